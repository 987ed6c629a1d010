/*
 * Builds the save file's path from the current host's data folder on each use.
 */
namespace Scripts.SaveLoad;

public static class FilePath
{
    public static string PlayerPath => Stage.Current.Host.DataFolder + "/player.json";
}
