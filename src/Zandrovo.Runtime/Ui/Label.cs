using System.Diagnostics.CodeAnalysis;

namespace Zandrovo.Runtime;

/// <summary>Shows a text, literally: there is no markup. It never draws outside its rectangle.</summary>
public sealed class Label : Graphic
{
    private static readonly (int X, int Y)[] Shadow = [(0, 1), (1, 1)];
    private static readonly (int X, int Y)[] Outline =
        [(-1, -1), (0, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (0, 1), (1, 1), (0, 2), (1, 2)];

    private readonly TextBlock block = new();
    private char[] characters = [];
    private int length;
    private string? text = "";
    private string? wholeText;
    private (Font Font, PixelRect Area, bool Wraps)? brokenFor;

    public required Font Font { get; set; }

    /// <summary>Never null when read; null is taken as empty.</summary>
    [AllowNull]
    public string Text
    {
        get => text ??= new string(Characters);
        set
        {
            Show(value);
            text = value ?? "";
        }
    }

    /// <summary>
    /// The whole of a text that is being typed into the label, or null. The lines are broken and placed as for all of it, and
    /// only what the label holds so far is drawn, so that each letter appears where it will stay. A text that is not the start
    /// of it is taken as the label's own, and forgets it.
    /// </summary>
    public string? WholeText
    {
        get => wholeText;
        set => (wholeText, brokenFor) = (value is not null && value.AsSpan().StartsWith(Characters) ? value : null, null);
    }

    /// <summary>Where in the rectangle the text sits; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; } = true;

    /// <summary>Art pixels between two lines.</summary>
    public int LineGap { get; init; } = 1;

    /// <summary>The colour of the drop shadow or the outline; clear for neither.</summary>
    public Color EdgeColor { get; set; }

    /// <summary>An outline all round instead of a shadow, for text that stands on the scenery.</summary>
    public bool IsOutlined { get; set; }

    /// <summary>Whether some of the text did not fit and was replaced by an ellipsis.</summary>
    public bool IsCut => Broken().IsCut;

    /// <summary>The width of the text as one line, in UI units.</summary>
    public float UnwrappedWidth => Font.Measure(Characters) * Screen.UnitsPerPixel;

    private ReadOnlySpan<char> Characters => characters.AsSpan(0, length);

    /// <summary>How tall the whole text is, in UI units, when it is broken into lines of at most this width.</summary>
    public float HeightAtWidth(float width)
    {
        var lines = new TextBlock();
        lines.Break(LaidOut, Font, (int)(width / Screen.UnitsPerPixel), int.MaxValue, Wraps);
        return HeightOf(lines) * Screen.UnitsPerPixel;
    }

    /// <summary>What the lines are made of: the label's text, or all of what is being typed into it.</summary>
    private ReadOnlySpan<char> LaidOut => wholeText is null ? Characters : wholeText;

    /// <summary>Sets the text without making a string, for a figure that changes every frame.</summary>
    public void Show(ReadOnlySpan<char> newText)
    {
        if (newText.SequenceEqual(Characters))
            return;

        if (newText.Length > characters.Length)
            characters = new char[Math.Max(newText.Length, characters.Length * 2)];
        newText.CopyTo(characters);
        (length, text, brokenFor) = (newText.Length, null, null);
        if (wholeText is not null && !wholeText.AsSpan().StartsWith(newText))
            wholeText = null;
    }

    protected internal override void Draw(Painter painter, in Matrix3x2 toTarget, Color tint)
    {
        var placement = Rect.Place(toTarget);
        if (EdgeColor.A > 0)
        {
            // Squared, so that overlapping passes do not leave a dark ghost of a fading text.
            foreach (var (x, y) in IsOutlined ? Outline : Shadow)
                DrawLines(painter, x, y, placement, EdgeColor.WithAlpha(EdgeColor.A * tint.A * tint.A));
        }
        DrawLines(painter, 0, 0, placement, tint);
    }

    private int HeightOf(TextBlock lines) => Math.Max(0, lines.Lines.Count * (Font.Height + LineGap) - LineGap);

    private TextBlock Broken()
    {
        var area = Rect.PixelArea;
        if (brokenFor != (Font, area, Wraps))
            block.Break(LaidOut, Font, area.Width, Math.Max(1, (area.Height + LineGap) / (Font.Height + LineGap)), Wraps);
        brokenFor = (Font, area, Wraps);
        return block;
    }

    private void DrawLines(Painter painter, int offsetX, int offsetY, in Matrix3x2 placement, Color colour)
    {
        var (area, lines) = (Rect.PixelArea, Broken());
        var y = offsetY + (int)MathF.Floor((area.Height - HeightOf(lines)) * (1 - Alignment.Y));
        foreach (var line in lines.Lines)
        {
            var width = line.Width + (line.EndsInEllipsis ? Font.Measure(TextBlock.Ellipsis) + 1 : 0);
            var x = offsetX + (int)MathF.Floor((area.Width - width) * Alignment.X);
            var shown = Math.Clamp(length - line.Start, 0, line.Length);
            if (shown > 0)
                Font.Draw(painter, Characters.Slice(line.Start, shown), x, y, placement, colour);
            if (line.EndsInEllipsis && shown == line.Length)
                Font.Draw(painter, TextBlock.Ellipsis, x + line.Width + 1, y, placement, colour);
            y += Font.Height + LineGap;
        }
    }
}
