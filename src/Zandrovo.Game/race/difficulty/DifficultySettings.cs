/*
 * Holds the table of difficulty rows and looks them up by rank name. The match is exact, case
 * included, and a name without a row gets the first one, so the table needs at least one row or
 * the lookup throws.
 */
namespace Scripts.Race;

/// <summary>
/// The built-in rows are positional, in the order of RankDifficulty's parameters: PIT MASTER has
/// speed 1.08, acceleration 1.06, 2 extra nitro shots, nitro effect 1.06 and mistake chance 0.12.
/// Two swapped floats would still compile.
/// </summary>
public sealed record DifficultySettings(RankDifficulty[] rankDifficulties)
{
    /// <summary>For a game that comes without a table of its own.</summary>
    public static DifficultySettings BuiltIn => new(
    [
        new("ASPIRANT", 1.02f, 1.00f, 1, 1.00f, 0.25f, 0.98f, 1.12f, 45),
        new("FRONT RUNNER", 1.04f, 1.02f, 1, 1.02f, 0.20f, 0.985f, 1.10f, 48),
        new("LAP MASTER", 1.06f, 1.04f, 1, 1.04f, 0.15f, 0.99f, 1.08f, 50),
        new("PIT MASTER", 1.08f, 1.06f, 2, 1.06f, 0.12f, 0.992f, 1.06f, 52),
        new("LEAD MASTER", 1.10f, 1.08f, 2, 1.08f, 0.10f, 0.994f, 1.05f, 54),
        new("EXPERT MASTER", 1.12f, 1.10f, 2, 1.10f, 0.08f, 0.996f, 1.04f, 56),
        new("ULTIMATE MASTER", 1.14f, 1.12f, 2, 1.12f, 0.06f, 0.997f, 1.03f, 58),
        new("BLACK MASTER", 1.16f, 1.14f, 3, 1.14f, 0.04f, 0.998f, 1.02f, 60),
        new("DRAG MASTER", 1.18f, 1.16f, 3, 1.16f, 0.03f, 0.999f, 1.01f, 62),
        new("SUPER ULTIMATE", 1.20f, 1.18f, 3, 1.18f, 0.02f, 1.00f, 1.00f, 65),
    ]);

    /// <summary>The rank's row, or the first one if it has none.</summary>
    public RankDifficulty GetDifficultyForRank(string rankName) =>
        Array.Find(rankDifficulties, row => row.rankName == rankName) ?? rankDifficulties[0];
}
