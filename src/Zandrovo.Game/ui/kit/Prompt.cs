namespace Zandrovo.Game;

/// <summary>
/// Lets only one prompt be in view. Components switch their panels on whenever they like; the canvas on this
/// object stays off for as long as a more pressing one is open. One that the player did not ask for also stays off until
/// they have had the screen for a moment without a click or a key, and the screen under it goes on taking them till then.
/// </summary>
public sealed class Prompt : Component
{
    /// <summary>Longer than it takes to finish a click that was aimed at what was there before.</summary>
    public const double SettlingSeconds = 0.5;

    /// <summary>
    /// How long the player must have had the screen, and neither clicked nor pressed a key, before a prompt that they did not
    /// ask for comes.
    /// </summary>
    public const double QuietSeconds = 1;

    private static readonly List<Prompt> Open = [];

    private bool isInView;

    public required PromptRank Rank { get; init; }

    /// <summary>Whether any prompt is open, whether in view or waiting for its turn.</summary>
    public static bool IsAnyOpen => Open.Count > 0;

    /// <summary>
    /// Whether the player has had the screen for a moment and has neither clicked nor pressed a key in it, so that something
    /// that they did not ask for may appear.
    /// </summary>
    public static bool IsQuiet =>
        Math.Min(Stage.Input.SecondsUntouched, Stage.Clock.RealTime - Stage.Scenes.Active.OpenedAt) >= QuietSeconds;

    /// <summary>Whether its canvas is on the screen.</summary>
    public bool IsInView => isInView;

    /// <summary>Open, and its turn has come, but the player is still busy with what is under it.</summary>
    public bool IsWaitingForQuiet { get; private set; }

    protected override void OnEnable()
    {
        Open.Add(this);
        TakeTurns();
    }

    protected override void OnDisable()
    {
        Open.Remove(this);
        (isInView, IsWaitingForQuiet) = (false, false);
        TakeTurns();
    }

    protected override void OnFrame()
    {
        if (IsWaitingForQuiet && IsQuiet)
            TakeTurns();
    }

    private static void TakeTurns()
    {
        var first = Open.MaxBy(prompt => prompt.Rank);
        var isQuiet = IsQuiet;
        var doesFirstWait = first is { Rank: not PromptRank.Asked, isInView: false } && !isQuiet;
        foreach (var prompt in Open)
        {
            var isUnbidden = prompt.Rank != PromptRank.Asked;
            var isTurn = prompt == first || !isUnbidden;
            prompt.IsWaitingForQuiet = isTurn && isUnbidden && !prompt.isInView && !isQuiet;

            // While the first waits, what is in view stays, rather than vanish from under the pointer.
            var isInView = isTurn ? !prompt.IsWaitingForQuiet : doesFirstWait && prompt.isInView;
            if (prompt.Owner.Get<Canvas>() is { } canvas)
            {
                // One that the player did not ask for may still come into view under a pointer that is already on its way.
                if (isInView && !prompt.isInView && isUnbidden)
                    canvas.Hold(SettlingSeconds);
                canvas.Enabled = isInView;
            }
            prompt.isInView = isInView;
        }
    }
}
