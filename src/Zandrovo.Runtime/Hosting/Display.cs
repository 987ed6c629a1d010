namespace Zandrovo.Runtime;

/// <summary>What the host reports about the screen, and what the game asks of it.</summary>
public sealed class Display
{
    /// <summary>The width of the game's picture on the screen, in the screen's own pixels.</summary>
    public int Width { get; set; } = Screen.UnitsWide;

    public int Height { get; set; } = Screen.UnitsHigh;

    public int RefreshRate { get; set; } = 60;

    /// <summary>Frames a second; -1 sets no limit of the game's own.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool VerticalSync { get; set; }

    public bool KeepAwake { get; set; }
}
