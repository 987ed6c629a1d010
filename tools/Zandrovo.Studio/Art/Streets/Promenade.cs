/*
 * Paints two layers of the menu's bay from back to front, because a later call covers an earlier
 * one. Quay lays down the railing, road and paving, and Props adds what stands on them, each
 * starting from a blank Waterfront.Layer. The helpers that are handed a Picture draw straight on
 * to it, which is why the loops can ignore what the calls return. The two layers line up only
 * through shared columns: Lamps, and a third lamp at 70 that is written out in both methods.
 */
using Zandrovo.Studio.Interiors;
using static Zandrovo.Studio.Interiors.Materials;
using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Streets.Curves;
using static Zandrovo.Studio.Tiling;

namespace Zandrovo.Studio.Streets;

/// <summary>The near side of the menu's bay: the coast road, and the promenade where the player's car is parked.</summary>
internal static class Promenade
{
    private const int RoadTop = 208;
    private const int Kerb = 225;
    private const int Edge = 242;
    /// <summary>
    /// Quay reads these columns for the light on the ground and Props for the posts, so a lamp
    /// moved here takes its pool of light along.
    /// </summary>
    private static readonly int[] Lamps = [236, 436];
    private static readonly Pixel[] Fronds = Colours(0x10182e, 0x1f5a5e, 0x58a078);
    private static readonly Pixel Stone = Hex(0x584578);

    /// <summary>Everything that a car on the road passes in front of.</summary>
    public static Picture Quay()
    {
        // The bands meet without a gap: the railing ends at row 207, tarmac fills 208 to 224,
        // paving 225 to 241 and brick 242 to 247. The lip over rows 241 to 243 comes after both
        // paving and brick, so it hides their join. The pools of light come last, on top of the
        // finished ground.
        var quay = Railing(Waterfront.Layer()).Tarmac(RoadTop, Kerb - RoadTop, Hex(0x2c2548))
            .Box(0, 215, Waterfront.Width, 1, (x, _) => x % 48 < 24 ? Hex(0xa88a68) : Pixel.Clear)
            .Paving(Kerb, Edge - Kerb, 22, 5, Stone).Box(0, Kerb, Waterfront.Width, 1, Stone.Lit())
            .Bricks(new(0, Edge, Waterfront.Width, 6), Hex(0x382a58), 18, 4).Block(0, Edge - 1, Waterfront.Width, 3, Hex(0x8c6c98))
            .Box(0, 247, Waterfront.Width, 1, (x, _) => Speckle(x / 5, 1) < 0.4 ? Hex(0x584488) : Night)
            .Pool(336, 232, 150, 24, Hex(0xffb060), 0.85).Pool(510, 234, 76, 12, Lamplight, 0.5);
        foreach (var x in Lamps)
            quay.Pool(x, 233, 50, 12, Lamplight, 0.45);
        // The lamp at 70 has a slightly larger and stronger pool than the others, so it cannot
        // simply join Lamps.
        return quay.Pool(70, 233, 56, 13, Lamplight, 0.5);
    }

    /// <summary>Everything that stands between the road and the player's car.</summary>
    public static Picture Props()
    {
        var props = Waterfront.Layer();
        // The column doubles as the palm's seed, so moving a palm also changes the seed that it is
        // drawn from.
        foreach (var (x, height, lean) in new[] { (28, 152, 4), (606, 128, -8), (646, 162, -14) })
            props.Put(Palm(height, lean, x), x, 226).Stand(Planter(), x, 231);
        // The cable is hung before the lamps at 70 and 236 are drawn, so that their posts cover
        // its two ends.
        props.Festoon(Sag(70, 156, 236, 156, 12));
        foreach (var x in Lamps.Append(70))
            Lamp(props, x);
        Kiosk(props, 464);
        People(props);
        foreach (var x in new[] { 14, 54, 218, 454, 618, 658 })
            props.Stand(Bollard(), x, 241);
        // Each chain starts and ends 4 pixels inside a pair of bollards: 18 to 50 lies between
        // those at 14 and 54. Move the chain along with them.
        return props.Path(Steel, Sag(18, 233, 50, 233, 5)).Path(Steel, Sag(622, 233, 654, 233, 5));
    }

    /// <summary>
    /// A post 4 pixels wide stands at each multiple of 48. The posts are drawn over the rails, and
    /// their clear pixels leave the rails showing between them. The base fills rows 204 to 207 and
    /// so ends just above RoadTop.
    /// </summary>
    private static Picture Railing(Picture quay) => quay
        .Box(0, 195, quay.Width, 10, (x, y) => y == 195 ? Hex(0xa8608c) : y == 196 || y == 200 || x % 6 == 0 ? Hex(0x2a1c4e) : Pixel.Clear)
        .Box(0, 193, quay.Width, 12, (x, y) => x % 48 > 3 ? Pixel.Clear : y == 193 ? Hex(0xa8608c) : Hex(0x33235a))
        .Block(0, 204, quay.Width, 4, Hex(0x3e2e62));

    // The fronds are green and the trunk is bark, so that the tree stands out from the violet towers behind it.
    private static Picture Palm(int height, int lean, int seed)
    {
        // The same height, lean and seed go into both trees, so the bark version can be laid over
        // the green one pixel for pixel.
        var bark = Landscape.Palm(height, lean, Colours(0x2a1830, 0x6a3c48, 0xc07860), seed);
        // Bark is taken only below the top 30% and in a strip that widens with the lean. For a
        // lean of -14 the strip runs from 19 pixels left of the middle to 5 right of it.
        return Landscape.Palm(height, lean, Fronds, seed).Shade((x, y, own) =>
            y > height * 0.3 && Math.Abs(x - bark.Width / 2 - lean / 2) < Math.Abs(lean) / 2 + 6 ? bark[x, y] : own);
    }

    /// <summary>
    /// The light is painted first, so that the post and lantern stand in front of it. The lantern
    /// is a dark shape with a bright one a pixel smaller on top, which leaves a dark rim.
    /// </summary>
    private static void Lamp(Picture props, int x) => props
        .Shaft((x, 150, 10), (x, 236, 84), Lamplight, 0.17).Aura(x, 145, 20, Lamplight, 0.11)
        .Stand(new Picture(9, 80).Post(3, 0, 3, 80, Slate).Post(2, 56, 5, 24, Slate).Block(0, 76, 9, 4, Slate).Block(1, 54, 7, 2, Steel)
            .Block(1, 6, 7, 2, Steel), x, 231)
        .Polygon(Night, (x - 6, 140), (x, 135), (x + 6, 140), (x + 4, 152), (x - 4, 152)).Box(x, 132, 1, 3, Night)
        .Polygon(Sky[8], (x - 5, 141), (x + 5, 141), (x + 3, 150), (x - 3, 150)).Box(x - 1, 143, 3, 6, White);

    /// <summary>
    /// Only the column can change, since the rows are fixed numbers. The order matters: shelves and
    /// vendor go inside the opening, then the counter covers the vendor's cut-off lower edge at
    /// rows 210 to 212, and the awning and sign close the top.
    /// </summary>
    private static void Kiosk(Picture props, int left)
    {
        var vendor = new Person(Hex(0xd9946a), Hex(0x3a2238), Paper, Crimson) { Cap = Crimson, Dungarees = true, Hand = (6, 20) }.Draw();
        props.Box(left + 14, 144, 68, 14, (x, y) => (x + y) % 12 == 0 || (x - y) % 12 == 0 || y == 149 ? Night : Pixel.Clear)
            .Post(left + 12, 144, 3, 14, Slate).Post(left + 81, 144, 3, 14, Slate)
            .Panel(left + 2, 166, 92, 65, Teal.Shaded()).Bands(left + 7, 176, 82, 36, Colours(0xffe6a8, 0xffc880, 0xf0a068))
            .Shelves(new(left + 9, 184, 28, 24), 8).Panel(left + 70, 186, 16, 19, Night)
            .Box(left + 72, 189, 12, 14, (x, y) => y % 3 != 0 ? Pixel.Clear : x > left + 80 ? Amber : x < left + 79 ? Silver : Night)
            .Stamp(vendor.Cropped(new(0, 0, 42, 32)), left + 33, 181)
            .Box(left + 3, 212, 90, 18, (x, _) => x % 6 == 0 ? Teal.Dark() : Teal.Shaded()).Panel(left, 210, 96, 3, Wood)
            .Centred(Signwriter.Small("COFFEE - ICES - SODA", Paper), left + 48, 221).Awning(left - 6, 168, 108, Crimson)
            .Panel(left - 1, 157, 98, 11, Teal.Dark()).Centred(Signwriter.Large("BAY BREEZE", Sky[8]), left + 48, 162);
    }

    /// <summary>
    /// This runs after the lamps, because the lifebuoy at column 236 hangs on the front of a lamp
    /// post.
    /// </summary>
    private static void People(Picture props) => props
        .Stand(StreetFurniture.Bench().Dimmed(0.2), 118, 233).Put(StreetFurniture.Cat(Hex(0xe89448)), 128, 219)
        .Stand(new Passerby(0xe0a078, 0x4a2838, 0x3a68c9, 0x34305c).Draw().Dimmed(0.15), 166, 237)
        .Stand(new Passerby(0xf0b890, 0xc8583c, 0xe0a030, 0x3c4c8c) { LongHair = true, Waving = true }.Draw().Dimmed(0.15), 190, 238)
        .Stand(new Passerby(0xa86c50, 0x241a30, 0xd84878, 0x2e2b52) { Cap = true }.Draw().Mirrored().Dimmed(0.15), 578, 238)
        .Centred(Lifebuoy(), 236, 200);

    /// <summary>
    /// The ring keeps pixels between 3.2 and 6.4 from the centre, with pale bands 3 pixels wide on
    /// both axes. So (6, 0) is Paper, while (2, 2), about 5.7 away and off both axes, is Crimson.
    /// </summary>
    private static Picture Lifebuoy() => new Picture(13, 13).Shade((x, y, _) => double.Hypot(x - 6, y - 6) is < 3.2 or > 6.4 ? Pixel.Clear
        : Math.Abs(x - 6) < 2 || Math.Abs(y - 6) < 2 ? Paper : Crimson).Inked();

    private static Picture Planter() =>
        new Picture(26, 18).Stamp(Landscape.Bush(26, 11, Fronds, 3), 0, 0).Panel(2, 10, 22, 7, Stone).Panel(1, 9, 24, 2, Stone);

    private static Picture Bollard() => new Picture(8, 11).Post(1, 2, 6, 9, Iron).Rod(0, 0, 8, 3, Steel).Inked();
}
