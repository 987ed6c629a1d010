/*
 * Draws the far shore on a layer that Waterfront.Layer supplies. Draw starts with the bridge, sets
 * two rows of towers, the signs and the big wheel over it, and adds the quay with its lamps. The
 * reflection comes last, since it reads the finished city back from the picture. Shore follows the
 * horizon of BaySkies, while the signs and the wheel have fixed rows and would have to be moved by
 * hand.
 */
using Zandrovo.Studio.Interiors;
using Zandrovo.Studio.Tracks;
using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Streets.Curves;
using static Zandrovo.Studio.Tiling;

namespace Zandrovo.Studio.Streets;

/// <summary>The far shore of the menu's bay: downtown, the funfair and the bridge, dark enough to stand against any sky.</summary>
internal static class BayCity
{
    private const int Shore = BaySkies.Horizon + 2;
    private const int Deck = 164;
    private static readonly Pixel Girder = Hex(0x40225f);
    private static readonly Skyline Back = new(Hex(0x58337f), Hex(0x8c4c90), Colours(0xf5a888), 0.16);
    private static readonly Skyline Front = new(Hex(0x33205e), Hex(0x7c4088), Colours(0xffd98a, 0xffae62, 0xffd98a, 0x8fe0ff), 0.4);

    public static Picture Draw()
    {
        var city = Bridge(Waterfront.Layer()).Plant(Roadside.Spire(Back), 128, Shore + 14)
            .Stamp(Back.Strip(Waterfront.Width, 124, Profile, 14), 0, Shore - 124)
            .Stamp(Front.Strip(Waterfront.Width, 98, Profile, 6), 0, Shore - 98)
            .Plant(Front.Tower(34, 62, 15), 96, Shore).Plant(Signs.Neon("NUVRA", Cyan, Front.Wall), 96, 121)
            .Plant(Signs.Blade("HOTEL", Pink), 126, 168);
        BigWheel(city, 184, 128).Box(0, Shore - 3, 246, 3, Night).Box(436, Shore - 3, 236, 3, Night)
            .Box(0, Shore - 4, city.Width, 1, (x, _) => x % 5 == 0 && Math.Abs(x - 341) > 96 ? Sky[8] : Pixel.Clear);
        // Nothing may be drawn above the shore after this, as it would be missing from the water.
        return city.Box(0, Shore, city.Width, 26, (x, y) => Reflection(city, x, y));
    }

    /// <summary>
    /// How tall the towers may grow at x. The first case keeps 217 to 451 free for the bridge, so
    /// the second in effect covers 141 to 216. Elsewhere two humps rise from 0.2, to about 1 at x
    /// 80 and 0.9 at x 610.
    /// </summary>
    private static double Profile(int x) => x is > 216 and < 452 ? 0
        : x is > 140 and < 452 ? 0.24
        : 0.2 + 0.8 * Math.Exp(-Math.Pow((x - 80) / 100.0, 2)) + 0.7 * Math.Exp(-Math.Pow((x - 610) / 80.0, 2));

    private static Pixel Reflection(Picture city, int x, int y)
    {
        // Two rows of city go into one row of water: the 26 rows from Shore down read rows 178 up
        // to 128. These all lie above the shore, so the reflection never reads its own output.
        // Speckle shifts pieces of nine pixels sideways as ripples.
        var above = city.At(x + (int)(Speckle(x / 9, y) * 4) - 2, Shore - 4 - (y - Shore) * 2);
        return above.Faded(above.A / 255.0 * (y % 2 == 0 ? 0.75 : 0.45) * (1 - (y - Shore) / 30.0));
    }

    private static Picture Bridge(Picture city)
    {
        // Neighbouring cables share the tower tops at 266 and 406, row 104, and the outer ends
        // meet the deck.
        foreach (var cable in new[] { Sag(190, Deck, 266, 104, 10), Sag(266, 104, 406, 104, 48), Sag(406, 104, 482, Deck, 10) })
        {
            city.Path(Girder, cable);
            foreach (var (x, y) in cable.Where(point => point.X % 7 == 0))
                city.Line(x, y, x, Deck, Girder.Faded(0.55)).Dot(x, y - 1, Sky[8]);
        }
        foreach (var x in new[] { 266, 406 })
        {
            // The light strip is on the side of each tower that faces the middle, x 271 on the
            // left one and 401 on the right.
            city.Box(x - 5, 102, 3, 80, Girder).Box(x + 3, 102, 3, 80, Girder).Box(x - 8, Shore - 5, 17, 5, Girder)
                .Box(x < 336 ? x + 5 : x - 5, 102, 1, 75, Hex(0xb8587f)).Dot(x - 4, 101, Red).Dot(x + 4, 101, Red);
            for (var y = 105; y < Deck; y += 15)
                city.Box(x - 2, y, 5, 3, Girder);
        }
        // Rows 166 and 167 lose two of every four columns, which leaves the struts of a girder
        // between solid edges.
        return city.Box(190, Deck, 292, 5, (x, y) => y is Deck + 2 or Deck + 3 && x % 4 < 2 ? Pixel.Clear : Girder)
            .Box(190, Deck - 1, 292, 1, (x, _) => Speckle(x / 2, 3) switch { < 0.1 => Red, < 0.2 => White, _ => Pixel.Clear });
    }

    private static Picture BigWheel(Picture city, int hubX, int hubY)
    {
        city.Hoop(hubX, hubY, 37, Girder).Hoop(hubX, hubY, 36, Hex(0xffa8d0))
            .Hoop(hubX, hubY, 35, Girder).Hoop(hubX, hubY, 23, Hex(0x8fe0ff));
        Pixel[] cabins = [Amber, Cyan, Pink, Green];
        for (var spoke = 0; spoke < 16; spoke++)
        {
            // Sixteen spokes and four cabin colours, so each colour comes round four times.
            var (x, y) = Around(hubX, hubY, 36, spoke / 16.0);
            city.Line(hubX, hubY, x, y, Girder).Box(x - 3, y + 1, 7, 6, Night).Box(x - 2, y + 2, 5, 3, cabins[spoke % 4].Lit());
            foreach (var (bulbX, bulbY) in new[] { 10, 16, 29 }.Select(radius => Around(hubX, hubY, radius, spoke / 16.0)))
                city.Dot(bulbX, bulbY, Sky[8]);
        }
        return city.Stroke(2, Hex(0x8a5498), (hubX - 16, Shore - 3), (hubX, hubY), (hubX + 16, Shore - 3))
            .Disc(hubX, hubY, 4, Girder).Disc(hubX, hubY, 2, Sky[8]);
    }
}
