namespace Zandrovo.Studio.Tracks;

/// <summary>The look of speed, in flat streaks: a smooth blur would not pass for pixel art.</summary>
internal static class Rush
{
    private const int Step = 10;

    /// <summary>Things that fly to the left keep their shape and drag a ragged trail.</summary>
    public static Picture Trailing(this Picture strip) => strip.Copy().Shade((x, y, own) =>
    {
        var length = 4 + (int)(Tiling.Speckle(0, y / 2) * 14);
        for (var behind = 0; behind < length; behind++)
        {
            var source = strip[(x - behind + strip.Width) % strip.Width, y];
            if (source.A == 255)
                return source.Faded(behind < length / 5 + 1 ? 0.9 : behind < length / 2 ? 0.5 : 0.22);
        }
        return own;
    });

    /// <summary>A surface smeared into short runs of one colour, staggered from row to row.</summary>
    public static Picture Streaming(this Picture tile)
    {
        var smear = tile.Smeared(24);
        return tile.Copy().Shade((x, y, _) =>
        {
            var stagger = (int)(Tiling.Speckle(1, y) * Step);
            return smear[((x + stagger) / Step * Step + y % 3 * 4 - stagger + tile.Width) % tile.Width, y];
        });
    }
}
