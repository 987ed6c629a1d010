namespace Zandrovo.Studio.Interface;

/// <summary>Reworked copies of a picture.</summary>
internal static class Retouch
{
    /// <summary>Multiplied by a colour, as the game tints.</summary>
    public static Picture Tinted(this Picture picture, Pixel tint) => picture.Copy().Shade((_, _, own) =>
        new((byte)(own.R * tint.R / 255), (byte)(own.G * tint.G / 255), (byte)(own.B * tint.B / 255), own.A));

    public static Picture UpsideDown(this Picture picture) => picture.Copy().Shade((x, y, _) => picture[x, picture.Height - 1 - y]);

    /// <summary>Rows for columns: what pointed right points down.</summary>
    public static Picture Transposed(this Picture picture) => new Picture(picture.Height, picture.Width).Shade((x, y, _) => picture[y, x]);

    /// <summary>One pixel larger all round, with an ink line there.</summary>
    public static Picture Inked(this Picture picture) =>
        picture.Cropped(new(-1, -1, picture.Width + 2, picture.Height + 2)).Outlined(Palette.Ink);

    /// <summary>Twice the size, with stairs smoothed into one-pixel steps.</summary>
    public static Picture Doubled(this Picture picture) => new Picture(picture.Width * 2, picture.Height * 2).Shade((x, y, _) =>
    {
        var (column, row, dx, dy) = (x / 2, y / 2, x % 2 * 2 - 1, y % 2 * 2 - 1);
        var (beside, over) = (picture.At(column + dx, row), picture.At(column, row + dy));
        var onStair = beside == over && beside != picture.At(column, row - dy) && over != picture.At(column - dx, row);
        return onStair ? beside : picture[column, row];
    });
}
