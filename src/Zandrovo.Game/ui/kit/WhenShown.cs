namespace Zandrovo.Game;

/// <summary>An authored binding, like a button's, for each time its object is switched on.</summary>
public sealed class WhenShown(Action then) : Component
{
    protected override void OnEnable() => then();
}
