/*
 * Finds the entry of rankObjects that matches the player's rank, outlines it and pulses its scale.
 * OnFrame watches xpIndex and calls RefreshRankDisplay when it changes; that method clears the old
 * marks before it sets new ones, so it can be called repeatedly.
 */
namespace Scripts.Rank;

/// <summary>Marks the player's rank in a row of them, with an outline and a slow pulse.</summary>
public sealed class RankDisplay : Component
{
    private const string OutlineName = "OutlineImage";

    public required RankObject[] rankObjects;
    public Color outlineColor = Color.Yellow;

    /// <summary>UI units beyond each edge.</summary>
    public float outlineWidth = 5;
    public float pulseDuration = 1;
    public float pulseMaxScale = 1.05f;

    private SceneObject? currentRankObject;
    private Image? outlineImage;
    private int lastXP = -1;

    public void RefreshRankDisplay()
    {
        var rankName = RankTable.RankNames[RankTable.CalculateRank(DataManager.Live.Player.xpIndex)];
        // The pulse stops before the scale is reset below, or it could go on scaling the object
        // that is no longer the current rank.
        StopRoutines();
        outlineImage?.Owner.Destroy();
        currentRankObject?.Scale = Vector2.One;

        // The names are compared exactly, case included, so each entry must be spelled as in
        // RankTable.RankNames.
        currentRankObject = Array.Find(rankObjects, rank => rank.rankName == rankName)?.rankObject;
        if (currentRankObject is null)
        {
            Log.Error($"No rank object found for rank: {rankName}");
            return;
        }

        outlineImage = AddOutline(currentRankObject);
        StartRoutine(Pulse(currentRankObject));
    }

    protected override void OnEnable()
    {
        // Closing the panel stops the pulse, so opening it marks the rank anew.
        lastXP = -1;
    }

    protected override void OnStart() => RefreshRankDisplay();

    protected override void OnFrame()
    {
        var xp = DataManager.Live.Player.xpIndex;
        if (xp == lastXP)
            return;

        // Stored before the refresh and whether or not an entry is found, so a missing rank object
        // is not reported again on every frame.
        lastXP = xp;
        RefreshRankDisplay();
    }

    private Image? AddOutline(SceneObject target)
    {
        if (target.Rect is null)
        {
            Log.Error($"{target.Name} is not a UI element. Cannot apply outline.");
            return null;
        }

        // The inset is negated so that the box grows past the target's edges instead of shrinking
        // inside them.
        var outline = target.Box(outlineColor).Named(OutlineName).Inset(-outlineWidth);
        outline.Owner.MoveToFirst();
        return outline;
    }

    private IEnumerator<Wait> Pulse(SceneObject target)
    {
        // The loop has no end of its own and relies on StopRoutines. By default each pass grows
        // the target from 1 to 1.05 in the first half of pulseDuration and shrinks it back in the
        // second.
        while (true)
        {
            yield return Wait.For(Tween.Over(pulseDuration / 2, t => target.Scale = new Vector2(float.Lerp(1, pulseMaxScale, t))));
            yield return Wait.For(Tween.Over(pulseDuration / 2, t => target.Scale = new Vector2(float.Lerp(pulseMaxScale, 1, t))));
        }
    }

    public sealed record RankObject(string rankName, SceneObject rankObject);
}
