using Zandrovo.Studio.Interiors;
using Zandrovo.Studio.Tracks;
using static Zandrovo.Studio.Interiors.Materials;
using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Streets.Curves;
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
        var towers = new Skyline(Hex(0x24184c), Hex(0x58337f), Colours(0xffd98a), 0.5)
            .Strip(Card.Width, 34, x => Math.Abs(x - 36) > 18 ? 1 : 0, 3);
        return Shrunk(sky.Cropped(new(192, 24, 288, 176)), 4).Stamp(towers, 0, 6).Frame(0, 0, Card.Width, Card.Height, Ink);
    }

    private static Picture Shrunk(Picture picture, int factor) => picture.Smeared(factor).Resized(Card.Width, Card.Height);

    private static Picture Weather(Picture sky, Picture mote, int count)
    {
        var card = Miniature(sky).Dimmed(0.55);
        for (var i = 0; i < count; i++)
            card.Centred(mote, i * Card.Width / count + 2, (int)(i * 0.618 % 1 * Card.Height));
        return card.Frame(0, 0, Card.Width, Card.Height, Ink);
    }

    private static Picture SignCard(Picture sign) =>
        sign.Resized(sign.Width * 4, sign.Height).Smeared(5).Resized(Card.Width, Card.Height).Cropped(Card);
}
