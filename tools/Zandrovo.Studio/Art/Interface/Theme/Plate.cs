namespace Zandrovo.Studio.Interface;

/// <summary>A rectangle with cut corners. Panels and buttons are a few of them, each painted inside the last.</summary>
internal static class Plate
{
    /// <summary>Replaces what lies under a plate that keeps the given distances from the picture's edges.</summary>
    public static Picture Lay(this Picture picture, int side, int top, int bottom, int corner, Pixel colour) => picture.Shade((x, y, own) =>
    {
        var across = Math.Min(x, picture.Width - 1 - x) - side;
        var down = Math.Min(y - top, picture.Height - 1 - y - bottom);
        return across >= 0 && down >= 0 && across + down >= corner ? colour : own;
    });

    public static Picture Lay(this Picture picture, int inset, int corner, Pixel colour) =>
        picture.Lay(inset, inset, inset, corner, colour);

    /// <summary>A square plate with just enough middle to stretch between its borders.</summary>
    public static Picture Blank(int border, int corner, Pixel outline) =>
        new Picture(border * 2 + 4, border * 2 + 4).Lay(0, corner, outline);
}
