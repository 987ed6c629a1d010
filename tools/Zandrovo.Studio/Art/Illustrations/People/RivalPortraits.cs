/*
 * Draws eight rivals on 40 x 40 canvases and saves them, with the boss and the versus emblem, as
 * the "rivals" sheet. The rivals start from Sitter's Alley rather than Backdrop, and most then
 * take its jacket, head and features. Whisper and Rattle have their faces covered or replaced, so
 * they build the head from shapes instead. Later layers cover earlier ones, and Bake adds the
 * frame to the eight.
 */
using static Zandrovo.Studio.Illustrations.Paints;
using static Zandrovo.Studio.Illustrations.Shape;
using static Zandrovo.Studio.Illustrations.Sitter;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Illustrations;

/// <summary>The street racers a player is matched against.</summary>
internal sealed class RivalPortraits : IRecipe
{
    public void Bake(Oven oven)
    {
        var sheet = new Sheet();
        // Names in the sheet come from the method names, so renaming a method renames the saved
        // rival.
        foreach (var rival in new[] { Sparkplug, Redline, Lugnut, Whisper, Bubblegum, Tailpipe, Rattle, Duchess })
            sheet.Add(rival.Method.Name, rival().Framed());
        // Boss and Versus are added outside the loop under fixed names and get no Framed call
        // here.
        oven.Save("rivals", sheet.Add("Boss", StreetBoss.Bust()).Add("Versus", VersusEmblem.Draw()));
    }

    /// <summary>
    /// The shaved sides are an edge band of the skull, kept above row 18 so that it stops short of
    /// the jaw. The crest then covers its middle.
    /// </summary>
    private static Picture Sparkplug() => Alley(Grape).Jacket(Coal, Chrome).Head(Fair)
        .Flat(Skull.Edge(0, 6).Where((_, y) => y < 18), Steel.Faded(0.35))
        .Hair(Poly(17, 13, 12, 3, 17, 5, 18, 1, 21, 4, 25, 1, 24, 6, 28, 4, 23, 13, 20, 15), Lime)
        .Brows(Lime[0], cross: true).Eyes(BrightEyes, Lime[1]).Mouth("aaaaaaaa/awwkwwwa/.aappaa./...pp...").Pair(7, 20, "y//y//.y");

    /// <summary>
    /// A wide mass of hair goes behind the jacket and head. The front piece is drawn last, so its
    /// long side falls across the right-hand eye.
    /// </summary>
    private static Picture Redline() => Alley(Teal).Solid(Blob(6, 5, 34, 5, 35, 33, 5, 33), Cherry, 4).Jacket(Coal, Coal).Head(Fair)
        .Brows(Cherry[0], cross: true).Eyes(LashedEyes, Teal[2]).Mouth(Lips).Dot(15, 25, Fair[0])
        .Hair(Blob(8, 22, 6, 6, 18, 3, 33, 5, 34, 22, 29, 32, 29, 32, 26, 23, 19, 18, 15, 11, 15, 11, 11, 14), Cherry);

    /// <summary>
    /// The beard is painted with Hair ahead of Mouth, which would otherwise be buried. The final
    /// pattern must follow Eyes and Brows, since it lays the patch over the right-hand eye.
    /// </summary>
    private static Picture Lugnut() => Alley(Orange).Jacket(Denim, Denim).Head(Tan)
        .Hair(Blob(9, 20, 9, 20, 14, 25, 20, 23, 26, 25, 31, 20, 31, 20, 31, 33, 20, 41, 9, 33), Umber).Mouth("/.aaaaaa./.awywwa./..aaaa..")
        .Solid(Skull.Grown().Where((_, y) => y < 13) | Poly(30, 11, 36, 8, 34, 12, 37, 16), Coal)
        .Detail(13, 8, "..w....w...w//w....w...w...w")
        .Brows(Umber[0], cross: true).Eyes(NarrowEyes, Ink).Detail(21, 15, "........k/.......k/.kkkkkk/kkkkkkk/.kkkkkk/.kkkkk/..kkk");

    /// <summary>
    /// No Head call: a dark hollow is set into the hood, a strip of skin two rows clear of its
    /// middle forms the eye slit, and the mask covers the area below it.
    /// </summary>
    private static Picture Whisper() => Alley(Ice).Solid(Torso, Grape, 3).Solid(Blob(20, 0, 33, 7, 36, 31, 20, 38, 4, 31, 7, 7), Grape, 3)
        .Flat(Blob(20, 7, 30, 12, 32, 28, 20, 35, 8, 28, 10, 12), Ink).Flat(Rect(12, 17, 16, 7, 2), Brown[1])
        .Solid(Poly(11, 23, 20, 21, 29, 23, 26, 30, 20, 33, 14, 30), Coal).Pair(13, 17, "kk/wwkkk/wwaaw", Cyan)
        .Pair(14, 25, "a/.a.a.a/..a.a", Cyan).Pair(15, 35, "w/w/w/s");

    /// <summary>
    /// The two buns are drawn before the head so that it overlaps them. The bubble takes the place
    /// of a mouth, so Mouth is not called.
    /// </summary>
    private static Picture Bubblegum() => Alley(Denim).Hair(Circle(8, 8, 5.6).Paired(Middle), Rose).Jacket(Ice, Snow).Head(Tan)
        .Hair(Blob(8, 22, 7, 7, 20, 3, 33, 7, 32, 22, 28, 15, 28, 15, 12, 15, 12, 15), Rose)
        .Eyes(LashedEyes, Grape[1]).Solid(Circle(21, 28, 5), Rose.Paler()).Detail(18, 25, ".ww/w");

    /// <summary>
    /// The hat's crown comes first, then its band, then the brim, which covers the lower edge of
    /// the crown. Shades stands in for Eyes.
    /// </summary>
    private static Picture Tailpipe() => Alley(Cherry).Jacket(Bronze, Cream).Head(Umber)
        .Solid(Blob(10, 13, 11, 1, 20, 4, 29, 1, 30, 13), Cream).Flat(Rect(11, 9, 18, 2), Cherry[1])
        .Solid(Blob(1, 7, 9, 12, 31, 12, 39, 7, 36, 16, 20, 15, 4, 16), Cream, 1).Shades(Amber).Mouth(Smirk)
        .Flat(Rect(18, 30, 4, 2), Silver).Line(22, 27, 29, 30, Gold[3]);

    /// <summary>
    /// The skull is an oval joined to a narrower rounded jaw. Its sockets are mirrored, but the
    /// crack at the top is drawn once so that it stays on one side.
    /// </summary>
    private static Picture Rattle() => Alley(Lime).Jacket(Coal, Cherry).Solid(Blob(6, 3, 34, 3, 35, 26, 29, 35, 11, 35, 5, 26), Coal, 3)
        .Solid(Oval(20, 17, 10, 9) | Rect(14, 20, 12, 12, 2), Snow).Pair(12, 15, "kkk/kkkkkk/kkaakk/kkawkk/.kkkk", Red)
        .Pair(18, 22, ".k/kk").Detail(14, 26, "..k..k.k..k/kkkkkkkkkkkk/..k..k.k..k/..k..k.k..k").Detail(21, 9, ".k/k/.k/.k");

    /// <summary>
    /// Seven spokes at 30 degree steps run from -90 to 90, with a circle joined on as a bun. The
    /// spectacles include the eyes, and the beads go on last to lie over the dress.
    /// </summary>
    private static Picture Duchess() => Alley(Rose).Solid(Torso, Teal).Head(Fair)
        .Hair(Many(7, i => Spoke(7, 20, 15, 9, 10, i * 30 - 90)) | Circle(20, 5, 4.4), Chrome)
        .Pair(10, 16, "aa/.aaaaaaa/.awwkw.aaa/.awwkk.a/..aaaaa", Cherry[1]).Mouth(Lips).Pair(14, 25, "a/a", Fair[1])
        .Pair(12, 33, "ww/wsww/..wsww/....wsww/......ws").Pair(8, 24, "ww/ws");
}
