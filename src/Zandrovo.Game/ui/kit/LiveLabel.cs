namespace Zandrovo.Game;

/// <summary>Keeps the label on its object saying whatever a function says. That is asked every frame, so it should build no text.</summary>
public sealed class LiveLabel(Func<string> text) : Component
{
    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame() => Owner.Get<Label>()!.Text = text();
}
