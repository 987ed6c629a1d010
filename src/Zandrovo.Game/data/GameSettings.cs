using Scripts.SaveLoad;

namespace Zandrovo.Game;

/// <summary>"settings.json" in the data folder: the addresses and identifiers that a publisher supplies. Edited by hand.</summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    public string? invitationLink = "";
    public string? chatLink = "";
    public string? photosLink = "";
    public string? websiteLink = "";
    public string? versionUrl = "";
    public string? welcomeUrl = "";
    public string? serverUrl = "";
    public string? rewardedAdUnitId = "local-rewarded";
    public string? interstitialAdUnitId = "local-interstitial";
    public string? videoAdUnitId = "local-rewarded";
    public string? adTestDevice = "";
    public string? adKeyword = "";

    public static GameSettings Current { get; private set; } = new();

    /// <summary>Reads the file, writing it first if it is missing. One that cannot be read is left alone for its owner to mend.</summary>
    public static void Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        Current = new GameSettings();
        try
        {
            if (File.Exists(path))
                Current = SaverLoader.LoadData<GameSettings>(path);
            else
                SaverLoader.SaveData(path, Current);
        }
        catch (Exception failure) when (SaverLoader.IsReadFailure(failure))
        {
            Log.Error($"{FileName} cannot be used, so the defaults hold: {failure.Message}");
        }
    }
}
