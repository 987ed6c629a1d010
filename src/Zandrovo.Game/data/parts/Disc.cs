/*
 * Types the "discs" catalogue, which Car.disc indexes, with -1 allowed.
 */
namespace Zandrovo.Game;

public sealed class Disc : Parts<DiscPart>;

public sealed class DiscPart : Part;
