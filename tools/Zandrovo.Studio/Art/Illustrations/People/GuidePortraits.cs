/*
 * Draws the guide twice as a framed 64 x 64 bust and twice as a 26 x 60 standing figure, and saves
 * the four as the "guide" sheet. Bust supplies everything the two portraits share except eyes,
 * mouth, hands and frame, which Portrait and Cheer add. Standing joins fixed legs to UpperBody,
 * and the two standing pictures differ only in how far that upper part is lowered.
 */
using static Zandrovo.Studio.Illustrations.Paints;
using static Zandrovo.Studio.Illustrations.Shape;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Illustrations;

/// <summary>The mechanic who shows the player the ropes.</summary>
internal sealed class GuidePortraits : IRecipe
{
    /// <summary>
    /// Both standing pictures pass the same 13, 60, half the canvas width and its full height, so
    /// the pair stays aligned.
    /// </summary>
    public void Bake(Oven oven) => oven.Save("guide", new Sheet()
        .Add("Portrait", Portrait()).Add("Cheer", Cheer()).Add("Standing 0", Standing(0), 13, 60).Add("Standing 1", Standing(1), 13, 60));

    /// <summary>
    /// The fist is drawn after the spanner so that the fingers close over its handle.
    /// </summary>
    private static Picture Portrait() => Bust(Rose).Pair(21, 27, CloseUp.OpenEye, Teal[2]).Beaming(5, 4)
        .Metal(Props.Spanner(53, 66, 56, 45, 4), Chrome).Solid(Rect(48, 55, 11, 10, 3), Tan).Detail(49, 57, "aaaaa//aaaaa//aaaaa", Tan[1])
        .Framed();

    /// <summary>
    /// Detail draws the patterned eye on the left only, and a separate curve closes the other into
    /// a wink. Sparkles come before Framed, so the border stays unbroken.
    /// </summary>
    private static Picture Cheer() => Bust(Gold).Detail(21, 27, CloseUp.OpenEye, Teal[2]).Detail(36, 29, "..kkk/.kkkkk/kk...kkk")
        .Beaming(6, 6)
        .Solid(Stroke(9, 55, 60, 57, 68), Cream).Solid(Rect(44, 47, 16, 13, 4) | Curve(5.6, 56, 52, 56, 44, 58, 40), Tan)
        .Detail(44, 50, "aaaaaaaa///aaaaaaaaa///.aaaaaaa", Tan[0]).Sparkle(58, 29, 3).Sparkle(7, 9, 3).Sparkle(55, 9).Framed();

    private static Picture Bust(Pixel[] backdrop)
    {
        // Only the oval's rows above 20 are kept, and the brim later hides that straight edge.
        // Back hair is painted before the shoulders and the fringe after the head, with the cap
        // over both. The shoulders run to row 76, beyond the canvas, so no lower edge shows.
        var cap = Oval(32, 21, 17, 16).Where((_, y) => y < 20);
        return Sitter.Backdrop(backdrop, 64)
            .Hair(Blob(18, 20, 6, 20, 3, 34, 8, 42, 4, 50, 4, 50, 16, 44, 14, 30), Umber).Solid(Oval(32, 30, 17, 14), Umber)
            .Solid(Blob(6, 76, 8, 55, 24, 51, 40, 51, 56, 55, 58, 76), Cream, 4)
            .Solid(Rect(18, 53, 5, 12).Paired(32) | Rect(19, 60, 26, 6), Teal, 1).Pair(19, 59, "wy/yy").LargeHead(Tan)
            .Hair(Blob(15, 32, 14, 14, 50, 14, 49, 32, 45, 22, 38, 20, 32, 24, 32, 24, 31, 20, 20, 22), Umber)
            .Solid(cap, Teal, 4).Detail(29, 7, "...yyy/..yyy/.yyy/yyyyyy/..yyy/.yyy/.yy/y")
            .Solid(Blob(12, 22, 16, 16, 48, 16, 52, 22, 32, 19), Cream, 1)
            .Pair(22, 24, ".aaaa/a", Umber[0]).Detail(40, 35, "aaaa/.aaaa", Slate.Faded(0.5));
    }

    /// <param name="breath">How far the upper body has sunk, in pixels.</param>
    private static Picture Standing(int breath) => new Picture(26, 60)
        .Solid(Poly(7, 34, 19, 34, 20, 55, 15, 55, 13, 42, 11, 55, 6, 55), Teal).Pair(6, 52, "aaaaa/aaaaa", Teal[3])
        .Solid(Blob(3, 59, 3, 59, 4, 55, 11, 54, 11, 59, 11, 59).Paired(13), Bronze, 1)
        .Stamp(UpperBody(), 0, breath).Solid(Rect(7, 36, 12, 1), Bronze, 1).Detail(7, 37, "aaa/aaa/aa/.a", Red).Inked();

    /// <summary>
    /// Kept on its own canvas so that Standing can lower hair, arms, body and head as one piece
    /// while the legs and shoes stay put. The spanner's notch is subtracted from its head alone,
    /// because - binds tighter than |.
    /// </summary>
    private static Picture UpperBody() => new Picture(26, 40)
        .Solid(Blob(8, 6, 1, 7, 1, 15, 3, 21, 7, 14), Umber, 1)
        .Solid(Stroke(3, 6, 23, 3, 29, 7, 33) | Stroke(3, 19, 24, 21, 30, 23, 27), Tan, 1)
        .Solid(Rect(7, 20, 12, 14, 2) | Stroke(4, 8, 22, 6, 24).Paired(13), Cream, 1)
        .Flat(Rect(9, 26, 8, 6) | Rect(7, 31, 12, 6) | Rect(9, 20, 2, 6).Paired(13), Teal[2]).Pair(9, 26, "y//..aa/..aa", Teal[1])
        .Solid(Rect(7, 6, 12, 13, 4), Tan, 1).Pair(7, 8, "aaaa/aa/a", Umber[1])
        .Solid(Oval(13, 8, 6.6, 6).Where((_, y) => y < 8) | Rect(12, 7, 10, 1), Teal, 1).Detail(12, 3, "..y/.yy/.y")
        .Detail(10, 11, "k....k/k....k//p.....p/.rwwwr/..rrr").Solid(Rect(22, 21, 1, 4) | Rect(21, 18, 3, 3) - Rect(22, 18, 1, 2), Snow, 0);
}
