/*
 * Draws the ten rank badges on 48 x 48 canvases and saves them as the "ranks" sheet. Bake calls
 * one method per badge, inks the result and names it by its place in the list, so the badge
 * methods return their pictures not yet inked. They paint from back to front: a later call covers
 * an earlier one, which is why Ribbons and Wings supply the starting canvas for badges that have
 * something behind them. Drawing calls change the picture they are called on as well as returning
 * it, and the loops rely on that.
 */
using static Zandrovo.Studio.Illustrations.Paints;
using static Zandrovo.Studio.Illustrations.Shape;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Illustrations;

/// <summary>The ten ranks, from a sewn-on patch to a winged crown.</summary>
internal sealed class RankBadges : IRecipe
{
    private const int Middle = 24;

    /// <summary>
    /// Chevrons, Chequers and BlackShield cut their rims and fields from this outline, so a change
    /// here reshapes those three badges together.
    /// </summary>
    private static readonly Shape Shield =
        Blob(24, 6, 24, 6, 30, 10, 38, 10, 38, 10, 39, 33, 24, 43, 24, 43, 9, 33, 10, 10, 10, 10, 18, 10);

    public void Bake(Oven oven)
    {
        // Order is the rank: Index counts from 0, so Patch becomes "Rank 0" and Crown "Rank 9".
        // Inserting a badge renames those after it.
        Picture[] badges =
            [Patch(), Chevrons(), Stopwatch(), Cog(), Chequers(), Laurels(), Diamond(), BlackShield(), BurningWheel(), Crown()];
        var sheet = new Sheet();
        foreach (var (rank, badge) in badges.Index())
            sheet.Add($"Rank {rank}", badge.Inked());
        oven.Save("ranks", sheet);
    }

    private static Picture Blank() => new(48, 48);

    /// <summary>
    /// Both arms drop 6 pixels from the point and are 4 thick, so Chevron(19) covers rows 19 to 29.
    /// </summary>
    private static Shape Chevron(int top) => Poly(24, top, 32, top + 6, 32, top + 10, 24, top + 4, 16, top + 10, 16, top + 6);

    private static Picture Patch()
    {
        // Stitches come from a ring one pixel wide, Shrunk(3) less Shrunk(4), keeping one pixel in
        // three: on row 16, x = 14 gives 30 and stays, while 15 and 16 give 31 and 32 and drop
        // out.
        var cloth = Rect(11, 11, 26, 26, 7);
        return Blank().Solid(cloth, Bronze, 1).Inlay(cloth.Shrunk(2), Umber)
            .Flat((cloth.Shrunk(3) - cloth.Shrunk(4)).Where((x, y) => (x + y) % 3 == 0), Bronze[3]).Solid(Chevron(19), Bronze, 1);
    }

    private static Picture Chevrons() =>
        Blank().Metal(Shield, Bronze).Inlay(Shield.Shrunk(3), Teal).Metal(Chevron(15), Bronze).Metal(Chevron(23), Bronze);

    private static Picture Stopwatch() => Ribbons(Denim).Metal(Rect(22, 5, 4, 5) | Rect(20, 3, 8, 3) | Stroke(3, 33, 12, 36, 9), Chrome)
        .Metal(Circle(24, 23, 14.5), Chrome).Solid(Circle(24, 23, 10.5), Snow)
        .Flat(Circle(24, 23, 10) & Poly(24, 23, 24, 10, 37, 14), Ice[3])
        .Flat(Many(12, i => Spoke(1.2, 24, 23, 8, 9, i * 30)), Steel).Line(24, 22, 30, 18, Red).Flat(Circle(24, 23, 2), Night);

    private static Picture Cog() => Blank().Metal(Circle(24, 24, 17) | Many(10, i => Spoke(6, 24, 24, 15, 18, i * 36)), Chrome, 2)
        .Inlay(Circle(24, 24, 14), Cherry).Metal(Props.Spanner(16, 32, 29, 19, 4), Snow);

    private static Picture Chequers()
    {
        // Whole-number division makes squares of 4 pixels: (12, 12) gives 3 + 3 = 6, even and
        // dark, and (16, 12) gives 4 + 3 = 7, left as Snow.
        var field = Shield.Shrunk(3);
        return Ribbons(Cherry).Metal(Shield.Grown(), Gold).Solid(field, Snow).Flat(field.Where((x, y) => (x / 4 + y / 4) % 2 == 0), Night)
            .Metal(Circle(24, 24, 7), Cherry).Detail(21, 20, "..www/.wwww/..www/..www/..www/..www/..www/.wwwww");
    }

    private static Picture Laurels()
    {
        // The loop runs seven times, at angles 35 to 167, and each pass adds two leaves and their
        // mirror images.
        var badge = Ribbons(Grape).Metal(Circle(24, 23, 15), Gold).Inlay(Circle(24, 23, 13), Grape);
        for (var angle = 35; angle < 175; angle += 22)
            badge.Solid((Spoke(3.4, 24, 23, 17, 18, angle + 6) | Spoke(3, 24, 23, 18, 20, angle - 2)).Paired(Middle), Lime, 1);
        return Faceted(badge, 23, 14, Gold);
    }

    private static Picture Diamond() => Wings(Snow, 12, 4).Metal(Poly(24, 4, 38, 13, 38, 33, 24, 45, 10, 33, 10, 13), Gold)
        .Inlay(Poly(24, 8, 35, 15, 35, 32, 24, 41, 13, 32, 13, 15), Denim).Solid(Poly(18, 15, 30, 15, 35, 22, 24, 36, 13, 22), Ice, 1)
        .Flat(Poly(18, 15, 24, 15, 19, 22, 13, 22) | Poly(19, 22, 29, 22, 24, 36), Ice[3]).Flat(Poly(24, 15, 29, 22, 19, 22), Ice[4])
        .Flat(Poly(29, 22, 35, 22, 24, 36), Ice[1]).Sparkle(31, 16, 3);

    private static Picture BlackShield() => Wings(Coal.Paler(), 6, 5)
        .Metal(Blob(16, 14, 9, 9, 12, 1, 12, 1, 14, 7, 21, 9).Paired(Middle), Cherry).Metal(Shield.Moved(0, 2), Gold)
        .Metal(Shield.Moved(0, 2).Shrunk(3), Coal).Solid(Oval(24, 23, 7.5, 7) | Rect(20, 27, 8, 7, 1), Snow)
        .Pair(18, 22, "kk/kaakk/kaakk/.kk/.....k", Red).Pair(21, 31, "k.k/k.k/k.k");

    private static Picture BurningWheel() => Wings(Gold, 12, 5).Stamp(Props.Fire(38, 38), 5, 0).Stamp(Props.Wheel(14, Gold), 9, 15)
        .Metal(Circle(24, 30, 3), Cherry);

    private static Picture Crown() => Wings(Snow, 4, 6).Solid(Oval(24, 25, 11, 10), Cherry, 3)
        .Metal(Poly(12, 37, 8, 18, 17, 27, 24, 11, 31, 27, 40, 18, 36, 37), Gold, 2).Metal(Circle(9, 17, 2.4).Paired(Middle), Gold)
        .Metal(Star(24, 8, 7, 3, 4), Ice).Metal(Rect(10, 36, 28, 7, 2), Gold).Metal(Poly(24, 22, 28, 28, 24, 34, 20, 28), Rose)
        .Pair(14, 30, "wa/aa", Lime[1]).Pair(13, 38, "wa/aa/aa", Denim[2]).Pair(18, 38, "wa/aa/aa", Lime[1]).Pair(22, 38, "aw/aa/aa", Red)
        .Sparkle(33, 8).Sparkle(15, 10, 1);

    private static Picture Ribbons(Pixel[] silk) => Blank().Solid(Poly(15, 30, 23, 34, 18, 47, 15, 42, 9, 43).Paired(Middle), silk);

    private static Picture Wings(Pixel[] paint, int top, int feathers)
    {
        var wings = Blank();
        for (var i = feathers - 1; i >= 0; i--)
        {
            // Counting down puts feather 0 on top. The outer ends curve inwards with the square of
            // i (x = 1, 1.25, 2, 3.25, 5 for five feathers), and they sit 6 rows apart against 3
            // at the root, so the wing fans out.
            var (x, y) = (1 + i * i * 0.25, top + i * 6);
            wings.Solid(Blob(x, y, x, y, x + 6, y + 5, 22, 18 + i * 3, 20, 26 + i * 3, x, y + 8).Paired(Middle), paint, 1);
        }
        return wings;
    }

    private static Picture Faceted(Picture badge, int y, int radius, Pixel[] paint)
    {
        // The angle, plus 1 and times 5, numbers ten sectors of 36 degrees, and the odd ones are
        // shaded. Straight above the centre, a pixel just to the left falls in sector 0 and stays
        // plain, while one just to the right falls in 9 and darkens, so the top point is split
        // down its middle. The added 0.5 measures from pixel centres.
        var star = Star(Middle, y, radius, radius * 0.45);
        return badge.Metal(star, paint)
            .Flat(star.Where((px, py) => (int)((double.Atan2Pi(px + 0.5 - Middle, py + 0.5 - y) + 1) * 5) % 2 == 1), paint[1].Faded(0.7));
    }
}
