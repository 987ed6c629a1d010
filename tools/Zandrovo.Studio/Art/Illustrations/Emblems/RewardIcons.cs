/*
 * Draws the nine reward emblems on 56 x 56 canvases and saves them under their display names as
 * the "rewards" sheet. Unlike a badge list that is inked in one place, each method here inks its
 * own picture, because the moment matters: sparkles and the wallet's dotted trail are added after
 * Inked so that the inking does not act on them. Shapes are layered from back to front, and
 * symmetrical parts are drawn once and mirrored about Middle.
 */
using static Zandrovo.Studio.Illustrations.Paints;
using static Zandrovo.Studio.Illustrations.Shape;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Illustrations;

/// <summary>Emblems for what the player wins, buys and loses.</summary>
internal sealed class RewardIcons : IRecipe
{
    private const int Middle = 28;

    public void Bake(Oven oven) => oven.Save("rewards", new Sheet()
        .Add("Daily", Gift()).Add("Lucky Coin", CloverCoin()).Add("Lucky Bumper", Chest()).Add("Coin Pile", CoinPile())
        .Add("Empty Wallet", Wallet()).Add("Television", Television()).Add("No Adverts", NoAdverts()).Add("Trophy", Trophy())
        .Add("Wreck", CrackedHelmet()));

    private static Picture Blank() => new(56, 56);

    /// <summary>
    /// Dots sit in three rows of four, 10 pixels apart across and 7 down. The middle row moves 2
    /// right and the others 1 left, so dot 5 (column 1, row 1) starts at (23, 41) and ends at (25,
    /// 41). The ribbon is drawn later and covers the dots beneath it.
    /// </summary>
    private static Picture Gift() => Blank().Solid(Rect(9, 26, 38, 27, 2), Rose, 5)
        .Flat(Many(12, i => Circle(13 + i % 4 * 10, 34 + i / 4 * 7, 1.6).Moved(i / 4 % 2 * 3 - 1, 0)), Rose[4])
        .Metal(Rect(24, 26, 8, 27), Gold)
        .Solid(Rect(6, 19, 44, 9, 2), Rose, 3).Metal(Rect(23, 19, 10, 9), Gold)
        .Metal(Blob(28, 18, 20, 2, 9, 6, 12, 19).Paired(Middle), Gold, 2).Flat(Stroke(3, 17, 11, 24, 16).Paired(Middle), Gold[1])
        .Metal(Rect(24, 13, 8, 7, 3), Gold).Inked().Sparkle(50, 9, 3).Sparkle(4, 13);

    private static Picture CloverCoin()
    {
        // Only the upper left leaf is spelled out. Paired adds the upper right one, and 54 - Y
        // flips both about row 27 (row 18 goes to 36) to make four. The stem is drawn before them,
        // so its top is hidden under the leaves.
        var leaves = (Circle(22, 18, 4.4) | Circle(18, 22, 4.4) | Poly(27, 27, 18, 26, 26, 18)).Paired(Middle);
        return Blank().Metal(Circle(28, 28, 24), Gold, 3).Flat(Many(24, i => Spoke(1.4, 28, 28, 21, 22, i * 15)), Gold[1])
            .Inlay(Circle(28, 28, 19), Gold).Solid(Curve(2, 28, 28, 28, 40, 32, 44), Lime, 1)
            .Solid(leaves | new Shape(leaves.Pixels.Select(pixel => (pixel.X, 54 - pixel.Y))), Lime)
            .Flat(Many(4, i => Spoke(1.2, 28, 27.5, 0, 8, 45 + i * 90)), Lime[1]).Inked().Sparkle(46, 9, 5).Sparkle(6, 47);
    }

    private static Picture Chest()
    {
        var lid = Blob(9, 28, 9, 28, 3, 5, 53, 5, 47, 28, 47, 28);
        var chest = Blank().Metal(lid, Gold).Inlay(lid.Shrunk(3), Cherry);
        // Coins are listed roughly from top to bottom, so nearer ones overlap those behind. The
        // front of the chest is painted afterwards and hides whatever reaches below its edge, so
        // the coins must stay ahead of it.
        foreach (var (x, y) in new[] { (28, 19), (20, 23), (36, 23), (13, 28), (28, 27), (43, 28), (21, 30), (36, 30) })
            chest.UprightCoin(x, y, 5);
        return chest.Metal(Star(15, 22, 5, 4, 2), Ice).Metal(Star(41, 22, 5, 4, 2), Lime).Solid(Rect(6, 32, 44, 20, 1), Bronze, 3)
            .Flat(Rect(6, 40, 44, 1) | Rect(6, 46, 44, 1), Bronze[1]).Metal(Rect(5, 31, 46, 4) | Rect(6, 31, 5, 22).Paired(Middle), Gold)
            .Metal(Rect(23, 33, 10, 12, 3), Gold).Pair(26, 36, ".k/kk/.k/.k/.k").Inked().Sparkle(32, 15, 4).Sparkle(52, 4).Sparkle(3, 26);
    }

    private static Picture CoinPile()
    {
        var pile = Blank();
        // Each entry is a stack: x, the row of its lowest coin, and its number of coins. Stacks
        // are sorted by floor so that nearer ones cover those behind.
        foreach (var (x, floor, coins) in new[] { (27, 41, 11), (41, 43, 8), (13, 44, 6), (46, 49, 3), (19, 49, 2) })
        {
            // Building upwards lets each coin cover the one below, 3 rows apart: the first stack's
            // eleventh coin lies at 41 - 30 = 11. The sideways step is (i * i) % 3, which runs 0,
            // 1, 1, 0, 1, 1, so the stack looks uneven yet comes out the same on every bake.
            for (var i = 0; i < coins; i++)
                pile.Coin(x + i * i % 3, floor - i * 3);
        }
        return pile.UprightCoin(33, 45, 9).Flat(Star(33, 45.5, 5, 2.2), Gold[1]).Inked().Sparkle(44, 11, 4).Sparkle(10, 18);
    }

    private static Picture Wallet() => Blank().Solid(Poly(7, 29, 11, 18, 47, 21, 49, 30), Bronze)
        .Flat(Poly(9, 29, 13, 22, 45, 24, 47, 30), Ink)
        .Solid(Rect(5, 28, 45, 24, 4), Bronze, 4)
        .Flat((Rect(7, 30, 41, 20, 3) - Rect(8, 31, 39, 18, 2)).Where((x, y) => (x + y) % 3 > 0), Bronze[4])
        .Solid(Rect(39, 35, 13, 10, 4), Umber).Metal(Circle(44, 40, 2), Gold)
        .Detail(15, 35, "kk.........kk/kk.........kk/kk.........kk/aa/aa/....kkkkk/...k.....k/..k.......k", Cyan)
        .Solid((Oval(32, 7, 4, 3.6) | Oval(33, 12, 3, 2.4)).Paired(37), Chrome, 1).Solid(Rect(36, 6, 2, 8), Umber, 1).Inked()
        .Flat(Curve(1.2, 20, 22, 14, 12, 22, 8, 26, 13).Where((x, y) => (x + y) % 3 > 0), Silver);

    private static Picture Television()
    {
        // Even rows of the screen are tinted as scan lines before the play triangle goes on, which
        // keeps the triangle free of stripes.
        var screen = Rect(9, 20, 30, 25, 5);
        return Blank().Solid(Stroke(1.4, 18, 5, 27, 14, 38, 4), Chrome, 1).Solid(Circle(18, 5, 2) | Circle(38, 4, 2), Rose, 1)
            .Solid(Oval(27, 16, 6, 4) | Stroke(3, 13, 49, 11, 52).Paired(Middle), Coal).Solid(Rect(4, 16, 48, 33, 5), Orange, 3)
            .Metal(screen, Ice, 3).Flat(screen.Where((_, y) => y % 2 == 0), Denim[2].Faded(0.2))
            .Solid(Poly(20, 26, 31, 32.5, 20, 39), Snow, 1)
            .Metal(Circle(45, 24, 2.4) | Circle(45, 32, 2.4), Cream).Detail(42, 39, "aaaaaa//aaaaaa//aaaaaa", Orange[0]).Inked();
    }

    /// <summary>
    /// Subtraction binds tighter than |, so the ring is hollowed first and the bar is then added
    /// whole. The sign goes over the letters to strike them out.
    /// </summary>
    private static Picture NoAdverts() => Blank().Solid(Circle(28, 28, 22), Snow, 5).Flat(Lettering.Words("AD", 27, 18, 20, 4), Slate)
        .Metal(Circle(28, 28, 25) - Circle(28, 28, 20) | Stroke(3, 13, 13, 43, 43), Cherry).Inked();

    /// <summary>
    /// Handles come first so that the cup hides their inner halves. The darker star is one row
    /// lower and slightly larger than the pale one, which leaves a shaded edge.
    /// </summary>
    private static Picture Trophy() => Blank().Metal((Oval(13, 17, 8, 9) - Oval(13, 17, 5, 6)).Paired(Middle), Gold)
        .Metal(Rect(25, 30, 6, 12) | Oval(28, 43, 9, 4), Gold).Metal(Blob(13, 6, 13, 6, 43, 6, 43, 6, 43, 26, 28, 37, 13, 26), Gold, 5)
        .Metal(Rect(11, 4, 34, 4, 2), Gold).Flat(Star(28, 20, 8, 3.6), Gold[1]).Flat(Star(28, 19, 7, 3), Gold[4])
        .Solid(Rect(15, 44, 26, 8) | Rect(12, 51, 32, 3), Grape).Metal(Rect(22, 46, 12, 3), Gold).Inked().Sparkle(42, 5, 4).Sparkle(7, 35);

    private static Picture CrackedHelmet()
    {
        // The clipping polygon's lower edge runs from row 47 at the left to 55 at the right,
        // giving the shell a slanted base. The crack is painted after the visor so that it runs
        // across both.
        var shell = (Circle(27, 32, 22) | Rect(26, 36, 27, 18, 4)) & Poly(0, 0, 56, 0, 56, 55, 0, 47);
        var visor = Blob(22, 25, 49, 24, 49, 24, 52, 39, 52, 39, 24, 39);
        return Blank().Solid(shell, Snow, 4).Flat(shell & (Circle(28, 34, 21) - Circle(30, 37, 20)).Where((_, y) => y < 40), Cherry[2])
            .Metal(visor, Coal).Detail(30, 29, "a...a....a...a/.a.a......a.a/..a........a/.a.a......a.a/a...a....a...a", Cyan)
            .Flat(Stroke(1.6, 23, 10, 27, 17, 21, 23, 24, 27, 17, 34, 19, 39) | Stroke(1.2, 21, 23, 15, 22), Ink)
            .Solid(Stroke(4, 12, 40, 21, 46) | Stroke(4, 12, 46, 21, 40), Fair, 1).Detail(38, 44, "..kkkkk/.k.....k/k.......k")
            .Solid(Star(41, 6, 4.6, 2) | Star(11, 7, 4, 2), Gold, 1).Inked();
    }
}
