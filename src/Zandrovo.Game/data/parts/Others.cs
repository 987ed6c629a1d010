/*
 * Types the "others" catalogue, whose entries no PartSlot of a car indexes.
 */
namespace Zandrovo.Game;

public sealed class Others : Parts<OtherPart>;

public sealed class OtherPart : Part;
