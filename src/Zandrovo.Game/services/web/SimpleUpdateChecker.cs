/*
 * Downloads a short text at the start, if an address is set, and compares its first line with the
 * host's version. A newer version opens the panel and keeps the second line as the link. The
 * button then parses that link and hands it to the browser. A failed download is only logged and
 * leaves the panel hidden, while a link that fails to open is reported in the panel.
 */
namespace Zandrovo.Game;

/// <summary>Fetches a file of two lines, the latest version and its link, and offers that version if it is newer.</summary>
public sealed class SimpleUpdateChecker : Component
{
    public required SceneObject updatePanel;
    public required Label updateMessageText;
    public required Button updateButton;

    /// <summary>Empty switches the check off.</summary>
    public string? versionUrl;

    private string updateUrl = "";

    /// <summary>Compares numeric parts, so 1.10 is newer than 1.9. A text that is no version is never newer.</summary>
    public bool IsNewVersionAvailable(string latestVersion)
    {
        if (PartsOf(latestVersion) is not { } latest || PartsOf(Stage.Host.Version) is not { } installed)
            return false;

        // The shorter version is filled up with zeros, so 1.2 equals 1.2.0. The first part that
        // differs decides: 1.10 against 1.9 gives the orders 0 and 1, hence true. With no
        // difference the default of 0 comes out, hence false.
        return Enumerable.Range(0, Math.Max(latest.Length, installed.Length))
            .Select(part => latest.ElementAtOrDefault(part).CompareTo(installed.ElementAtOrDefault(part)))
            .FirstOrDefault(order => order != 0) > 0;
    }

    public void PromptUpdate(string newUpdateUrl)
    {
        updatePanel.SetActive(true);
        updateMessageText.Text = "A new version is available!";
        updateUrl = newUpdateUrl;
    }

    public void OpenUpdateUrl()
    {
        // Only a successful opening returns early; the other outcomes fall through to the message
        // at the end.
        if (updateUrl.Length == 0)
            Log.Error("Update URL is empty or null");
        else if (WebAddress.Parse(updateUrl) is not { } address)
            Log.Error("The update link is not an http or https address.");
        else if (Stage.Host.Shell.OpenInBrowser(address))
            return;

        updateMessageText.Text = "The update's link could not be opened.";
    }

    protected override void OnStart()
    {
        updatePanel.SetActive(false);
        updateButton.OnClick.AddListener(OpenUpdateUrl);
        if (!string.IsNullOrEmpty(versionUrl))
            StartRoutine(CheckForUpdates());
    }

    private static int[]? PartsOf(string version)
    {
        // A part that is no number becomes -1, which cannot clash with a real part because the
        // digit check rejects signs. An empty part passes that check but fails to parse, as does
        // one too large for an int, so "1..2" and "v1.2" both give null.
        int[] parts =
            [.. version.Split('.').Select(part => part.All(char.IsAsciiDigit) && int.TryParse(part, out var number) ? number : -1)];
        return parts.Contains(-1) ? null : parts;
    }

    private IEnumerator<Wait> CheckForUpdates()
    {
        using var request = WebRequest.GetText(versionUrl);
        yield return request.Completion;
        // Needs at least two lines and ignores further ones. Trimming also removes the carriage
        // return that Windows line ends leave behind.
        if (request.Error is { } error)
            Log.Error($"Error fetching version info: {error}");
        else if (request.Result.Split('\n', StringSplitOptions.TrimEntries) is [var latest, var link, ..] && IsNewVersionAvailable(latest))
            PromptUpdate(link);
    }
}
