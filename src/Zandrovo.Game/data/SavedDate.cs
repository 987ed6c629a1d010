namespace Zandrovo.Game;

/// <summary>A date in the save file: UTC ticks in the low 62 bits, with the top bit marking local time. 0 is never.</summary>
public static class SavedDate
{
    public static long From(DateTime localTime) => localTime.ToBinary();

    /// <summary>Local time; never, and any value that is no date, reads as <see cref="DateTime.MinValue"/>.</summary>
    public static DateTime ToLocal(long saved) =>
        saved != 0 && IsValid(saved) ? DateTime.FromBinary(saved).ToLocalTime() : DateTime.MinValue;

    // A day short of the calendar's end, so that no time zone can push it over.
    public static bool IsValid(long saved) => (saved & 0x3FFF_FFFF_FFFF_FFFF) <= DateTime.MaxValue.Ticks - TimeSpan.TicksPerDay;
}
