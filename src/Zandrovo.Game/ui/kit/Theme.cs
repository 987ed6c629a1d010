namespace Zandrovo.Game;

/// <summary>The one look of all the game's UI.</summary>
public static class Theme
{
    /// <summary>The gap between the screen's edge and what stands there, in UI units.</summary>
    public const float Margin = 16;
    public const float ButtonHeight = 48;

    public static readonly Color Ink = Color.Hex(0x0d0b1a);
    public static readonly Color Night = Color.Hex(0x1a1733);
    public static readonly Color Slate = Color.Hex(0x2e2b52);
    public static readonly Color Steel = Color.Hex(0x5a5e86);
    public static readonly Color Silver = Color.Hex(0xa9b0cf);
    public static readonly Color White = Color.Hex(0xf4f3ff);
    public static readonly Color Pink = Color.Hex(0xff4f8b);
    public static readonly Color Amber = Color.Hex(0xffc53d);
    public static readonly Color Cyan = Color.Hex(0x3de0ff);
    public static readonly Color Green = Color.Hex(0x4be37a);
    public static readonly Color Red = Color.Hex(0xff3b3b);

    public static Sprite Sprite(string name) => Assets.Sprite($"theme/{name}");

    public static Font Font(TextStyle style) => Assets.Content.Font(FontName(style));

    /// <summary>
    /// Decodes the sheets that every screen is made of, so that a damaged one stops the start, rather than leaving screens
    /// that cannot be read.
    /// </summary>
    /// <exception cref="ContentException">One of them is missing or damaged.</exception>
    public static void Check(ContentLibrary content)
    {
        foreach (var sheet in Enum.GetValues<TextStyle>().Select(style => $"fonts/{FontName(style)}").Prepend("theme"))
            _ = content.Sheet(sheet).Sprites.Values.First().Picture;
    }

    public static ButtonFaces Faces(ButtonStyle style) =>
        new(Sprite($"{style}"), Sprite($"{style} Hover"), Sprite($"{style} Pressed"), Sprite($"{style} Disabled"));

    private static string FontName(TextStyle style) => style.ToString().ToLowerInvariant();
}
