namespace Zandrovo.Game;

/// <summary>Who gets the screen when several want it, from the most patient to the most pressing.</summary>
public enum PromptRank
{
    Invitation,
    Reward,
    Notice,
    Update,
    BuyCar,
    Refuel,
    Wash,
    GuidedWalk,
    Welcome,
    RankUp,

    /// <summary>That one of the player's files was mended or set aside at the start: before anything else they meet.</summary>
    FileMended,

    /// <summary>A panel that the player opened. It always shows, and every prompt waits for it.</summary>
    Asked,
}
