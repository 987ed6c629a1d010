/*
 * Types the "spoilers" catalogue, which Car.universalSpoiler indexes, with -1 allowed.
 */
namespace Zandrovo.Game;

public sealed class Spoiler : Parts<SpoilerPart>;

public sealed class SpoilerPart : Part;
