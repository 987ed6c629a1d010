namespace Zandrovo.Game;

/// <summary>
/// Lets only one prompt be in view. Components switch their panels on whenever they like; the canvas on this
/// object stays off for as long as a more pressing one is open.
/// </summary>
public sealed class Prompt : Component
{
    private static readonly List<Prompt> Open = [];

    public required PromptRank Rank { get; init; }

    protected override void OnEnable()
    {
        Open.Add(this);
        TakeTurns();
    }

    protected override void OnDisable()
    {
        Open.Remove(this);
        TakeTurns();
    }

    private static void TakeTurns()
    {
        var first = Open.MaxBy(prompt => prompt.Rank);
        foreach (var prompt in Open)
            prompt.Owner.Get<Canvas>()?.Enabled = prompt == first || prompt.Rank == PromptRank.Asked;
    }
}
