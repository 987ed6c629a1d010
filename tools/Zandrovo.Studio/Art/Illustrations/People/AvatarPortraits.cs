/*
 * Draws the ten player portraits on 40 x 40 canvases and saves them as the "avatars" sheet. Bake
 * runs each method and adds the frame, so a portrait method returns its picture unframed. Most
 * build on Sitter in the same order: backdrop, jacket, head, then hair and features, each layer
 * covering the last. Hair meant to hang behind the sitter is therefore drawn before the jacket and
 * head. Nova, Otto and Milo skip the shared head and build their own from shapes.
 */
using static Zandrovo.Studio.Illustrations.Paints;
using static Zandrovo.Studio.Illustrations.Shape;
using static Zandrovo.Studio.Illustrations.Sitter;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Illustrations;

/// <summary>The drivers a player can choose to be.</summary>
internal sealed class AvatarPortraits : IRecipe
{
    public void Bake(Oven oven)
    {
        var sheet = new Sheet();
        // Each picture's name in the sheet is its method's name, so renaming a method also renames
        // the saved portrait.
        foreach (var driver in new[] { Dario, Amara, Kenji, Freya, Malik, Priya, Walter, Nova, Otto, Milo })
            sheet.Add(driver.Method.Name, driver().Framed());
        oven.Save("avatars", sheet);
    }

    private static Picture Dario() => Backdrop(Ice).Jacket(Cherry, Snow).Head(Tan)
        .Hair(Blob(10, 22, 7, 12, 10, 4, 22, 2, 29, 6, 35, 4, 35, 4, 31, 11, 31, 22, 28, 12, 20, 11, 16, 16, 16, 11, 12, 12), Umber)
        .Brows(Umber[0]).Eyes(BrightEyes, Teal[1]).Mouth(Grin);

    /// <summary>
    /// Eleven spokes at 26 degree steps run from -130 to 130, leaving a gap of 100 degrees in the
    /// ring of hair. It is drawn before the head, which covers the centre where the spokes meet.
    /// </summary>
    private static Picture Amara() => Backdrop(Gold)
        .Hair(Many(11, i => Spoke(9, 20, 16, 0, 11, i * 26 - 130)), Coal).Jacket(Teal, Teal).Head(Umber)
        .Solid(Curve(3.4, 10, 14, 13, 8, 27, 8, 30, 14), Rose, 1).Brows(Ink).Eyes(LashedEyes, Umber[0]).Mouth(Grin)
        .Pair(6, 24, ".yy./y..y/y..y/.yy.");

    /// <summary>
    /// The chequered strip has three rows and starts at row 11, exactly filling the headband's
    /// height, so the two must move together.
    /// </summary>
    private static Picture Kenji() => Backdrop(Rose).Jacket(Snow, Denim).Head(Fair)
        .Hair(Poly(9, 20, 5, 12, 8, 11, 6, 5, 12, 6, 13, 1, 18, 4, 23, 1, 25, 5, 32, 3, 31, 8, 35, 10, 31, 20, 28, 12, 12, 12), Coal)
        .Solid(Rect(10, 11, 20, 3) | Poly(30, 12, 37, 15, 35, 18, 32, 15, 34, 22, 31, 20), Snow, 1).Detail(18, 11, "akak/kaka/akak", White)
        .Brows(Ink, cross: true).Eyes(LashedEyes, Umber[1]).Mouth(Smirk);

    /// <summary>
    /// Braid beads alternate between x = 8 and 7 and step down 4 rows, from 23 to 35, before being
    /// mirrored. They follow the head but precede the main hair, which overlaps their tops.
    /// </summary>
    private static Picture Freya() => Backdrop(Teal).Jacket(Umber, Cream).Head(Fair)
        .Solid(Many(4, i => Oval(8 - i % 2, 23 + i * 4, 3, 2.4)).Paired(Middle), Orange)
        .Hair(Blob(7, 23, 6, 8, 14, 3, 26, 3, 34, 8, 33, 23, 28, 17, 23, 12, 23, 12, 12, 16), Orange)
        .Solid(Rect(8, 8, 24, 2), Umber, 1).Metal(Oval(15, 8, 4.4, 3.6).Paired(Middle), Bronze)
        .Pair(12, 6, ".awaa/awaaaa/aaaaaa/.aaaa", Cyan)
        .Eyes(BrightEyes, Lime[1]).Pair(12, 23, "a.a/.a.a", Bronze[2]).Mouth(Smile);

    /// <summary>
    /// The beard is the part of the skull below row 22 with two ovals cut out around the mouth.
    /// Taking it from Skull keeps it inside the face's outline. The cap is an oval cut off at row
    /// 13, with the brim drawn over the cut.
    /// </summary>
    private static Picture Malik() => Backdrop(Orange).Jacket(Grape, Grape).Head(Brown)
        .Flat(Skull.Where((_, y) => y > 22) - Oval(20, 22, 8, 3) - Oval(20, 27, 5, 2.6), Coal[1])
        .Solid(Oval(20, 13, 11, 10).Where((_, y) => y < 13), Lime, 3).Solid(Blob(9, 11, 30, 11, 38, 13, 36, 16, 22, 14, 9, 15), Snow, 1)
        .Detail(18, 5, "..ww/.ww/wwww/.ww/ww").Shades(Grape[2]).Detail(16, 26, "wwwwwwww/.ssssss").Pair(14, 36, "y/.y/..yy/....yy");

    /// <summary>
    /// Hair comes in two parts: a long mass behind the shoulders, drawn before the jacket, and a
    /// fringe over the forehead, drawn after the head. The headset goes over both.
    /// </summary>
    private static Picture Priya() => Backdrop(Grape)
        .Solid(Blob(8, 6, 32, 6, 34, 24, 37, 39, 3, 39, 6, 24), Coal).Jacket(Gold, Rose).Head(Brown)
        .Hair(Blob(8, 24, 7, 7, 14, 4, 26, 4, 33, 7, 32, 24, 28, 15, 18, 10, 18, 10, 12, 15), Coal)
        .Solid(Curve(2, 7, 18, 6, 3, 34, 3, 33, 18), Snow, 1).Solid(Rect(5, 17, 5, 9, 2).Paired(Middle), Ice)
        .Brows(Ink).Eyes(LashedEyes, Umber[0]).Mouth(Lips).Detail(7, 26, "k/.k/..kkkaa/.....aa", Cyan);

    /// <summary>
    /// Spectacles carry their own eyes, so Eyes is not called. In the cap's weave, y * 2 shifts the
    /// marks by two pixels per row: x = 12 and 16 on row 6, 10 and 14 on row 7. The moustache comes
    /// last to overlap the mouth.
    /// </summary>
    private static Picture Walter() => Backdrop(Lime).Jacket(Denim, Cream).Head(Fair)
        .Solid(Oval(9, 16, 2.6, 4).Paired(Middle), Snow, 1).Solid(Blob(6, 14, 7, 6, 20, 3, 33, 6, 34, 14, 20, 11), Bronze)
        .Flat(Rect(10, 6, 20, 5).Where((x, y) => (x + y * 2) % 4 == 0), Bronze[1]).Solid(Oval(20, 12, 11, 1.6), Umber, 1)
        .Pair(12, 15, ".wwww/wwss").Pair(12, 17, ".aaaa./a.wk.aaa/a.kk.a/a....a/.aaaa.", Bronze[1]).Mouth("/..aaaa/...aa")
        .Solid(Blob(20, 24, 16, 23, 13, 27, 10, 24, 10, 24, 12, 29, 20, 27).Paired(Middle), Snow, 1);

    private static Picture Nova()
    {
        // Each visor band repaints everything below its limit, so the order must run downwards:
        // rows 17 and 18 keep Sky[3], 19 and 20 keep Sky[5], and the rest ends as Sky[7]. The glow
        // is intersected with the visor so that it cannot spill onto the shell.
        var (shell, visor) = (Blob(6, 3, 34, 3, 34, 24, 30, 34, 10, 34, 6, 24), Blob(8, 13, 20, 14, 32, 13, 31, 25, 20, 24, 9, 25));
        return Backdrop(Denim).Jacket(Rose, Snow).Solid(shell, Snow, 3).Flat(shell & Rect(15, 0, 4, 14).Paired(Middle), Pink)
            .Solid(visor, Coal).Flat(visor.Where((_, y) => y > 16), Sky[3]).Flat(visor.Where((_, y) => y > 18), Sky[5])
            .Flat(visor.Where((_, y) => y > 20), Sky[7]).Flat(Circle(24, 22, 3) & visor, Sky[8])
            .Detail(12, 15, "..ww.w/.ww.w/ww.w").Pair(15, 28, "a.a.a/a.a.a/..a.a", Steel);
    }

    /// <summary>
    /// A robot needs no skin or cloth, so the shared Torso is painted directly in metal and a dark
    /// neck is set over it before the head.
    /// </summary>
    private static Picture Otto() => Backdrop(Cherry).Metal(Torso, Chrome, 3).Solid(Rect(16, 29, 8, 6), Coal)
        .Solid(Rect(19, 5, 2, 5), Chrome, 1).Metal(Circle(20, 5, 2.4), Gold).Metal(Rect(5, 16, 4, 9, 1).Paired(Middle), Gold)
        .Metal(Rect(9, 10, 22, 21, 4), Chrome, 2).Inlay(Rect(11, 14, 18, 9, 2), Coal).Pair(13, 16, ".aaa./awaaa/aa.aa/a...a", Cyan)
        .Detail(14, 25, "kkkkkkkkkkkk/kwwswwswwswk/.kkkkkkkkkk").Detail(15, 37, "aa..yy..pp/aa..yy..pp", Green);

    /// <summary>
    /// Backdrop reads entries 1 to 4 of its paint. The slice 2..7 holds five entries, so those
    /// become Sky[3] to Sky[6]; a slice shorter than five would fail. The ears precede the face,
    /// which covers their bases.
    /// </summary>
    private static Picture Milo() => Backdrop(Sky[2..7]).Jacket(Coal, Coal).Solid(Poly(11, 30, 29, 30, 26, 35, 20, 39, 14, 35), Cherry)
        .Solid(Poly(8, 17, 7, 3, 18, 11).Paired(Middle), Orange, 1).Pair(9, 7, "p/pp/ppp/pppp/ppp")
        .Solid(Blob(9, 9, 31, 9, 33, 20, 35, 27, 26, 32, 14, 32, 5, 27, 7, 20), Orange)
        .Flat(Oval(17, 27, 5, 4).Paired(Middle), Cream[2]).Pair(15, 10, "a...a/a...a/.a..a/....a", Orange[1])
        .Pair(11, 17, ".kkkk./kawkak/kaakak/kaakak/.kkkk.", Lime[3]).Pair(16, 23, "..pp/...r/k..k/.kk")
        .Pair(3, 23, "www/...wwww//..wwwww/ww");
}
