/*
 * Paints a stretchable 16 x 16 button in four states from four colours. Normal, Hover and Disabled
 * all end in Raised, the last two with a recoloured style, while Pressed lays its own plates and
 * has no shine. Each plate covers part of the one before, so the order of the Lay calls decides
 * which rims stay visible.
 */
namespace Zandrovo.Studio.Interface;

/// <summary>The paint of one kind of button, and its four faces.</summary>
internal sealed record ButtonStyle(string Name, Pixel Shine, Pixel Face, Pixel Shade, Pixel Lip)
{
    public const int Border = 6;

    /// <summary>
    /// Disabled compares names with "Light" and "Tile", so renaming either here also changes its
    /// disabled paint.
    /// </summary>
    public static readonly ButtonStyle[] All =
    [
        Of("Plain", 0x9490d4, 0x5b559c, 0x4e478c, 0x302a62),
        Of("Primary", 0xffa0bf, 0xf03c7e, 0xd92f78, 0x8c1a5e),
        Of("Go", 0x8af09c, 0x22a556, 0x1b9155, 0x105847),
        Of("Danger", 0xff8f7d, 0xdc2f38, 0xc2253c, 0x771538),
        Of("Gold", 0xffdd75, 0xdd8a14, 0xc97416, 0x823f22),
        Of("Nitro", 0x7ce8ff, 0x1c90dc, 0x1c7acb, 0x1c448e),
        Of("Tile", 0x57528f, 0x302c58, 0x2c2852, 0x1f1b3e),
        Of("Light", 0xffffff, 0xd8d8d8, 0xc4c4c4, 0x8c8c8c),
    ];

    public Picture Normal() => Raised();

    public Picture Hover() =>
        (this with { Shine = Shine.Mix(Pixel.White, 0.45), Face = Face.Mix(Shine, 0.3), Shade = Shade.Mix(Shine, 0.22) }).Raised();

    /// <summary>
    /// The ink starts one row down on a clear blank, so the button sinks while its picture keeps
    /// its size.
    /// </summary>
    public Picture Pressed() => Plate.Blank(Border, 0, Pixel.Clear)
        .Lay(0, 1, 0, 2, Palette.Ink)
        .Lay(1, 2, 1, 1, Face.Mix(Lip, 0.7))
        .Lay(1, 3, 1, 1, Shade)
        .Lay(2, 4, 2, 1, Shade.Mix(Lip, 0.18));

    public Picture Disabled()
    {
        // Face and shade get this same colour below, which leaves a disabled button without a
        // darker foot.
        var face = Name == "Light" ? Lip : Palette.Hex(0x3a3854).Mix(Face, 0.12).Mix(Lip, Name == "Tile" ? 0.7 : 0);
        return new ButtonStyle(Name, face.Mix(Palette.Silver, 0.12), face, face, face.Mix(Palette.Ink, 0.4)).Raised();
    }

    private static ButtonStyle Of(string name, uint shine, uint face, uint shade, uint lip) =>
        new(name, Palette.Hex(shine), Palette.Hex(face), Palette.Hex(shade), Palette.Hex(lip));

    private Picture Raised() => Plate.Blank(Border, 2, Palette.Ink)
        .Lay(1, 1, Lip)
        .Lay(1, 1, 3, 1, Face.Mix(Shine, 0.25))
        .Lay(2, 2, 3, 0, Shade)
        .Lay(2, 2, 6, 0, Face)
        .Box(2, 1, Border * 2, 1, Shine)
        .Box(1, 2, 1, 2, Shine)
        .Dot(2, 2, Shine)
        .Box(3, 1, 2, 1, Shine.Mix(Pixel.White, 0.5));
}
