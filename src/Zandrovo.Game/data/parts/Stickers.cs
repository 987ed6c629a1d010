/*
 * Types the "stickers" catalogue, which Car.sticker indexes, with -1 allowed.
 */
namespace Zandrovo.Game;

public sealed class Stickers : Parts<StickerPart>;

public sealed class StickerPart : Part;
