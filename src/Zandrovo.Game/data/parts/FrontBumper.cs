/*
 * Types the "front-bumpers" catalogue, which has a PartKind but no PartSlot.
 */
namespace Zandrovo.Game;

public sealed class FrontBumper : Parts<FrontBumperPart>;

public sealed class FrontBumperPart : Part;
