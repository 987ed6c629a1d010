/*
 * Types the "skirts" catalogue, which has a PartKind but no PartSlot.
 */
namespace Zandrovo.Game;

public sealed class Skirt : Parts<SkirtPart>;

public sealed class SkirtPart : Part;
