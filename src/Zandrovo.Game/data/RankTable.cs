/*
 * Gives the rank for an experience total by counting the thresholds it has reached.
 */
namespace Zandrovo.Game;

/// <summary>The ten ranks and the experience at which each begins.</summary>
public static class RankTable
{
    public static IReadOnlyList<string> RankNames { get; } =
    [
        "ASPIRANT", "FRONT RUNNER", "LAP MASTER", "PIT MASTER", "LEAD MASTER",
        "EXPERT MASTER", "ULTIMATE MASTER", "BLACK MASTER", "DRAG MASTER", "SUPER ULTIMATE",
    ];

    /// <summary>
    /// Runs parallel to RankNames, in ascending order.
    /// </summary>
    public static IReadOnlyList<int> RankThresholds { get; } = [0, 16, 31, 66, 101, 136, 251, 276, 301, 326];

    /// <summary>
    /// Leaving out the first threshold makes the count an index into RankNames: 31 reaches 16 and
    /// 31, so it gives 2, "LAP MASTER", and anything below 16 gives 0.
    /// </summary>
    public static int CalculateRank(int xp) => RankThresholds.Skip(1).Count(threshold => threshold <= xp);
}
