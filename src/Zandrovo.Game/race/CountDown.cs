using Scripts.Manager;

namespace Scripts.Race;

/// <summary>Sets the race up for its mode, counts it in, and keeps the clock of a timed race.</summary>
public sealed class CountDown : Component
{
    /// <summary>Time runs on for this long under a panel, so that the screen can fade in first.</summary>
    private const float FreezeDelay = 0.7f;

    public required RaceManager raceManager;
    public required Animator animator;

    /// <summary>Seconds still to count.</summary>
    public int counter = 16;
    public bool shouldStopCarWhileCountdown;

    /// <summary>Seconds for which the green light stays up.</summary>
    public int trafficLightCounter = 3;
    public required Image countDownSpriteRenderer;

    /// <summary>One for each second, indexed by the seconds that remain after it.</summary>
    public required IReadOnlyList<Sprite> countDownSprites;
    public required Sprite greenLight;
    public required AudioSource audi;
    public required SceneObject[] FreeRunAssets;
    public required SceneObject Map;
    public required SceneObject FreeRunExitBtn;
    public required SceneObject TimerSelect;
    public required SceneObject BettingPanel;

    /// <summary>Seconds since the time limit was picked.</summary>
    public float timer;

    /// <summary>The time limit in seconds, or 0.</summary>
    public int TimerInteger;

    private bool time;
    private bool hasStarted;

    public static CountDown? instance { get; private set; }

    public bool HasTimeLimit => TimerInteger is 30 or 60 or 90 or 120;

    public bool IsTimeUp => HasTimeLimit && timer >= TimerInteger;

    /// <summary>Whether the time picker or the betting panel still waits for the player.</summary>
    public bool IsAsking => TimerSelect.IsActive || BettingPanel.IsActive;

    public void RaceStart()
    {
        if (!hasStarted)
            StartRoutine(Count());
        hasStarted = true;
    }

    public void BtnClick30Sec(int index)
    {
        (TimerInteger, time) = (index, true);
        Close(TimerSelect);
    }

    public void BettingPanelClose() => Close(BettingPanel);

    public void FreeRunExitBtnClick() => Scenes.Load(SceneList.Menu);

    public void TimerScale() => Clock.Scale = 0;

    public int GetCounter() => counter;

    public int GetTrafficLightCounter() => trafficLightCounter;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (RaceMode.IsFreeRun)
        {
            Array.ForEach(FreeRunAssets, asset => asset.SetActive(false));
            RaceStart();
            FreeRunExitBtn.SetActive(true);
        }
        if (RaceMode.IsTimed)
        {
            Map.SetActive(false);
            Ask(TimerSelect);
        }
        if (RaceMode.IsBetting)
            Ask(BettingPanel);
    }

    protected override void OnFrame() => timer += time ? Clock.Delta : 0;

    protected override void OnDisable() => StopRoutines();

    // However the race is left, time must run in the next scene.
    protected override void OnDestroy() => Clock.Scale = 1;

    private void Ask(SceneObject panel)
    {
        panel.SetActive(true);
        CallAfter(FreezeDelay, TimerScale);
    }

    private void Close(SceneObject panel)
    {
        // A quick answer comes before the freeze, which would then never be lifted.
        CancelCalls(TimerScale);
        panel.SetActive(false);
        Clock.Scale = 1;
    }

    private IEnumerator<Wait> Count()
    {
        audi.Play();
        if (shouldStopCarWhileCountdown)
            raceManager.SetRaceState(RaceState.CountDownState);
        while (counter > 0)
        {
            ShowLight(countDownSprites[--counter]);
            yield return Wait.Seconds(1);
        }

        raceManager.SetRaceState(RaceState.RaceState);
        ShowLight(greenLight);
        while (trafficLightCounter > 0)
        {
            trafficLightCounter--;
            yield return Wait.Seconds(1);
        }
        countDownSpriteRenderer.Enabled = false;
    }

    private void ShowLight(Sprite light)
    {
        animator.Play("in");
        countDownSpriteRenderer.Sprite = light;
    }
}
