using Scripts.InputSystem;
using Scripts.Manager;

namespace Scripts.Race;

/// <summary>Ends a race: first a panel that says who won and then, at its button, the result with its costs and rewards.</summary>
public sealed partial class WinLose : Component
{
    public required PlayerInputController playerInputController;
    public required RaceManager raceManager;
    public required UpdateUI updateUI;
    public required SceneObject winLoseUI;
    public required Label winLoseText;
    public required SceneObject blur;
    public required SceneObject confetiParticles;
    public required SceneObject starEffect;
    public required SceneObject sunshineEffect;
    public required Button NextBtn;
    public required SceneObject PreWinPanel;
    public required SceneObject PreLosePanel;
    public required Label PreWinText;
    public required Label PreLoseText;
    public float totalDistanceToTravel = 500;

    /// <summary>The distance that fuel is charged for, which is not the finish distance.</summary>
    public float raceDistance = 1;
    public AudioClip? winSound;
    public AudioClip? failSound;

    private AudioSource audioSource = null!;
    private bool raceCompleted;
    private bool xpUpdated;

    public static WinLose? Instance { get; private set; }

    /// <summary>Whether this race's reward has been paid.</summary>
    public bool HasWon => xpUpdated;

    public float GetTotalDistanceToTravel() => totalDistanceToTravel;

    /// <summary>The player's finish test.</summary>
    public void PreGameCompleteLose(float carTravelDistance)
    {
        if (carTravelDistance >= totalDistanceToTravel)
            ShowPreGameCompleteUI(isWin: true);
    }

    /// <summary>The opponent's finish test.</summary>
    public void PreGameLose(float carTravelDistance)
    {
        if (carTravelDistance >= totalDistanceToTravel)
            ShowPreGameCompleteUI(isWin: false);
    }

    /// <summary>The player leads when the time is up.</summary>
    public void PreGameCompleteLoseTimer() => ShowPreGameCompleteUI(isWin: true);

    /// <summary>The opponent leads when the time is up.</summary>
    public void PreGameLoseTimer() => ShowPreGameCompleteUI(isWin: false);

    public void ShowPreGameCompleteUI(bool isWin)
    {
        ShowVerdict(isWin);
        PlaySound(isWin ? winSound : failSound);
        playerInputController.Enabled = false;
        (isWin ? PreWinText : PreLoseText).Text = DataManager.Live.Player.name;

        // Both stop at once, so the first to get here decides even when both cross in one frame.
        PlayerCarController.instance?.Owner.SetActive(false);
        EnemyCarController.instance?.Owner.SetActive(false);
    }

    public void WinOrLose(float carTravelDistance, bool isPlayer)
    {
        if (raceCompleted)
        {
            Log.Info("Race already completed. Ignoring additional WinOrLose calls.");
            return;
        }

        Log.Info($"WinOrLose called - Distance: {carTravelDistance}, IsPlayer: {isPlayer}, Current XP: {DataManager.Live.Player.xpIndex}");
        if (carTravelDistance < totalDistanceToTravel)
            return;

        raceCompleted = true;
        Preferences.SetInt(GamesPlayedKey, Preferences.GetInt(GamesPlayedKey) + 1);
        try
        {
            Complete(isWin: isPlayer);
        }
        catch (Exception failure)
        {
            Log.Error($"Error during race completion: {failure.Message}");
        }
    }

    public void StartNewRace()
    {
        raceCompleted = xpUpdated = false;
        Log.Info("StartNewRace: Race completed and XP update flags reset");
        InitializeUI();
    }

    public void PlaySound(AudioClip? clip)
    {
        // The fanfare may still be playing from the first panel, and should not start over.
        if (audioSource.IsPlaying && audioSource.Clip == clip)
            return;

        audioSource.Clip = clip;
        audioSource.Play();
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        audioSource = Owner.Get<AudioSource>() ?? Owner.Add(new AudioSource());
    }

    protected override void OnEnable() => DataManager.Live.Change(player => player.totalNumberOfRacesPlayed++);

    protected override void OnStart()
    {
        if (RaceMode.IsFreeRun || RaceMode.IsTimed)
            totalDistanceToTravel = float.MaxValue;
        InitializeUI();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private void InitializeUI()
    {
        winLoseUI.SetActive(false);
        ShowVerdict(isWin: null);
    }

    private void ShowVerdict(bool? isWin)
    {
        blur.SetActive(isWin is not null);
        PreLosePanel.SetActive(isWin is false);
        foreach (var celebration in (SceneObject[])[PreWinPanel, confetiParticles, starEffect, sunshineEffect])
            celebration.SetActive(isWin is true);
    }

    private void Complete(bool isWin)
    {
        // Fetched now: the wallet may have reloaded the record since the scene opened.
        var player = DataManager.Live.Player;
        winLoseUI.SetActive(true);
        updateUI.ChangeUI();
        raceManager.SetRaceState(RaceState.WinLose);
        ConsumeFuelAfterRace(player);
        HandleCarWashAndNextButton(player);
        if (isWin)
            UpdatePlayerXP(player);
        xpUpdated = isWin;
        PlaySound(isWin ? winSound : failSound);
        winLoseText.Text = isWin ? "Victory!" : "Defeat";
        Log.Info(isWin ? "Race won!" : "Race lost!");

        DataManager.Live.SavePlayerData(player);
        Log.Info("Player data saved after race");
        try
        {
            Scenes.Find<FuelDisplay>()?.ForceFuelUpdate();
            Scenes.Find<DataDisplayr>()?.ForceUpdate();
        }
        catch (Exception failure)
        {
            Log.Warning($"Error updating displays: {failure.Message}");
        }
    }
}
