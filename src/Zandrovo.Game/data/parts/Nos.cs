/*
 * Types the "nitro" catalogue, which Car.nos indexes; entries add time, flame length and sprites.
 */
namespace Zandrovo.Game;

public sealed class Nos : Parts<NosPart>;

public sealed class NosPart : Part
{
    public float nosTime;
    public float increaseNosFireLength;
    [NotSaved] public IReadOnlyList<Sprite> flame = null!;
}
