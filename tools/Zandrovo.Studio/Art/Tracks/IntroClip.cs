/*
 * Renders the start-up clip and saves it as an animated GIF. Bake asks Frame for each index from 0
 * to End - 1; Frame picks a shot, hands it the time since that shot began, and then fades the
 * result towards the edges and the end. A frame depends on its index alone, with no state carried
 * over, so a shot can be changed without replaying the ones before it. Beam draws the neon lines
 * for the last three shots.
 */
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Tracks;

/// <summary>The clip at start-up: headlights wake, the car tears past, and its light trail writes a Z that sets into chrome.</summary>
internal sealed class IntroClip : IRecipe
{
    private const int Width = 400;
    private const int Height = 180;
    private const int FramesPerSecond = 20;
    private const int Ground = 124;

    // The frame at which each shot begins.
    private const int Pass = 16;
    /// <summary>
    /// The starts have to rise in this order, because Frame tests them as upper bounds from the top
    /// down. With 64 frames at 20 a second, the clip lasts 3.2 seconds.
    /// </summary>
    private const int Trail = 26;
    private const int Emblem = 36;
    private const int FadeOut = 59;
    private const int End = 64;

    /// <summary>
    /// The corners of the Z, four points for three legs; LightTrail has the 3 and the last leg's
    /// index 2 written in, so another point means changing those too.
    /// </summary>
    private static readonly (int X, int Y)[] Stroke = [(40, 38), (240, 38), (162, 108), (360, 108)];

    public void Bake(Oven oven) => oven.Save("video/intro.gif", Gif.Encode([.. Enumerable.Range(0, End).Select(Frame)], FramesPerSecond));

    private static Picture Frame(int frame)
    {
        var stage = new Picture(Width, Height).Box(0, 0, Width, Height, Ink);
        stage = frame switch
        {
            < Pass => Headlights(stage, frame),
            < Trail => DriveBy(stage, frame - Pass),
            < Emblem => LightTrail(stage, (frame - Trail + 1.0) / (Emblem - Trail)),
            _ => Title(stage, frame - Emblem),
        };

        // The clip lies on an ink screen, so light dies out in steps before it reaches an edge.
        var exposure = Math.Min(1, (End - 1.0 - frame) / (End - FadeOut));
        // The integer divisions make the steps: four of 12 pixels at the sides and four of 3 at
        // top and bottom. At (30, 90) the smaller quotient is 30 / 12 = 2, so half of the light
        // remains.
        return stage.Shade((x, y, own) =>
            Ink.Mix(own, exposure * Math.Min(4, Math.Min(Math.Min(x, Width - 1 - x) / 12, Math.Min(y, Height - 1 - y) / 3)) / 4));
    }

    private static Picture Headlights(Picture stage, int frame)
    {
        // These frames stay dark, so the lamps flash once at frame 2 and come on for good at frame
        // 4.
        if (frame is 0 or 1 or 3)
            return stage;

        // Glare reaches full at frame 13, and from frame 9 the body jolts by one pixel on odd
        // frames.
        var (glare, shake) = (Math.Min(1, frame / 13.0), frame > 8 ? frame % 2 : 0);
        // Only the left half is drawn and then mirrored, so whatever should meet in the middle
        // must reach the right edge. The tyre ignores the shake and stays on the ground while the
        // body moves over it.
        var half = new Picture(Width / 2, Height).Box(146, Ground - 14, 16, 14, Night).Stamp(Nose(), 140, Ground - 62 + shake);
        var lamp = Ground - 29 + shake;
        for (var row = 2; row < 40; row += 3)
            half.Box(150 - row / 2 - row % 7, Ground + row, 22 + row % 5 * 3, 1, Cyan.Faded((4 - row / 10) * 0.12 * glare));
        half.Aura(160, lamp, (int)(12 + glare * glare * 27), Cyan, 0.11)
            .Box(160 - (int)(glare * 150), lamp, Width, 1, Cyan.Faded(0.6))
            .Box(160 - (int)(glare * 40), lamp - 1, (int)(glare * 80), 3, Cyan.Faded(0.4))
            .Polygon(White, (149, lamp - 3), (168, lamp - 1), (172, lamp + 2), (151, lamp + 2));
        return stage.Stamp(half, 0, 0).Stamp(half.Mirrored(), Width / 2, 0);
    }

    /// <summary>The left half of the car, seen from the front.</summary>
    private static Picture Nose() => new Picture(60, 56)
        .Polygon(Night, (59, 0), (28, 1), (16, 20), (6, 25), (3, 34), (4, 54), (59, 54))
        .Polygon(Ink, (59, 3), (30, 4), (20, 20), (59, 20)).Path(Pink, (59, 0), (28, 1), (16, 20), (6, 25), (3, 34))
        .Box(5, 16, 9, 4, Slate).Box(5, 16, 8, 1, Pink).Path(Slate, (18, 22), (59, 22)).Line(34, 23, 38, 34, Slate)
        .Polygon(Ink, (59, 41), (34, 41), (29, 51), (59, 51)).Box(34, 43, 26, 7, (_, y) => y % 3 == 1 ? Slate : Pixel.Clear)
        .Box(9, 43, 15, 7, Ink).Box(11, 45, 8, 2, Amber).Box(2, 54, 58, 1, Steel);

    private static Picture DriveBy(Picture stage, int frame)
    {
        // The car covers 50 pixels a frame, from x = -70 to 380 over the shot's ten frames.
        var tail = -70 + frame * 50;
        for (var line = 0; line < 14; line++)
            stage.Box((line * 173 + 900 - frame * 70) % 520 - 80, 44 + line * 7, 30 + line * 37 % 60, 1, line % 3 == 0 ? Steel : Slate);
        foreach (var spread in new[] { 22, 16, 10 })
        {
            // The widest cone is the shortest, so the faint layers overlap into a brighter core:
            // spread 22 ends at tail + 248, spread 10 at tail + 320.
            var reach = tail + 380 - spread * 6;
            stage.Polygon(Cyan.Faded(0.12), (tail + 136, Ground - 17), (reach, Ground - 12 - spread), (reach, Ground - 12 + spread / 2));
        }
        stage.Box(0, Ground, Width, 1, Slate).Box(tail + 10, Ground + 1, 120, 2, Pink.Faded(0.35)).Stamp(Profile(), tail, Ground - 38);
        return Beam(stage, [(tail - 320, Ground - 22), (tail, Ground - 22)], Pink, 1);
    }

    private static Picture Profile()
    {
        (int, int)[] roof = [(1, 12), (28, 10), (52, 1), (78, 1), (100, 12), (128, 17), (139, 23)];
        var car = new Picture(140, 38).Polygon(Slate, [.. roof, (138, 32), (4, 31)]).Box(4, 24, 134, 8, Night).Path(Pink, roof)
            .Polygon(Ink, (40, 11), (54, 4), (77, 4), (92, 12)).Line(70, 5, 64, 11, Cyan).Line(6, 18, 120, 20, Steel)
            .Box(0, 4, 18, 2, Pink).Box(8, 6, 2, 5, Slate).Box(128, 20, 9, 2, White);
        foreach (var x in new[] { 29, 109 })
            car.Disc(x, 26, 13, Ink).Disc(x, 26, 11, Night).Disc(x, 26, 7, Silver).Disc(x, 26, 6, Steel).Disc(x, 26, 2, Night);
        return car;
    }

    private static Picture LightTrail(Picture stage, double progress)
    {
        // Progress of 1 would give leg 3, past the last corner, so it is held at 2 with along at
        // 1. At 0.5 the leg is 1, along is 0.5 and the head is at (201, 73).
        var leg = Math.Min((int)(progress * 3), 2);
        var (from, to, along) = (Stroke[leg], Stroke[leg + 1], progress * 3 - leg);
        var head = (X: (int)double.Lerp(from.X, to.X, along), Y: (int)double.Lerp(from.Y, to.Y, along));
        (int X, int Y)[] path = [.. Stroke[..(leg + 1)], head];
        // The cyan copy, shifted by (6, 7), goes first so that the pink stroke lies over it.
        Beam(stage, [.. path.Select(point => (point.X + 6, point.Y + 7))], Cyan, 1);
        return Beam(stage, path, Pink, 2).Aura(head.X, head.Y, 15, White, 0.2).Disc(head.X, head.Y, 3, White);
    }

    private static Picture Title(Picture stage, int frame)
    {
        var emblem = Logo.Plated(Wordmark.Draw("Z", 6, 0), 6);
        // The speed lines shrink by 8 pixels a frame and settle at 110 from frame 8.
        var reach = Math.Max(110, 170 - frame * 8);
        for (var line = 0; line < 3; line++)
        {
            var colour = line == 1 ? Cyan : Pink;
            Beam(stage, [(200 - reach + line * 14, 34 + line * 6), (190, 34 + line * 6)], colour, 0);
            Beam(stage, [(210, 112 - line * 6), (200 + reach - line * 14, 112 - line * 6)], colour, 0);
        }
        // The whole emblem flashes for two frames; from frame 10 a diagonal glint moves 22 further
        // along x + y each frame. The alpha test keeps both off the soft halo.
        emblem.Shade((x, y, own) => own.A == 255 && (frame < 2 || Math.Abs(x + y - (frame - 10) * 22) < 7) ? own.Mix(White, 0.8) : own);
        stage.Plant(emblem, Width / 2 + 2, 125);

        const string Motto = "SHIFT HAPPENS";
        // Two letters appear per frame, so all 13 are there at frame 7. Padding holds the length
        // constant, so that the centred line does not slide while it is typed.
        var typed = Signs.Heavy(Motto[..Math.Min(Motto.Length, frame * 2)].PadRight(Motto.Length), White);
        return stage.Plant(Signs.Tubes(typed.Resized(typed.Width * 2, 14).Leaning(), Cyan), Width / 2, 156);
    }

    private static Picture Beam(Picture stage, (int X, int Y)[] path, Pixel colour, int girth)
    {
        // The line is drawn on an empty picture because outlining follows its shape, which the
        // filled stage would hide. A girth of 0 leaves just the pale core and the two faint rings.
        var beam = new Picture(Width, Height).Path(colour.Mix(White, 0.7), path);
        for (var ring = 0; ring < girth; ring++)
            beam = beam.Outlined(colour);
        return stage.Stamp(beam.Outlined(colour.Faded(0.4)).Outlined(colour.Faded(0.15)), 0, 0);
    }
}
