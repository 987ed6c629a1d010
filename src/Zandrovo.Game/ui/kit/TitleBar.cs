namespace Zandrovo.Game;

/// <summary>Marks the title bar of a panel, which toasts keep clear of.</summary>
public sealed class TitleBar : Component
{
    private Canvas? canvas;

    /// <summary>Whether it is drawn: a panel that waits for its turn is switched on, but its canvas is not.</summary>
    public bool IsInView => IsOn && canvas is { IsOn: true };

    protected override void OnCreate()
    {
        for (var node = Owner; node is not null && canvas is null; node = node.Parent)
            canvas = node.Get<Canvas>();
    }
}
