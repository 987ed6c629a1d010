/*
 * Supplies the parts shared by the guide and the quiz host: an eye pattern, a head and an open
 * smile. Positions are fixed for a canvas 64 wide with its centre line at 32, so callers must draw
 * on that size. LargeHead comes first, and eyes and mouth go on top of it.
 */
using static Zandrovo.Studio.Illustrations.Paints;
using static Zandrovo.Studio.Illustrations.Shape;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Illustrations;

/// <summary>The head and features of the 64 x 64 portraits.</summary>
internal static class CloseUp
{
    /// <summary>
    /// Seven pixels wide and six rows high; the letter a takes the iris colour passed with it. Pair
    /// draws both eyes, Detail only one.
    /// </summary>
    public const string OpenEye = "..kkkk./.kkkkkk/kkwwkkw/.wwkkkw/.wakkaw/..aaaa.";

    public static Picture LargeHead(this Picture picture, Pixel[] skin) => picture
        .Solid(Blob(27, 42, 37, 42, 38, 54, 32, 59, 26, 54), skin).Flat(Rect(27, 46, 10, 6), skin[1])
        .Solid(Oval(16, 33, 3, 4.5).Paired(32), skin, 1).Pair(15, 31, "a/a/.a", skin[1])
        .Solid(Blob(17, 11, 47, 11, 48, 30, 47, 42, 36, 49, 28, 49, 17, 42, 16, 30), skin, 3)
        .Detail(30, 33, "...a/...a/.aaa", skin[1]).Detail(31, 33, "a/a", skin[4]).Flat(Oval(22, 36, 3, 1.6).Paired(32), Pink.Faded(0.3));

    /// <summary>A wide smile that opens to <paramref name="depth"/> pixels.</summary>
    public static Picture Beaming(this Picture picture, int halfWidth, int depth)
    {
        // Keeping an oval's lower half gives a flat upper lip at row 39. The grown copy goes first
        // and survives as the rim, the tongue is clipped to the mouth, and the teeth fill rows 39
        // and 40.
        var mouth = Oval(32, 39, halfWidth, depth).Where((_, y) => y >= 39);
        return picture.Flat(mouth.Grown(), Cherry[0]).Flat(mouth & Oval(32, 39 + depth, 4, 2), Rose[3])
            .Flat(mouth.Where((_, y) => y < 41), White).Pair(31 - halfWidth, 37, "a/a", Cherry[0].Faded(0.6));
    }
}
