using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Parts;

/// <summary>What parts are made of: five tones each, dark to light.</summary>
internal static class Finish
{
    public static readonly Pixel[] Chrome = Colours(0x34325c, 0x666c9c, 0xa9b0cf, 0xd5dcf2, 0xffffff);
    public static readonly Pixel[] Alloy = Colours(0x2e2b52, 0x51557d, 0x7f86ad, 0xa9b0cf, 0xdde0f2);
    public static readonly Pixel[] Iron = Colours(0x1f1c3a, 0x37365a, 0x52557a, 0x767ba3, 0xa9b0cf);
    public static readonly Pixel[] Carbon = Colours(0x15122a, 0x221f3a, 0x33314f, 0x4c4c70, 0x7f86ad);
    public static readonly Pixel[] Enamel = Colours(0x5a5e86, 0x9d9fc4, 0xdcdcf0, 0xf4f3ff, 0xffffff);
    public static readonly Pixel[] Gold = Colours(0x63301f, 0xb06c25, 0xf0ad35, 0xffd966, 0xfff6c9);
    public static readonly Pixel[] Copper = Colours(0x4d2030, 0x8c4434, 0xcc7442, 0xf0a468, 0xffdcae);
    public static readonly Pixel[] Crimson = Colours(0x520f33, 0x9e1c3b, 0xe8303d, 0xff6f5c, 0xffc2a3);
    public static readonly Pixel[] Orange = Colours(0x66202b, 0xbd4a22, 0xff832b, 0xffb054, 0xffe6ad);
    public static readonly Pixel[] Lime = Colours(0x12403f, 0x1f8a4c, 0x4bd35f, 0x9df073, 0xe6ffc4);
    public static readonly Pixel[] Aqua = Colours(0x133a63, 0x1787ad, 0x2fcdea, 0x8af0ff, 0xe3ffff);
    public static readonly Pixel[] Blue = Colours(0x1a1a5e, 0x2440ad, 0x3374f0, 0x6cb0ff, 0xcfeaff);
    public static readonly Pixel[] Violet = Colours(0x2b1459, 0x5727a8, 0x9147f0, 0xc083ff, 0xf0d4ff);
    public static readonly Pixel[] Rose = Colours(0x591347, 0xad2869, 0xff4f8b, 0xff8fb0, 0xffd9e0);

    private static readonly (char, Pixel)[] Key =
    [
        ('k', Ink), ('n', Carbon[1]), ('c', Carbon[2]), ('s', Iron[2]), ('m', Alloy[2]), ('l', Silver), ('w', White),
        ('r', Crimson[1]), ('R', Crimson[2]), ('q', Crimson[3]), ('O', Orange[2]), ('a', Gold[1]), ('y', Amber), ('Y', Gold[4]),
        ('g', Lime[1]), ('G', Lime[2]), ('b', Blue[2]), ('B', Cyan), ('v', Violet[1]), ('V', Violet[2]), ('p', Rose[1]), ('P', Pink),
    ];

    /// <summary>The tone nearest to a brightness from 0 to 4.</summary>
    public static Pixel Tone(this Pixel[] finish, double brightness) => finish[Math.Clamp((int)Math.Round(brightness), 0, 4)];

    /// <summary>A small part typed out in the letters of <see cref="Key"/>, with its ink outline added.</summary>
    public static Picture Typed(string rows) => Brush.Typed(rows, Key).Inked();

    /// <summary>The drawing without its margins and with an ink line around it.</summary>
    public static Picture Inked(this Picture picture)
    {
        var extent = picture.Extent();
        return picture.Cropped(new PixelRect(extent.X - 1, extent.Y - 1, extent.Width + 2, extent.Height + 2)).Outlined(Ink);
    }

    /// <summary>Adds a part that stands on the car's bodywork: its pivot is the middle of its lowest row.</summary>
    public static Sheet AddStanding(this Sheet sheet, string name, Picture part)
    {
        var foot = part.Cropped(new PixelRect(0, part.Height - 1, part.Width, 1)).Extent();
        return sheet.Add(name, part, foot.X + foot.Width / 2, part.Height);
    }
}
