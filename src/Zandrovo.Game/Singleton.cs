namespace Zandrovo.Game;

public static class Singleton
{
    /// <summary>
    /// For a manager of which there is one for the whole run. The first copy is kept across scenes and answered true;
    /// a later one loses its object.
    /// </summary>
    public static bool Claim(Component manager, Component? registered)
    {
        if (registered is { IsAlive: true })
        {
            manager.Owner.Destroy();
            return false;
        }

        manager.Owner.KeepAcrossScenes();
        return true;
    }
}
