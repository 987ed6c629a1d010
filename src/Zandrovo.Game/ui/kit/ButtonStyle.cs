namespace Zandrovo.Game;

public enum ButtonStyle
{
    Plain,

    /// <summary>The one main action of a screen or a panel.</summary>
    Primary,
    Go,
    Danger,
    Gold,
    Nitro,

    /// <summary>A quiet entry of a list.</summary>
    Tile,

    /// <summary>Grey, to be tinted.</summary>
    Light,
}
