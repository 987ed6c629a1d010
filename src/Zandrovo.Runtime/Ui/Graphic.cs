namespace Zandrovo.Runtime;

/// <summary>Something drawn into the rectangle of a UI object.</summary>
public abstract class Graphic : Renderer
{
    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    public UiRect Rect => Owner.Rect!;
}
