/*
 * Keeps a set of layers in one int, with bit n standing for layer n.
 */
namespace Zandrovo.Runtime;

/// <summary>A set of <see cref="SceneObject.Layer"/>s.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask Everything = new(~0);

    /// <summary>
    /// Of(0, 2) gives 1 | 4 = 5.
    /// </summary>
    public static LayerMask Of(params int[] layers) => new(layers.Aggregate(0, (bits, layer) => bits | 1 << layer));

    public static LayerMask AllBut(params int[] layers) => new(~Of(layers).Bits);

    public bool Contains(int layer) => (Bits >> layer & 1) == 1;
}
