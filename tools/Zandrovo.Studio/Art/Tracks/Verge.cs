/*
 * Builds a strip of kerb and grass 72 rows high and sets it below the road, in a picture reaching
 * from the top of the screen to row 359. Draw works from the far row of grass to the near one,
 * each hiding the foot of the row behind it. Tuft and Flower make the single plants, and one
 * seeded dice runs through them all, so their order fixes the result.
 */
using static Zandrovo.Studio.Palette;
using static Zandrovo.Studio.Tiling;
using static Zandrovo.Studio.Tracks.Track;

namespace Zandrovo.Studio.Tracks;

/// <summary>The near side of the highway, seen where no dashboard hides it: kerb, then grass that darkens towards the eye.</summary>
internal static class Verge
{
    private const int Height = 72;

    public static Picture Draw()
    {
        var grass = Colours(0x3a3468, 0x2a2a5a, 0x1e204a, 0x151636, 0x0d0b1a);
        var verge = new Picture(TileWidth, Height).Box(0, 0, TileWidth, Height, grass[0].Mix(Night, 0.5))
            .Box(0, 0, TileWidth, 7, (x, y) => Kerb(x, y));
        var dice = new Random(4);
        for (var row = 0; row < grass.Length; row++)
        {
            var ground = 19 + row * 13;
            for (var tuft = 0; tuft < 60; tuft++)
                verge.Plant(Tuft(dice.Next(4, 9 + row * 3), grass[row], dice), dice.Next(TileWidth), ground);
            // This fills everything from the row's ground line down, so it has to follow the tufts
            // and precede the flowers, whose stems would otherwise lose their feet. The next row
            // starts 13 lower and covers the rest.
            verge.Box(0, ground - 1, TileWidth, Height, grass[row]);
            for (var flower = 0; flower < 7; flower++)
            {
                var petals = Sky[4 + flower % 4].Mix(grass[row], 0.2 + row * 0.12);
                // Each flower has its own slot of 45 columns, and the last can stand no further
                // right than 309.
                verge.Plant(Flower(dice.Next(9, 12 + row * 5), grass[row], petals, row > 1), flower * 45 + dice.Next(40), ground);
            }
        }
        return new Picture(TileWidth, RoadBottom + Height).Stamp(verge, 0, RoadBottom);
    }

    /// <summary>
    /// Stripes are 40 wide and slant one pixel per row. A pair takes 80, which divides 320, so the
    /// tile joins without a break.
    /// </summary>
    private static Pixel Kerb(int x, int y) =>
        ((x + y) / 40 % 2 == 0 ? Barriers.Crimson : Barriers.Chalk).Ramp()[y switch { 0 => 3, < 4 => 2, < 6 => 1, _ => 0 }];

    private static Picture Tuft(int height, Pixel colour, Random dice)
    {
        var tuft = new Picture(17, height);
        for (var blade = -2; blade <= 2; blade++)
            tuft.Path(colour, (8 + blade, height), (8 + blade * 3 / 2, height / 2), (9 + blade * 3, dice.Next(height / 2)));
        return tuft;
    }

    private static Picture Flower(int height, Pixel stem, Pixel petals, bool close)
    {
        var flower = new Picture(7, height).Path(stem, (2, height), (2, height / 2), (3, 2)).Line(2, height - 4, 5, height - 7, stem);
        return close
            ? flower.Box(1, 1, 5, 2, petals).Box(2, 0, 3, 4, petals).Dot(3, 2, stem)
            : flower.Box(2, 1, 3, 1, petals).Box(3, 0, 1, 3, petals);
    }
}
