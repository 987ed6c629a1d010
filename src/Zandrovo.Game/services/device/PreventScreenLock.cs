namespace Zandrovo.Game;

/// <summary>Keeps the screen from dimming and locking while the game runs.</summary>
public sealed class PreventScreenLock : Component
{
    public static PreventScreenLock? instance { get; private set; }

    protected override void OnCreate()
    {
        if (Singleton.Claim(this, instance))
            instance = this;
    }

    protected override void OnStart() => Stage.Host.Display.KeepAwake = true;
}
