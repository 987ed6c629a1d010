/*
 * Types the "wraps" catalogue, whose order each model's Wrap must follow.
 */
namespace Zandrovo.Game;

public sealed class Wraps : Parts<WrapPart>;

public sealed class WrapPart : Part;
