/*
 * Draws the quiz host as a framed 64 x 64 portrait and the prize as an unframed sack with coins,
 * and saves both as the "quiz" sheet. Host takes its backdrop and frame from Sitter and its head,
 * eyes and smile from CloseUp, with clothes beneath the head and hair above it.
 */
using static Zandrovo.Studio.Illustrations.Paints;
using static Zandrovo.Studio.Illustrations.Shape;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Illustrations;

/// <summary>The quiz's host and what he gives away.</summary>
internal sealed class QuizShow : IRecipe
{
    public void Bake(Oven oven) => oven.Save("quiz", new Sheet().Add("Host", Host()).Add("Prize", Prize()));

    private static Picture Host()
    {
        // The same shape is painted as cloth and then filtered for glitter, so no speck lands
        // outside it. The test keeps one pixel in 13 along a row and shifts by 2 per row: on row
        // 53, x = 15 gives 45 + 371 = 416, which is 32 * 13. The microphone and hand come after
        // the face and suit, with the hand last so that it grips the stem.
        var jacket = Blob(3, 76, 4, 53, 24, 50, 40, 50, 60, 53, 61, 76);
        return Sitter.Backdrop(Grape, 64).Flat(Lettering.Words("?", 7, 22, 12, 2) | Lettering.Words("?", 56, 18, 12, 2), Amber)
            .Solid(jacket, Rose, 4).Flat(jacket.Where((x, y) => (x * 3 + y * 7) % 13 == 0), Rose[4])
            .Solid(Poly(20, 51, 44, 51, 38, 66, 26, 66), Coal).Flat(Poly(25, 50, 39, 50, 35, 64, 29, 64), White).LargeHead(Brown)
            .Solid(Poly(32, 55, 24, 52, 24, 60, 32, 57).Paired(32), Gold, 1).Solid(Rect(31, 54, 2, 4), Gold, 1)
            .Hair(Blob(16, 34, 12, 18, 15, 6, 32, 1, 52, 3, 54, 13, 49, 18, 49, 34, 45, 20, 38, 16, 26, 20, 20, 18), Chrome)
            .Flat(Curve(1.2, 20, 15, 28, 7, 46, 7) | Curve(1.2, 27, 16, 36, 11, 49, 12), Chrome[1])
            .Pair(21, 27, CloseUp.OpenEye, Umber[1]).Detail(21, 24, ".kkkkk/kk").Detail(36, 22, "..kkkk/kk...kk")
            .Beaming(8, 6).Pair(25, 36, "...kkk/kkkkkk").Sparkle(38, 40)
            .Solid(Stroke(3, 9, 64, 12, 50), Coal, 1).Metal(Circle(13, 47, 4.6), Chrome).Detail(11, 45, "a.a.a/.a.a/a.a.a/.a.a", Steel)
            .Solid(Rect(5, 56, 10, 9, 3), Brown).Framed();
    }

    private static Picture Prize()
    {
        // The gathered top is drawn before the body, and the gold band then hides the join between
        // them.
        var prize = new Picture(64, 64).Solid(Blob(26, 19, 17, 4, 28, 8, 32, 3, 37, 8, 47, 4, 38, 19), Grape)
            .Solid(Blob(27, 16, 37, 16, 54, 32, 58, 59, 6, 59, 10, 32), Grape, 6).Metal(Rect(24, 16, 16, 4, 2), Gold)
            .Flat(Curve(1.2, 27, 22, 22, 25, 20, 29).Paired(32), Grape[1]).Logo(Lettering.Words("?", 31, 27, 23, 5), Gold, Grape[0], 1);
        // Coins go on after the sack to stand in front of it. The first three climb 3 rows at a
        // time and shift a little sideways, making a small stack.
        return prize.Coin(10, 57).Coin(11, 54).Coin(9, 51).Coin(44, 57).UprightCoin(55, 54, 7).Inked()
            .Sparkle(8, 20, 4).Sparkle(55, 16, 3).Sparkle(60, 30, 1);
    }
}
