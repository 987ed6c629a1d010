namespace Scripts.Race;

internal static class ClockText
{
    /// <summary>Shows whole minutes and seconds, as in "01:15", without making a string.</summary>
    public static void ShowClock(this Label label, float seconds)
    {
        Span<char> text = stackalloc char[5];
        TimeSpan.FromSeconds((int)seconds).TryFormat(text, out _, @"mm\:ss");
        label.Show(text);
    }
}
