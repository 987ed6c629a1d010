/*
 * Bakes the menu's decorations and the small cards that picture them in the store. Skies, motes
 * and signs are drawn once and used for both, and a decoration on the decor sheet has its card
 * under the same name on the store sheet. Sky and weather cards start from a miniature of a sky,
 * while sign cards show the shrunken sign on bricks.
 */
using Zandrovo.Studio.Interiors;
using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Tiling;

namespace Zandrovo.Studio.Streets;

/// <summary>The skies, weather and signs that the store sells for the menu, and the store's pictures of them.</summary>
internal sealed class MenuDecorations : IRecipe
{
    private static readonly PixelRect Card = new(0, 0, 72, 44);

    public void Bake(Oven oven)
    {
        var (dusk, midnight, sunrise) = (BaySkies.Dusk(), BaySkies.Midnight(), BaySkies.Sunrise());
        oven.Save("decor/midnight", new Sheet().AddLayer("Sky", midnight));
        oven.Save("decor/sunrise", new Sheet().AddLayer("Sky", sunrise));

        var decor = new Sheet().Add("Fireflies", Motes.Firefly()).Add("Rain", Motes.Rain()).Add("Blossom", Motes.Petal());
        var store = new Sheet().Add("Dusk", Miniature(dusk)).Add("Midnight", Miniature(midnight)).Add("Sunrise", Miniature(sunrise))
            .Add("Fireflies", Weather(midnight, Motes.Firefly(), 12)).Add("Rain", Weather(midnight.Dimmed(0.3), Motes.Rain(), 30))
            .Add("Blossom", Weather(dusk, Motes.Petal(), 20));
        // One name goes to both sheets, which keeps a sign and its card paired.
        foreach (var (name, sign) in NeonSigns.All)
        {
            decor.Add(name, sign);
            store.Add(name, SignCard(sign));
        }
        oven.Save("decor", decor);
        oven.Save("store", store);
        oven.Preview("menu-skies", new Picture(Waterfront.Width, 500)
            .Stamp(Waterfront.View(midnight, NeonSigns.Flamingo()), 0, 0).Stamp(Waterfront.View(sunrise, NeonSigns.Lightning()), 0, 250));
    }

    private static Picture Miniature(Picture sky)
    {
        // Clears columns 19 to 53, so the towers stand only at the sides and the sky shows between
        // them.
        var towers = new Skyline(Hex(0x24184c), Hex(0x58337f), Colours(0xffd98a), 0.5)
            .Strip(Card.Width, 34, _ => 0.8, 3).Shade((x, _, own) => Math.Abs(x - 36) > 17 ? own : Pixel.Clear);
        // The crop is exactly four times the card each way (288 / 72 and 176 / 44), so nothing is
        // stretched. A new card size needs a new crop.
        return sky.Cropped(new(192, 32, 288, 176)).Smeared(4).Resized(Card.Width, Card.Height).Stamp(towers, 0, 4)
            .Frame(0, 0, Card.Width, Card.Height, Ink);
    }

    private static Picture Weather(Picture sky, Picture mote, int count)
    {
        var card = Miniature(sky).Dimmed(0.4);
        // Columns are evenly spaced, while rows advance by 0.618 of the height and wrap round, so
        // neighbours land far apart. Before the jitter, motes 1 and 2 fall on rows 27 and 10.
        for (var i = 0; i < count; i++)
            card.Centred(mote, i * Card.Width / count + 2, (int)((i * 0.618 + Speckle(i, 0) * 0.25) % 1 * Card.Height));
        // Framed again, since dimming and motes have gone over the miniature's own frame.
        return card.Frame(0, 0, Card.Width, Card.Height, Ink);
    }

    private static Picture SignCard(Picture sign) => new Picture(Card.Width, Card.Height)
        .Bricks(Card, Hex(0x34204c), 10, 4).Centred(Shrunk(sign, Card.Width, 33), Card.Width / 2, Card.Height / 2)
        .Frame(0, 0, Card.Width, Card.Height, Ink);

    // Keeps the brightest pixel of each patch, so that thin tubes and stars survive.
    private static Picture Shrunk(Picture picture, int width, int height) => new Picture(width, height).Shade((x, y, _) =>
        (from column in Patch(x, picture.Width, width) from row in Patch(y, picture.Height, height) select picture[column, row])
        .MaxBy(pixel => pixel.R + pixel.G + pixel.B));

    /// <summary>
    /// Neighbouring patches meet without gap or overlap, because one ends where the next begins.
    /// From 96 to 72, patches 0, 1 and 2 hold column 0, column 1 and columns 2 and 3. The picture
    /// must not be smaller than the target, or some patches are empty.
    /// </summary>
    private static IEnumerable<int> Patch(int at, int large, int small) =>
        Enumerable.Range(at * large / small, (at + 1) * large / small - at * large / small);
}
