namespace Zandrovo.Runtime;

public static class LogText
{
    /// <summary>A message on one line, without the control characters that some libraries leave in theirs; empty if that is all.</summary>
    public static string OneLine(string text) =>
        string.Concat(text.ReplaceLineEndings(" ").Where(letter => !char.IsControl(letter))).Trim();
}
