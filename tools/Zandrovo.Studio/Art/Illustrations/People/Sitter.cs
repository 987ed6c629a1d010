/*
 * Holds the shared parts of the 40 x 40 portraits, written as extensions that return the picture
 * so that calls chain. Positions are fixed around a centre line at 20, and call order is the
 * layering: backdrop or alley, jacket, head, features, and Framed last. Feature strings are small
 * pixel patterns that Eyes and Mouth place at fixed spots. The larger portraits borrow only
 * Backdrop and Framed, which work from the size of the canvas.
 */
using static Zandrovo.Studio.Illustrations.Shape;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Illustrations;

/// <summary>What the 40 x 40 portraits have in common: backdrop, shoulders, head and a stock of features.</summary>
internal static class Sitter
{
    public const int Middle = 20;

    /// <summary>
    /// Slashes separate rows, dots leave a pixel alone, and a takes the colour given by the caller.
    /// Eyes are 5 wide and mouths 8, to suit the fixed positions used below. The empty first row in
    /// NarrowEyes and Lips lowers the feature by one pixel, because the starting row is the same
    /// for each pattern.
    /// </summary>
    public const string BrightEyes = ".kkk./kwkkw/.wakw/.waaw";
    public const string LashedEyes = "kkkkk/kwakw/.waaw";
    public const string NarrowEyes = "...../kkkkk/.wwak";
    public const string Smile = "a......a/.aaaaaa.";
    public const string Grin = "aaaaaaaa/awwwwwwa/.arppra./..aaaa..";
    public const string Smirk = ".......a/.....aa./.aaaa...";
    public const string Lips = "......../.rrrrrr./..rppr..";

    /// <summary>
    /// Portraits also cut beards, caps and shaved hair from Skull, so reshaping it moves those too.
    /// Torso reaches row 48, past the 40-row canvas, so the shoulders run off the bottom edge.
    /// </summary>
    public static readonly Shape Skull = Blob(10, 7, 30, 7, 30, 18, 30, 27, 24, 32, 16, 32, 10, 27, 10, 18);
    public static readonly Shape Torso = Blob(2, 48, 3, 35, 14, 33, 26, 33, 37, 35, 38, 48);

    /// <summary>
    /// Reads paint[1] to paint[4], so the paint needs at least five entries. The rays start three
    /// fifths of the way down in whole pixels: (20, 24) at size 40 and (32, 38) at 64.
    /// </summary>
    public static Picture Backdrop(Pixel[] paint, int size = 40) => new Picture(size, size)
        .Bands(0, 0, size, size, paint[1], paint[1].Mix(paint[2], 0.5), paint[2], paint[2].Mix(paint[3], 0.6))
        .Rays(size / 2, size * 3 / 5, 10, paint[4].Faded(0.14));

    /// <summary>Rivals stand in a dark street, so that they are told from the player at a glance.</summary>
    public static Picture Alley(Pixel[] glow) => new Picture(40, 40)
        .Bands(0, 0, 40, 40, glow[0], glow[0].Mix(glow[1], 0.5), glow[1])
        .Flat(Circle(20, 19, 18), glow[2].Faded(0.55))
        .Flat(Rect(0, 0, 40, 40).Where((_, y) => y % 4 == 0), glow[0].Faded(0.3));

    /// <summary>
    /// Call it last, or later drawing will cover the border. On a 40 x 40 picture the faint inner
    /// line starts at (1, 1) and is 38 wide and high, just inside the ink.
    /// </summary>
    public static Picture Framed(this Picture picture) =>
        picture.Frame(1, 1, picture.Width - 2, picture.Height - 2, White.Faded(0.16)).Frame(0, 0, picture.Width, picture.Height, Ink);

    /// <summary>
    /// Belongs before Head: the neck is meant to cover the top of the dark opening left between the
    /// collars.
    /// </summary>
    public static Picture Jacket(this Picture picture, Pixel[] cloth, Pixel[] collar) => picture
        .Solid(Torso, cloth, 3).Flat(Rect(16, 33, 8, 7), Night).Solid(Poly(12, 31, 16, 31, 18, 40, 10, 35).Paired(Middle), collar, 1);

    /// <summary>
    /// Neck, neck shadow and ears come before the skull, which hides their inner edges and leaves
    /// the shadow showing under the chin. Skin needs at least five entries, since the nose
    /// highlight uses skin[4].
    /// </summary>
    public static Picture Head(this Picture picture, Pixel[] skin) => picture
        .Solid(Blob(16, 26, 24, 26, 24, 35, 20, 38, 16, 35), skin).Flat(Rect(16, 30, 8, 5), skin[1])
        .Solid(Oval(9.5, 21.5, 2, 3).Paired(Middle), skin, 1).Solid(Skull, skin)
        .Detail(19, 22, "..a/.aa", skin[1]).Dot(19, 22, skin[4]).Pair(12, 23, "aaa", Pink.Faded(0.3));

    public static Picture Eyes(this Picture picture, string eyes, Pixel iris) => picture.Pair(13, 18, eyes, iris);

    /// <summary>
    /// The pattern is for the left brow and Pair mirrors it. By default the outer end is the lower
    /// one; with cross, the brow drops towards the nose for a frown.
    /// </summary>
    public static Picture Brows(this Picture picture, Pixel hair, bool cross = false) =>
        picture.Pair(13, 15, cross ? "aa/.aaa/...aaa" : ".aaa/a", hair);

    public static Picture Mouth(this Picture picture, string mouth) => picture.Detail(16, 26, mouth, Hex(0x4a1630));

    /// <summary>
    /// Drawn whole with Detail instead of mirrored with Pair, so the glint falls on the same side
    /// of both lenses.
    /// </summary>
    public static Picture Shades(this Picture picture, Pixel lens) => picture
        .Detail(10, 17, "kkkkkkkkkkkkkkkkkkkk/.kkwkkkkkkkkkwkkkkk/.kwaaaaak..kwaaaaak/.kaaaaaak..kaaaaaak/..kkkkkk....kkkkkk", lens);

    /// <summary>A mass of hair, with a broken sheen that follows its crown.</summary>
    public static Picture Hair(this Picture picture, Shape hair, Pixel[] paint) => picture.Solid(hair, paint)
        .Flat((hair.Edge(1, 4) - hair.Edge(1, 2) & hair.Shrunk(2))
            .Where((x, y) => (x + y / 2) % 4 != 0 && x < picture.Width * 0.62), paint[3]);
}
