using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Interiors;

/// <summary>The dusk city as the rooms' windows see it.</summary>
internal static class CityView
{
    /// <summary>A view as large as the screen, whose sky runs from <paramref name="top"/> down to <paramref name="horizon"/>.</summary>
    public static Picture Behind(int top, int horizon, int sunX)
    {
        var height = horizon - top;
        var far = new Skyline(Hex(0x8a3a84), Hex(0xc8587e), [Sky[7]], 0.1).Strip(640, height * 3 / 5, _ => 0.9, 3);
        var near = new Skyline(Hex(0x3c2266), Hex(0x80388a), [Sky[8], Sky[7], Cyan], 0.4)
            .Strip(640, height * 3 / 4, x => Math.Min(1, 0.3 + Math.Abs(x - sunX) / 130.0), 8);
        var sky = Heavens.Sky(640, height, Sky, height / 3).SettingSun(sunX, height * 3 / 5, height / 7);
        for (var cloud = 0; cloud < 5; cloud++)
            sky.Stamp(Heavens.Cloud(90, 9, [Sky[3], Sky[4], Sky[6]], cloud), cloud * 140 - 10, height / 5 + cloud % 2 * height / 8);

        // Haze fills the streets, or the brightest band of the sky would show between the towers.
        sky.Bands(0, height * 3 / 4, 640, height - height * 3 / 4, Sky[5], Sky[4], Sky[3]).Plant(far, 320, height).Plant(near, 320, height);
        return new Picture(640, 360).Box(0, 0, 640, 360, Sky[0]).Stamp(sky, 0, top);
    }
}
