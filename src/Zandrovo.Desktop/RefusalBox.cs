using System.Text;

namespace Zandrovo.Desktop;

/// <summary>
/// A refusal to start, shown in a window of its own: a game started from a launcher or a file manager has no console, and
/// the player would otherwise see its window vanish without a word.
/// </summary>
internal static unsafe class RefusalBox
{
    /// <summary>Beyond this many letters a line is broken at a space, where the system's box does not do it by itself.</summary>
    public const int MostLetters = 80;

    /// <summary>Shows the line until the player lets it go. Without a display there is nowhere to show it, and it does nothing.</summary>
    public static void Show(string line)
    {
        if (OperatingSystem.IsLinux())
        {
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
                return;

            // SDL draws the box there, as wide as its longest line, which a path could take past the edge of the screen.
            DisplayConnection.ChooseDriver();
            line = Wrapped(line);
        }
        else if (!OperatingSystem.IsWindows())
        {
            return;
        }

        // It needs no window of the game's, nor SDL started, and answers false at once where no box can be shown.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Zandrovo", line, null);
    }

    /// <summary>The text in lines of at most <see cref="MostLetters"/>, but for a word that is longer by itself.</summary>
    internal static string Wrapped(string text)
    {
        var lines = new StringBuilder();
        var width = 0;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (width > 0 && width + 1 + word.Length > MostLetters)
            {
                lines.Append('\n');
                width = 0;
            }
            else if (width > 0)
            {
                lines.Append(' ');
                width++;
            }
            lines.Append(word);
            width += word.Length;
        }
        return lines.ToString();
    }
}
