namespace Zandrovo.Game;

internal static class DeviceManagers
{
    public static void AddTo(Scene scene)
    {
    }
}
