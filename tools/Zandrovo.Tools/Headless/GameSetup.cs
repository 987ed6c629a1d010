namespace Zandrovo.Tools;

/// <summary>How a <see cref="TestGame"/> begins. By default: a returning player, Max, with the first car parked and selected.</summary>
public sealed record GameSetup
{
    /// <summary>An empty data folder instead of the returning player's.</summary>
    public bool IsFirstRun { get; init; }

    /// <summary>Changes the returning player's record before it is written.</summary>
    public Action<Player>? Save { get; init; }

    /// <summary>Changes the preferences before they are written.</summary>
    public Action<Preferences>? Preferences { get; init; }

    public GameSettings? Settings { get; init; }

    /// <summary>Puts files into the data folder, whose path it is given, just before the start.</summary>
    public Action<string>? Files { get; init; }

    /// <summary>Replaces parts of the host: its dice, its sound device, its display.</summary>
    public Func<Host, Host>? Host { get; init; }

    public int Seed { get; init; } = 1;

    public int FramesPerSecond { get; init; } = 60;
}
