namespace Zandrovo.Studio.Tracks;

/// <summary>Heaped clouds that rest on the kit's flat ones.</summary>
internal static class Cumulus
{
    /// <summary>Rows of billows, tallest at the back; <paramref name="tones"/> run from the top to the belly.</summary>
    public static Picture Draw(int width, int height, Pixel[] tones, int seed)
    {
        var dice = new Random(seed);
        var heap = new Picture(width, height);
        for (var row = 0; row < 3; row++)
        {
            var tallest = height * (1 - row * 0.3);
            for (var x = 14 + dice.Next(10); x < width - 14; x += dice.Next(7, 17))
            {
                var rise = (int)(tallest * Math.Pow(Math.Sin(Math.PI * x / width), 2) * (0.6 + dice.NextDouble() * 0.4));
                var radius = 4 + rise / 2;
                heap.Ellipse(x - radius, height - rise, radius * 2 + 4, radius * 3 / 2, tones[row].Mix(tones[Math.Max(0, row - 1)], 0.4))
                    .Ellipse(x - radius - 2, height - rise + 2, radius * 2 + 4, radius * 3, tones[row]);
            }
        }
        return heap.Cropped(new(0, 0, width, height + 4)).Stamp(Heavens.Cloud(width, 4, tones[2..], seed), 0, height - 4);
    }
}
