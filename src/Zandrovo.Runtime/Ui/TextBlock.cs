/*
 * Breaks a text into lines that hold only offsets into it, so the caller must keep the text. Break
 * starts afresh on each call and takes one paragraph at a time. WrappedLength tells it where a
 * line ends.
 */
namespace Zandrovo.Runtime;

/// <summary>A text broken into the lines that fit a box. What does not fit is cut, and an ellipsis says so.</summary>
internal sealed class TextBlock
{
    public const string Ellipsis = "…";

    public List<Line> Lines { get; } = [];

    public bool IsCut { get; private set; }

    public void Break(ReadOnlySpan<char> text, Font font, int width, int mostLines, bool wraps)
    {
        Lines.Clear();
        IsCut = false;
        for (var start = 0; start < text.Length && Lines.Count < mostLines;)
        {
            var rest = text[start..];
            var paragraph = rest.IndexOf('\n') is >= 0 and var end ? rest[..end] : rest;
            var isLastLine = Lines.Count == mostLines - 1;
            var length = wraps && !isLastLine ? WrappedLength(paragraph, font, width) : paragraph.Length;
            var shown = paragraph[..length].TrimEnd(' ');
            // The last line takes its whole paragraph unwrapped, and is also cut when more than
            // white space follows.
            var isCut = font.Measure(shown) > width || (isLastLine && !rest[length..].IsWhiteSpace());
            if (isCut)
                shown = shown[..font.CountFitting(shown, width - font.Measure(Ellipsis) - 1)];

            Lines.Add(new Line(start, shown.Length, font.Measure(shown), isCut));
            IsCut |= isCut;
            // Skips the newline or blank that ended the line: "ab cd" broken after 2 goes on at 3.
            // A split word loses nothing.
            start += length + (length == paragraph.Length || paragraph[length] == ' ' ? 1 : 0);
        }
    }

    private static int WrappedLength(ReadOnlySpan<char> paragraph, Font font, int width)
    {
        var fitting = font.CountFitting(paragraph, width);
        if (fitting == paragraph.Length)
            return fitting;

        // A word longer than the line is broken where the line ends.
        var blank = paragraph[..(fitting + 1)].LastIndexOf(' ');
        // At least 1, so that Break moves on even in a box narrower than one character.
        return blank > 0 ? blank : Math.Max(1, fitting);
    }

    public readonly record struct Line(int Start, int Length, int Width, bool EndsInEllipsis);
}
