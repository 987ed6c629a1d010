namespace Zandrovo.Game;

/// <summary>The four fonts. A line of them takes 24, 28, 50 and 16 UI units.</summary>
public enum TextStyle
{
    Body,
    Bold,
    Display,
    Small,
}
