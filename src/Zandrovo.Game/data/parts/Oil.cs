/*
 * Types the "oils" catalogue, which has a PartKind but no PartSlot.
 */
namespace Zandrovo.Game;

public sealed class Oil : Parts<OilPart>;

public sealed class OilPart : Part;
