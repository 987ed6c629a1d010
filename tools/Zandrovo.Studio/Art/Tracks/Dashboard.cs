/*
 * Bakes the sheet for the race display. Each part is built by its own method and added under the
 * name it is saved with, and the instruments come from Dials. Parts with several states are one
 * method called with different arguments: Lamp and StartingLights take what is lit, Marker its
 * direction and Smoke its age. StartingLights is itself made of Lamp pictures, and Console
 * includes a dull copy of the Engine symbol.
 */
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Tracks;

/// <summary>Everything the race shows in front of the track: console, instruments, starting lights, map markers and dust.</summary>
internal sealed class Dashboard : IRecipe
{
    public void Bake(Oven oven)
    {
        var sheet = new Sheet()
            .Add("Dash", Console())
            .Add("Rev Dial", Dials.Revs()).Add("Speed Dial", Dials.Speed())
            .Add("Needle", Dials.Needle(), 1.5, 37.5).Add("Hub", Dials.Hub())
            .Add("Limit Light", Lamp(5, Red, lit: true)).Add("Limit Light Off", Lamp(5, Red, lit: false))
            .Add("Engine Warning", Engine(Amber))
            .Add("Lights Idle", StartingLights(0, Red)).Add("Lights Go", StartingLights(3, Green))
            .Add("Marker Player", Marker(Amber, pointsUp: true)).Add("Marker Rival", Marker(Cyan, pointsUp: false))
            .Add("Map Flag", MapFlag());
        // The number counts down, so fewer lamps are lit at higher numbers: Lights 2 has one red,
        // Lights 1 two and Lights 0 all three. The wind streaks are 28, 52 and 76 pixels long.
        for (var i = 0; i < 3; i++)
            sheet.Add($"Lights {i}", StartingLights(3 - i, Red)).Add($"Wind {i}", Wind(28 + i * 24));

        // The count opens on amber, a second before the first red.
        sheet.Add("Lights 3", StartingLights(3, Amber));
        for (var i = 0; i < 4; i++)
            sheet.Add($"Smoke {i}", Smoke(i));
        oven.Save("dashboard", sheet);
    }

    private static Picture Console()
    {
        var dash = new Picture(640, 72)
            .Shade((x, y, _) => Night.Mix((x / 2 + y / 2) % 2 == 0 ? Slate : Ink, y < 40 ? 0.22 : 0.14))
            .Box(0, 0, 640, 1, Ink).Box(0, 1, 640, 1, Steel).Box(0, 2, 640, 3, Slate).Box(0, 5, 640, 1, Ink)
            .Box(0, 3, 640, 1, (x, _) => x % 5 < 3 ? Pink.Faded(0.45) : Pixel.Clear);
        // Only the left half is drawn, and its mirror image makes the right. The polygons are
        // nested, each inside the last, so that the outer ones remain as a rim. The dark disc has
        // radius 47, 2 more than a dial's, and leaves a shadow around an instrument centred on
        // (265, 26).
        var half = new Picture(320, 72)
            .Polygon(Ink, (193, 71), (193, 30), (212, 0), (319, 0), (319, 71))
            .Polygon(Slate, (195, 71), (195, 30), (213, 2), (319, 2), (319, 71))
            .Polygon(Slate.Mix(Night, 0.55), (199, 71), (199, 31), (215, 6), (319, 6), (319, 71))
            .Path(Steel, (194, 71), (194, 30), (213, 1), (319, 1)).Disc(265, 26, 47, Ink.Faded(0.55));
        for (var y = 42; y < 62; y += 4)
            half.Box(203, y, 12, 2, Ink).Box(203, y + 2, 12, 1, Steel.Faded(0.6));
        half.Disc(208, 31, 2, Ink).Disc(208, 31, 1, Steel).Dot(208, 30, Silver);
        dash.Stamp(half, 0, 0).Stamp(half.Mirrored(), 320, 0);
        // The glowing edges differ in colour, so they are added after the mirroring. Column 442 is
        // the mirror of 197, as 639 - 197 = 442.
        foreach (var (start, side, colour) in new[] { (197, 1, Pink), (442, -1, Cyan) })
            dash.Path(colour, (start, 71), (start, 31), (start + side * 17, 4), (start + side * 26, 4));
        return dash.Box(308, 51, 24, 18, Ink).Box(308, 69, 24, 1, Steel).Stamp(Engine(Slate), 310, 53);
    }

    /// <summary>
    /// An unlit lamp uses the same discs in a colour mixed 80% towards Night, and its two inner
    /// discs take the middle tone, so it shows no bright core. The positions scale with the radius:
    /// the glint runs from (2, 3) to (3, 2) at radius 5 and from (6, 8) to (8, 6) at 12.
    /// </summary>
    private static Picture Lamp(int radius, Pixel colour, bool lit)
    {
        var tones = (lit ? colour : colour.Mix(Night, 0.8)).Ramp();
        return new Picture(radius * 2 + 1, radius * 2 + 1).Disc(radius, radius, radius, Ink)
            .Disc(radius, radius, radius - 1, tones[1]).Disc(radius, radius - 1, radius - 2, tones[2])
            .Disc(radius, radius - 1, radius / 2, tones[lit ? 3 : 2]).Disc(radius, radius - 1, radius / 4, tones[lit ? 4 : 2])
            .Line(radius / 2, radius * 2 / 3, radius * 2 / 3, radius / 2, lit ? White : Steel);
    }

    /// <summary>
    /// Lamps light up from the left, with lit running from 0 to 3. Centres are at 23, 55 and 87. A
    /// lamp of radius 12 stamped at row 6 is centred on row 18, like the ring behind it.
    /// </summary>
    private static Picture StartingLights(int lit, Pixel colour)
    {
        var box = new Picture(110, 36).Box(1, 0, 108, 36, Ink).Box(0, 1, 110, 34, Ink)
            .Box(1, 1, 108, 34, Slate).Box(2, 1, 106, 1, Silver).Box(1, 2, 108, 1, Steel).Box(1, 33, 108, 2, Night);
        foreach (var left in new[] { 2, 104 })
            box.Box(left, 4, 4, 28, (x, y) => (x + y) / 3 % 2 == 0 ? Amber : Ink);
        for (var lamp = 0; lamp < 3; lamp++)
        {
            var x = 23 + lamp * 32;
            box.Disc(x, 17, 14, Ink).Disc(x, 18, 13, Steel).Stamp(Lamp(12, colour, lamp < lit), x - 12, 6);
            if (lamp < lit)
                box.Aura(x, 18, 17, colour, 0.2, 1);
        }
        return box;
    }

    private static Picture Engine(Pixel colour) => Brush.Typed("""
              #######
                 #
            ##########
            #        ##
          ###     #   ## ###
        # #      ##    ### #
        # #     ##         #
        ###    ######      #
        # #       ##       #
        # #      ##    ### #
          ####   #     # ###
             ##        #
              ##########

        """, ('#', colour));

    /// <summary>
    /// The width grows by a pixel on each side per row away from the tip, up to 9 pixels. Pointing
    /// up, the tip is on row 1 and the base on row 6; pointing down, the other way round. One clear
    /// pixel is left all round for the outline.
    /// </summary>
    private static Picture Marker(Pixel colour, bool pointsUp) => new Picture(11, 8).Shade((x, y, _) =>
    {
        var fromTip = pointsUp ? y - 1 : 6 - y;
        return fromTip > 5 || Math.Abs(x - 5) > Math.Min(fromTip, 4) ? Pixel.Clear : colour.Ramp()[fromTip == 5 ? 1 : x > 5 ? 3 : 2];
    }).Outlined(Ink);

    private static Picture MapFlag() => new Picture(15, 16).Box(1, 1, 1, 14, Silver).Stamp(Gantry.Flag(12, 8, 0), 2, 0).Outlined(Steel);

    /// <summary>Flies to the left, so its head is there and its tail fades out behind.</summary>
    private static Picture Wind(int length) => new Picture(length, 1).Shade((x, _, _) => White.Faded(0.8 - x * 4 / length * 0.2));

    /// <summary>
    /// The puff grows from 12 to 33 pixels over ages 0 to 3, but the age / 3 term holds back the
    /// lobes of the oldest, so it looks looser.
    /// </summary>
    private static Picture Smoke(int age)
    {
        var size = 12 + age * 7;
        var puff = new Picture(size, size);
        for (var lobe = 0; lobe < 6; lobe++)
        {
            var (sin, cos) = Math.SinCos(lobe * 1.1 + age + 2);
            var radius = size / 5 + lobe % 2 - age / 3;
            var (x, y) = (size / 2 + (int)(sin * size * 0.24), size / 2 + (int)(cos * size * 0.22));
            puff.Disc(x, y, radius, Silver).Disc(x + 1, y - 1, radius - 1, Silver.Mix(White, 0.55)).Disc(x + 1, y - 2, radius / 2, White);
        }
        // Fading waits until the lobes are joined, so that overlaps do not show as denser patches.
        // Opacity falls from 0.92 to 0.41.
        return puff.Shade((_, _, own) => own.A == 0 ? own : own.Faded(0.92 - age * 0.17));
    }
}
