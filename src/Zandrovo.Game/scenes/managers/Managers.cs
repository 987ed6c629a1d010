namespace Zandrovo.Game;

/// <summary>What lives for the whole run. The intro, which is loaded once, brings it; the order is that of creation.</summary>
internal static class Managers
{
    public static void AddTo(Scene scene)
    {
        var data = scene.Add(new DataManager(Catalogues.Current));
        UnsavedNotice.AddTo(scene);
        UnsavedClose.AddTo(scene);
        MendNotice.AddTo(scene);
        FuelManagers.AddTo(scene);
        EconomyManagers.AddTo(scene, data);
        SoundManagers.AddTo(scene);
        DeviceManagers.AddTo(scene);
    }
}
