namespace Zandrovo.Game;

internal static class SoundManagers
{
    public static void AddTo(Scene scene)
    {
    }
}
