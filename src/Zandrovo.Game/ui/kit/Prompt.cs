namespace Zandrovo.Game;

/// <summary>
/// Lets only one prompt be in view. Components switch their panels on whenever they like; the canvas on this
/// object stays off for as long as a more pressing one is open.
/// </summary>
public sealed class Prompt : Component
{
    /// <summary>Longer than it takes to finish a click that was aimed at what was there before.</summary>
    public const double SettlingSeconds = 0.5;

    private static readonly List<Prompt> Open = [];

    private bool isInView;

    public required PromptRank Rank { get; init; }

    /// <summary>Whether any prompt is open, whether in view or waiting for its turn.</summary>
    public static bool IsAnyOpen => Open.Count > 0;

    protected override void OnEnable()
    {
        Open.Add(this);
        TakeTurns();
    }

    protected override void OnDisable()
    {
        Open.Remove(this);
        isInView = false;
        TakeTurns();
    }

    private static void TakeTurns()
    {
        var first = Open.MaxBy(prompt => prompt.Rank);
        foreach (var prompt in Open)
        {
            var isInView = prompt == first || prompt.Rank == PromptRank.Asked;
            if (prompt.Owner.Get<Canvas>() is not { } canvas)
                continue;

            // One that the player did not ask for comes into view under a pointer that is already on its way.
            if (isInView && !prompt.isInView && prompt.Rank != PromptRank.Asked)
                canvas.Hold(SettlingSeconds);
            (canvas.Enabled, prompt.isInView) = (isInView, isInView);
        }
    }
}
