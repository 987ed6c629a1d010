/*
 * Runs the main menu: it opens other scenes, swaps the panels of the race modes and decides which
 * prompts appear. OnCreate comes first and deals with the first visit and a due wash; OnStart then
 * looks at the selected car for the fuel, wash and purchase prompts. Both may switch Play off, and
 * neither switches it on. The multiplayer and boss launches are delayed calls that end in the same
 * race scene.
 */
using Scripts.Helpers;

namespace Scripts.Menu;

/// <summary>The main menu's controller: its prompts, the tree of race modes, and the multiplayer and boss launches.</summary>
public sealed class CheckForSceneTransition : Component
{
    /// <summary>
    /// This exact text is the key in the stored preferences. With another one, returning players
    /// would count as first-time visitors.
    /// </summary>
    private const string FirstVisitKey = "firttimeplay";
    /// <summary>
    /// The multiplayer waits add up: 8 seconds for the rival and 2 for the introduction put the
    /// race 10 seconds after the click.
    /// </summary>
    private const float MatchmakingSeconds = 8;
    private const float VersusSeconds = 2;
    private const float BossSeconds = 5;

    public required Button play_Button;
    public required SceneObject Carwash;
    public SceneObject? buycar;
    public SceneObject? FuelCar;
    public required SceneObject MainItems;
    public required SceneObject CloseBtn;
    public required SceneObject MainCanvas;
    public required SceneObject PlayModePanel;
    public required SceneObject SingleModePanel;
    public required SceneObject QuickRacePanel;
    public required SceneObject StoryModePanel;
    public required SceneObject MultiplayerPanel;
    public required SceneObject BoggeyModePanel;

    /// <summary>The wait for a rival; the screen that then introduces them is <see cref="MultiplayerLoadingImages"/>.</summary>
    public required SceneObject MultiplayerLoading;
    public required SceneObject MultiplayerLoadingImages;
    public required SceneObject BossPanel;
    public required SceneObject Boss01;

    /// <summary>The notes on how often a car needs a wash, from the rarest to the most frequent.</summary>
    public required SceneObject CarWashText5, CarWashText4, CarWashText3, CarWashText2, CarWashText1;

    /// <summary>1 marks a betting race. The race reads it through <see cref="Instance"/> after the menu has gone.</summary>
    public int BettingRace;

    /// <summary>
    /// Each new menu takes this over in OnCreate, so readers then get that menu's own BettingRace.
    /// </summary>
    public static CheckForSceneTransition? Instance { get; private set; }

    public void buy() => Scenes.Load(SceneList.DealershipName);

    public void Fuel() => Scenes.Load(SceneList.FuelName);

    public void RaceBtClick()
    {
        MainCanvas.SetActive(true);
        PromptForDueWash();
    }

    public void PlayModeClose() => MainCanvas.SetActive(false);

    public void SingleRacePanelOpen() => Swap(PlayModePanel, SingleModePanel);

    public void CloseSingleModePanel() => Swap(SingleModePanel, PlayModePanel);

    public void QuickModePanelOpen() => Swap(SingleModePanel, QuickRacePanel);

    public void QuickModePanelClose() => Swap(QuickRacePanel, SingleModePanel);

    public void StoryModePanelOpen() => Swap(SingleModePanel, StoryModePanel);

    public void StoryModePanelClose() => Swap(StoryModePanel, SingleModePanel);

    public void OnmultiplayerBtnClick() => Swap(PlayModePanel, MultiplayerPanel);

    public void CloseMultiplayerPanel() => Swap(MultiplayerPanel, PlayModePanel);

    public void BoggeyPanelTrue() => Swap(StoryModePanel, BoggeyModePanel);

    public void DragBtnClick()
    {
        Swap(MultiplayerPanel, MultiplayerLoading);
        // Drops calls that are still waiting, so that a repeated click restarts the countdown
        // instead of adding a second one.
        CancelCalls();
        CallAfter(MatchmakingSeconds, MultiplayerImageLoading);
    }

    public void DragPanelClose()
    {
        Swap(MultiplayerLoading, MultiplayerPanel);
        // Without this the countdown would run on and load the race after the player had gone
        // back.
        CancelCalls();
    }

    public void MultiplayerImageLoading()
    {
        Swap(MultiplayerLoading, MultiplayerLoadingImages);
        CallAfter(VersusSeconds, SceneChange);
    }

    public void SceneChange() => Scenes.Load(SceneList.RivalRace);

    public void BoosLevel01Click()
    {
        BossPanel.SetActive(true);
        Boss01.SetActive(true);
        // Leads through loadScene to the same scene as multiplayer does.
        CallAfter(BossSeconds, loadScene);
    }

    public void loadScene() => SceneChange();

    public void Betting() => BettingRace = 1;

    public void AdsMenuPanel()
    {
        MainItems.SetActive(true);
        CloseBtn.SetActive(true);
    }

    protected override void OnCreate()
    {
        Instance = this;
        // The menu's delays and animations should start at normal speed, whatever scale the clock
        // was left with.
        Clock.Scale = 1;
        // The key is set to 1 inside, so this block runs on the first visit only.
        if (Preferences.GetInt(FirstVisitKey) == 0)
        {
            buycar?.SetActive(true);
            Preferences.SetInt(FirstVisitKey, 1);

            // With a car selected the prompt is gone again by the first frame, and nothing would say why Play is off.
            if (DataManager.Live.Player.SelectedCar is null)
                play_Button.Interactable = false;
        }
        PromptForDueWash();
    }

    protected override void OnStart()
    {
        // Has to come before the wash note is chosen below, which reads the car's index from the
        // preferences.
        SceneChanger.StoreSelectedCar();
        var car = DataManager.Live.Player.SelectedCar;
        // Without a car there is no tank to fill, so the fuel prompt is hidden. A car with petrol
        // left changes neither the prompt nor Play.
        if (car is null)
        {
            FuelCar?.SetActive(false);
        }
        else if (car.petrol == 0)
        {
            play_Button.Interactable = false;
            FuelCar?.SetActive(true);
        }

        WashNoteOf(Preferences.GetInt(SceneChanger.SelectedCarKey))?.SetActive(true);
        // Has the last word over the first-visit prompt from OnCreate: it shows on any visit
        // without a car and is hidden with one.
        buycar?.SetActive(car is null);
    }

    private static void Swap(SceneObject from, SceneObject to)
    {
        to.SetActive(true);
        from.SetActive(false);
    }

    private void PromptForDueWash()
    {
        // A false answer leaves Play as it is, so a block set for another reason, such as an empty
        // tank, stays in force.
        if (SceneChanger.ConsumeWashFlag())
            play_Button.Interactable = false;
    }

    /// <summary>
    /// Car 6 gets CarWashText3, for example. An index outside 0 to 10 gets no note, and the caller
    /// then shows nothing.
    /// </summary>
    private SceneObject? WashNoteOf(int carIndex) => carIndex switch
    {
        0 or 1 => CarWashText5,
        2 or 3 or 4 => CarWashText4,
        5 or 6 => CarWashText3,
        7 or 8 or 9 => CarWashText2,
        10 => CarWashText1,
        _ => null,
    };
}
