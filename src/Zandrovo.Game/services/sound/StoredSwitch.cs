namespace Zandrovo.Game;

public static class StoredSwitch
{
    /// <summary>Stores a switch as 1 or 0 and writes it to the disk at once.</summary>
    public static void StoreSwitch(this Preferences preferences, string key, bool isOn)
    {
        preferences.SetInt(key, isOn ? 1 : 0);
        preferences.Flush();
    }
}
