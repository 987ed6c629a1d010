/// <summary>Celebrates, once, a rank that is higher than the one it saw last.</summary>
public sealed class RankUpNotification : Component
{
    private const string LastRankKey = "LastAchievedRank";

    public required SceneObject rankUpPanel;
    public required Label currentRankText;
    public required Label titleText;
    public required Button closeButton;
    public AudioSource? rankUpSound;
    public required FadeGroup panelCanvasGroup;
    public required Image rankIcon;
    public Image? backgroundGlow;
    public Template? particleTemplate;
    public SceneObject? particleSpawnPoint;
    public required IReadOnlyList<Sprite> rankSprites;
    public float showDuration = 0.5f;
    public float textPulseDuration = 1;

    /// <summary>Degrees a second.</summary>
    public float glowRotateSpeed = 50;
    public Color textPulseColor = Color.Yellow;
    public Color normalTextColor = Color.White;

    private SceneObject? currentParticleInstance;
    /// <summary>
    /// Limits CheckRankUp to one comparison until ForceCheckRankUp clears it. It stays false while
    /// dataManager is null, so a check that came too early can still be made later.
    /// </summary>
    private bool hasCheckedRankup;
    /// <summary>
    /// Lets OnFrame turn the glow, from ShowRankUpPanel until Hide has finished its fade.
    /// </summary>
    private bool isAnimating;
    /// <summary>
    /// Null until OnStart fills it; a check made before that returns without touching the stored
    /// rank.
    /// </summary>
    private DataManager? dataManager;
    /// <summary>
    /// The routine that fades in and then pulses without end, kept so that it can be stopped from
    /// outside.
    /// </summary>
    private Routine? showing;

    public int GetCurrentRankIndex() => dataManager is null ? 0 : RankTable.CalculateRank(dataManager.Player.xpIndex);

    public string GetCurrentRankName() => RankTable.RankNames[GetCurrentRankIndex()];

    public void CheckRankUp()
    {
        if (hasCheckedRankup || dataManager is null)
            return;

        var rank = GetCurrentRankIndex();
        // Compared before the stored rank is overwritten. A stored 2 and a rank of 3 open the
        // panel, while 3 and 3 do not. A jump from 1 to 4 is celebrated once, for 4. A fall from 3
        // to 1 is stored silently, so reaching 3 again is celebrated again.
        if (Preferences.GetInt(LastRankKey) < rank)
            ShowRankUpPanel(rank);
        Preferences.SetInt(LastRankKey, rank);
        Preferences.Flush();
        hasCheckedRankup = true;
    }

    public void ForceCheckRankUp()
    {
        // This only reopens the check; the stored rank still decides, so a second call at the same
        // rank shows nothing new.
        hasCheckedRankup = false;
        CheckRankUp();
    }

    public void ShowRankUpPanel(int rankIndex)
    {
        // An earlier celebration would otherwise go on writing to the same label and icon beside
        // the new one.
        showing?.Stop();
        isAnimating = true;
        rankUpPanel.SetActive(true);
        titleText.Text = "CONGRATULATIONS!";
        currentRankText.Text = $"New Rank Achieved:\n{RankTable.RankNames[rankIndex]}";
        // With fewer sprites than ranks this gives null, and the icon is hidden while the text
        // still names the rank. The name above is indexed directly, so rankIndex must be valid for
        // RankNames.
        rankIcon.Sprite = rankSprites.ElementAtOrDefault(rankIndex);
        rankIcon.Owner.SetActive(rankIcon.Sprite is not null);
        if (rankIcon.Sprite is null)
            Log.Warning($"Failed to set rank icon for rank {rankIndex}");

        showing = StartRoutine(ShowAndPulse());
    }

    public void HideRankUpPanel()
    {
        StartRoutine(Hide());
        if (currentParticleInstance is not { } burst)
            return;

        var emitter = burst.Find<ParticleEmitter>();
        emitter?.Stop();
        // The burst is kept for the longest particle lifetime, so that particles already out can
        // finish. Without an emitter the delay is 0.
        CallAfter(emitter?.Lifetime.Most ?? 0, burst.Destroy);
    }

    protected override void OnEnable() => ForceCheckRankUp();

    protected override void OnStart()
    {
        // The panel is put away before CheckRankUp at the end, which may open it at once; in the
        // other order a new celebration would be hidden again.
        rankUpPanel.SetActive(false);
        closeButton.OnClick.AddListener(HideRankUpPanel);
        backgroundGlow?.Owner.SetActive(false);
        rankIcon.Owner.Scale = Vector2.Zero;
        if (rankSprites.Count == 0)
            Log.Warning("No rank sprites assigned!");
        else if (rankSprites.Count != RankTable.RankNames.Count)
            Log.Warning($"Rank sprites count ({rankSprites.Count}) doesn't match rank names count ({RankTable.RankNames.Count})!");

        dataManager = DataManager.Instance;
        CheckRankUp();
    }

    protected override void OnFrame()
    {
        if (isAnimating)
            backgroundGlow?.Owner.Angle += glowRotateSpeed * Clock.Delta;
    }

    protected override void OnDisable()
    {
        showing?.Stop();
        // The pulse can be cut off in mid swing, so scale and colour are put back by hand.
        rankIcon.Owner.Scale = currentRankText.Owner.Scale = Vector2.One;
        currentRankText.Color = normalTextColor;
        currentParticleInstance?.Destroy();
    }

    private IEnumerator<Wait> ShowAndPulse()
    {
        // The panel may wait for its turn, or for the player's hands to be still: the celebration begins when it is seen.
        (panelCanvasGroup.Opacity, rankIcon.Owner.Scale) = (0, Vector2.Zero);
        // The wait lasts only while a Prompt is present and out of view; a panel without one
        // passes at once.
        yield return Wait.Until(() => rankUpPanel.Get<Prompt>() is not { IsInView: false });
        backgroundGlow?.Owner.SetActive(true);
        // A burst left from an earlier celebration goes first, because the field is about to lose
        // its only reference here.
        currentParticleInstance?.Destroy();
        currentParticleInstance = particleTemplate?.Spawn(particleSpawnPoint ?? Owner);
        rankUpSound?.Play();

        yield return Wait.For(Tween.AtOnceOver(showDuration, t =>
        {
            panelCanvasGroup.Opacity = t;
            // The first factor rises from 0 to 1, and the second swings by up to a fifth around 1.
            // At t = 0.25 that is about 0.38 * 1.2 = 0.46, and at t = 1 both are 1, so the icon
            // ends at its full size.
            rankIcon.Owner.Scale = new Vector2(float.SinPi(t / 2) * (1 + 0.2f * float.SinPi(2 * t)));
        }));
        while (true)
        {
            yield return Wait.For(Tween.AtOnceOver(textPulseDuration, t =>
            {
                // One full swing for each pass: at t = 0.25 the scale is 1.2 in the full pulse
                // colour, at 0.75 it is 0.8 in the normal one. It ends at 0, so the pause below
                // holds scale 1 and a colour midway between the two.
                var swing = float.SinPi(2 * t);
                currentRankText.Owner.Scale = new Vector2(1 + 0.2f * swing);
                currentRankText.Color = Color.Lerp(normalTextColor, textPulseColor, (swing + 1) / 2);
            }));
            yield return Wait.Seconds(0.5f);
        }
    }

    private IEnumerator<Wait> Hide()
    {
        // Read once, so that each step scales the starting value: an opacity of 0.8 is 0.4
        // halfway. Reading them inside the tween would compound the shrinking.
        var (opacity, scale) = (panelCanvasGroup.Opacity, rankIcon.Owner.Scale);
        yield return Wait.For(
            Tween.AtOnceOver(showDuration, t => (panelCanvasGroup.Opacity, rankIcon.Owner.Scale) = (opacity * (1 - t), scale * (1 - t))));
        isAnimating = false;
        rankUpPanel.SetActive(false);
        backgroundGlow?.Owner.SetActive(false);
        // Stopped last, so the text keeps pulsing while the panel fades.
        showing?.Stop();
    }
}
