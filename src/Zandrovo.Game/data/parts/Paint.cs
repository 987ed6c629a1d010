/*
 * Types the "paints" catalogue, whose order each model's Skin must follow.
 */
namespace Zandrovo.Game;

public sealed class Paint : Parts<PaintPart>;

public sealed class PaintPart : Part;
