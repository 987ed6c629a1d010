namespace Zandrovo.Studio.Interface;

/// <summary>Small drawings typed side by side with blanks between them, so that a family can be judged at a glance.</summary>
internal static class Strip
{
    public static IEnumerable<string> Split(string strip, int count)
    {
        var rows = strip.Split('\n').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        if (Array.Find(rows, row => row.Length != count) is { } ragged)
            throw new ArgumentException($"Expected {count} drawings in the row \"{string.Join(' ', ragged)}\".");
        return Enumerable.Range(0, count).Select(index => string.Join('\n', rows.Select(row => row[index])));
    }
}
