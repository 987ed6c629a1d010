namespace Zandrovo.Runtime;

/// <summary>How an image puts a sprite into its rectangle. A nine-slice sprite always fills it.</summary>
public enum ImageFit
{
    /// <summary>At its own size, and shrunk in proportion only if it would not fit.</summary>
    Centered,
    Stretched,
    Tiled,
}
