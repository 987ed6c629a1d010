using Scripts.Camera_Scripts;
using Scripts.Menu;
using Scripts.Race;

namespace Scripts.Helpers;

/// <summary>
/// Changes scene and launches races. The race reads the marks through <see cref="instance"/> after the menu has gone,
/// so a race scene must never hold a changer of its own.
/// </summary>
public sealed class SceneChanger : Component
{
    public const string SelectedCarKey = "selectedcar";

    private const string WashKey = "Wash";
    private const string NewCarSelectedKey = "newcarselected";
    private const int GamesBetweenWashChecks = 5;
    private const float TitleExitSeconds = 1;

    private static readonly PerRun<bool> WashDue = new();

    public bool isFreeRun;
    public int istimeRun;

    public static SceneChanger? instance { get; private set; }

    /// <summary>Raised by the race that makes a wash due, and cleared by whoever shows the car-wash panel.</summary>
    public static bool isWash { get => WashDue.Value; set => WashDue.Value = value; }

    public void ChangeScene(int sceneIndex) => Scenes.Load(sceneIndex);

    public void SceneChange() => ChangeScene(SceneList.Menu);

    /// <summary>Leaves the title screen for the menu.</summary>
    public void TextChange()
    {
        var title = SideScrollCamera.Instance!;
        title.starttext.SetActive(false);
        title.loadingtext.SetActive(true);
        title.MainCamera.Get<SideScrollCamera>()!.Enabled = false;
        CallAfter(TitleExitSeconds, SceneChange);
    }

    /// <summary>Launches a race, or asks for a wash instead after every fifth game.</summary>
    public void chnageSceneforplay(int sceneIndex)
    {
        var gamesPlayed = Preferences.GetInt(WinLose.GamesPlayedKey);
        Log.Info($"{gamesPlayed}");
        Log.Info($"{WinLose.GamesPlayedKey}: {gamesPlayed}");
        ConsumeWashFlag();

        if (gamesPlayed == 0 || gamesPlayed % GamesBetweenWashChecks != 0 || Preferences.GetInt(NewCarSelectedKey) != 0)
        {
            StoreSelectedCar();
            Scenes.Load(sceneIndex);
            return;
        }

        Log.Info($"Selected car: {DataManager.Live.Player.selectedCarIndex}, stored: {Preferences.GetInt(SelectedCarKey)}");
        AskForWash();
    }

    public void BoolTrue() => isFreeRun = true;

    public void BoolTimerTrue() => istimeRun = 1;

    internal static void StoreSelectedCar() => Preferences.SetInt(SelectedCarKey, DataManager.Live.Player.selectedCarIndex);

    /// <summary>Asks for a wash if the last race made one due, and answers whether it did.</summary>
    internal static bool ConsumeWashFlag()
    {
        if (!isWash)
            return false;

        AskForWash();
        isWash = false;
        return true;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => ConsumeWashFlag();

    private static void AskForWash()
    {
        Preferences.SetInt(WashKey, 0);
        if (CheckForSceneTransition.Instance is { IsAlive: true } menu)
            menu.Carwash.SetActive(true);
    }
}
