namespace Zandrovo.Game;

/// <summary>Keeps the button on its object in whatever style a function says.</summary>
public sealed class LiveStyle(Func<ButtonStyle> style) : Component
{
    private ButtonStyle? worn;

    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var wanted = style();
        if (wanted != worn)
            (worn, Owner.Get<Button>()!.Faces) = (wanted, Theme.Faces(wanted));
    }
}
