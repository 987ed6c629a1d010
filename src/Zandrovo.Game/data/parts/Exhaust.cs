/*
 * Types the "exhausts" catalogue; each entry adds a prefab and its mount.
 */
namespace Zandrovo.Game;

public sealed class Exhaust : Parts<ExhaustPart>;

public sealed class ExhaustPart : Part
{
    [NotSaved] public ExhaustTemplate exhaustPrefab = null!;
    public ExhaustDirection exhaustDirection;
}
