/*
 * Gives flat masks the look of lit, solid pieces and paints them onto an icon one after another.
 * Slab, Ball and Facet only build a mask on an empty canvas and pass it to Raise, which picks a
 * tone for each pixel from the mask's neighbouring pixels. A mask shares the icon's coordinates,
 * so pieces are placed in the icon's own pixels. Pieces must be raised from back to front, since a
 * shadow falls only on what is already painted.
 */
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Interface;

/// <summary>Builds a large icon from raised pieces, all lit from the top left. A material is five tones, dark to light.</summary>
internal static class Relief
{
    public static readonly Pixel[] Gold = Colours(0xa8502a, 0xf09a2c, 0xffc53d, 0xffe27a, 0xfffadc);
    public static readonly Pixel[] Chrome = Colours(0x5a5e86, 0x8a8fb8, 0xb4bad8, 0xdadef2, 0xffffff);
    public static readonly Pixel[] Paper = Colours(0x8a8fb8, 0xcdcce8, 0xeceafa, 0xf8f7ff, 0xffffff);
    public static readonly Pixel[] Rubber = Colours(0x1a1733, 0x2e2b52, 0x3e3c68, 0x4e5080, 0x7a7eaa);
    public static readonly Pixel[] Rose = Colours(0x8c1a5e, 0xd9307a, 0xff4f8b, 0xff7aa6, 0xffc2d6);
    public static readonly Pixel[] Ruby = Colours(0x801540, 0xcc2440, 0xff3b3b, 0xff6e58, 0xffb8a0);
    public static readonly Pixel[] Azure = Colours(0x24388e, 0x2560cc, 0x2c84ea, 0x44a8f8, 0xa8ecff);
    public static readonly Pixel[] Aqua = Colours(0x2a6fd6, 0x30a8f0, 0x3de0ff, 0x8aeeff, 0xeaffff);
    public static readonly Pixel[] Violet = Colours(0x3a2280, 0x6238bc, 0x8450e0, 0xa070f4, 0xd8bcff);
    public static readonly Pixel[] Skin = Colours(0xb06a50, 0xe8a070, 0xf8c090, 0xffd2a8, 0xffe8cc);
    public static readonly Pixel[] Wood = Colours(0x48243a, 0x6c3a3c, 0x8c5040, 0xa86848, 0xd09060);

    /// <summary>Leaves room for the outline within 28 x 28.</summary>
    public static Picture Blank() => new(26, 26);

    /// <summary>
    /// The corner is cut in steps: 2 takes three pixels from each corner, the outermost one and its
    /// two neighbours along the edges.
    /// </summary>
    public static Picture Slab(this Picture icon, Pixel[] material, int left, int top, int width, int height, int corner = 0) =>
        icon.Raise(material, Blank().Stamp(new Picture(width, height).Lay(0, corner, White), left, top));

    public static Picture Ball(this Picture icon, Pixel[] material, int left, int top, int width, int height) =>
        icon.Raise(material, Blank().Ellipse(left, top, width, height, White));

    public static Picture Facet(this Picture icon, Pixel[] material, params (int X, int Y)[] corners) =>
        icon.Raise(material, Blank().Polygon(White, corners));

    /// <summary>Bevels a shape, shades it from corner to corner, and lets it cast a shadow on the pieces below.</summary>
    public static Picture Raise(this Picture icon, Pixel[] material, Picture shape)
    {
        var extent = shape.Extent();
        return icon.Shade((x, y, below) =>
        {
            if (!shape.Covers(x, y))
                return below.A > 0 && (shape.Covers(x, y - 1) || shape.Covers(x - 1, y)) ? below.Mix(Night, 0.45) : below;
            // The edge tests run in order of priority, so a piece one pixel high takes the
            // brightest tone throughout and never reaches the dark bottom edge.
            if (!shape.Covers(x, y - 1))
                return material[4];
            if (!shape.Covers(x, y + 1))
                return material[0];
            if (!shape.Covers(x + 1, y))
                return material[1];

            // Runs from 0 at the top left towards 1 at the bottom right. In a 10 x 10 piece, the
            // pixel 4 across and 4 down has depth 0.4 and takes tone 2; at 8 and 8 it has 0.8 and
            // takes tone 1.
            var depth = 0.45 * (x - extent.X) / extent.Width + 0.55 * (y - extent.Y) / extent.Height;
            return material[!shape.Covers(x - 1, y) || depth < 0.3 ? 3 : depth < 0.66 ? 2 : 1];
        });
    }

    /// <summary>
    /// Cut the hole before raising the shape, so that Raise finds the new edges and bevels them
    /// too.
    /// </summary>
    public static Picture Without(this Picture shape, Picture hole) => shape.Shade((x, y, own) => hole.Covers(x, y) ? Pixel.Clear : own);

    public static Picture Glint(this Picture icon, int x, int y) => icon.Box(x - 1, y, 3, 1, White).Box(x, y - 1, 1, 3, White);
}
