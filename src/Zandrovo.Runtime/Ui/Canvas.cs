namespace Zandrovo.Runtime;

/// <summary>The root of some UI. A disabled canvas is neither drawn nor hit, while what is on it keeps running.</summary>
public sealed class Canvas : Component
{
    /// <summary>A higher canvas lies over a lower one; among equals, the one switched on last is on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>A canvas of the world, such as a car's name plate, is sorted among the sprites and takes no clicks.</summary>
    public bool IsInWorld { get; private init; }

    /// <summary>While such a canvas is on, no key reaches the input actions.</summary>
    public bool TakesKeys { get; set; }

    /// <summary>While held, what the canvas covers takes neither clicks nor keys, and nothing behind it gets them either.</summary>
    public bool IsHeld => Stage.Clock.RealTime < heldUntil;

    private double heldUntil;

    /// <summary>Adds a canvas that covers the screen. It is switched off and destroyed with its parent, but never moved by it.</summary>
    public static Canvas OnScreen(SceneObject parent, string name, int sortingOrder)
    {
        var root = parent.AddUiChild(name);
        root.Rect!.IsScreen = true;
        return root.Add(new Canvas { SortingOrder = sortingOrder });
    }

    /// <summary>Adds a canvas to an object of the world, scaled so that its pixels are as large as the sprites'.</summary>
    public static Canvas InWorld(SceneObject parent, string name, Vector2 size)
    {
        var root = parent.AddUiChild(name);
        root.Rect!.SizeDelta = size;
        root.Scale = new Vector2(1 / (Screen.PixelsPerWorldUnit * Screen.UnitsPerPixel));
        return root.Add(new Canvas { IsInWorld = true });
    }

    /// <summary>
    /// Holds the canvas for a moment, so that a click or a key that the player meant for what was there before it appeared
    /// does not land on it.
    /// </summary>
    public void Hold(double seconds) => heldUntil = Stage.Clock.RealTime + seconds;

    protected override void OnEnable()
    {
        var canvases = Stage.Ui.Canvases;
        if (!IsInWorld)
            canvases.Insert(canvases.FindLastIndex(canvas => canvas.SortingOrder <= SortingOrder) + 1, this);
    }

    protected override void OnDisable() => Stage.Ui.Canvases.Remove(this);
}
