namespace Zandrovo.Game;

/// <summary>
/// A titled panel in the middle of a dimmed screen, on a canvas of its own, hidden until its <see cref="Root"/> is switched on.
/// What is added to it lands in its body.
/// </summary>
public sealed class Modal : ISceneNode
{
    private const float HeaderHeight = 48;

    public Modal(
        ISceneNode parent, string title, float width, float height, PromptRank rank = PromptRank.Asked, int order = CanvasOrder.Modal)
    {
        Root = parent.Canvas(title, order).Hidden().With(new Prompt { Rank = rank }).Owner;
        Shade = Root.Box(Theme.Ink.WithAlpha(0.65f), blocksPointer: true);
        Frame = Root.Panel().Sized(width, height);

        var header = Frame.Panel("Header").Dock(Anchor.Top, width - 16, HeaderHeight, 0, 8).With(new TitleBar());
        Title = header.Text(title, TextStyle.Bold).Inset(56, 4, 56, 4);
        CloseButton = header.IconButton("Close", "Close").Dock(Anchor.Right, 40, 40, 4).AsWayBack();
        Body = Frame.Group("Body").Inset(24, HeaderHeight + 24, 24, 24);
    }

    public SceneObject Root { get; }

    public Image Shade { get; }

    public Image Frame { get; }

    public Label Title { get; }

    /// <summary>Does nothing until it is wired, by <see cref="ClosesItself"/> or to a component.</summary>
    public Button CloseButton { get; }

    /// <summary>48 units narrower and 96 lower than the whole panel.</summary>
    public SceneObject Body { get; }

    SceneObject ISceneNode.Owner => Body;

    public Modal ClosesItself()
    {
        CloseButton.Does(Close);
        return this;
    }

    public void Open() => Root.SetActive(true);

    public void Close() => Root.SetActive(false);

    /// <summary>A centred row along the bottom of the body, for the panel's buttons.</summary>
    public StackLayout ButtonRow() => Body.Row(16).Dock(Anchor.Bottom, Body.Rect!.Size.X, Theme.ButtonHeight);
}
