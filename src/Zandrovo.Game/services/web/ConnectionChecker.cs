/*
 * Checks the connection at the start and again at a click on the button. Each check writes the
 * device's network state at once, then probes the server and writes the second label when the
 * probe completes. A flag turns further checks away while a probe is under way.
 */
namespace Zandrovo.Game;

/// <summary>Shows whether there is a network, and whether the game's server answers.</summary>
public sealed class ConnectionChecker : Component
{
    public required Label internetStatusText;
    public required Label serverStatusText;
    public required Button checkConnectionButton;
    public string? serverUrl = "";

    private bool isCheckingConnection;

    public void CheckConnection()
    {
        if (!isCheckingConnection)
            StartRoutine(CheckConnectionRoutine());
    }

    protected override void OnStart()
    {
        checkConnectionButton.OnClick.AddListener(CheckConnection);
        CheckConnection();
    }

    private IEnumerator<Wait> CheckConnectionRoutine()
    {
        internetStatusText.Text = Stage.Host.Device.IsNetworkReachable ? "Available" : "Unavailable";
        // Without an address there is no request: the routine skips the wait and ends at
        // "Disconnected".
        using var request = string.IsNullOrEmpty(serverUrl) ? null : WebRequest.Probe(serverUrl);
        if (request is not null)
        {
            isCheckingConnection = true;
            yield return request.Completion;
            isCheckingConnection = false;
        }
        // The pattern needs a request that exists and has no error, so a missing address and a
        // failed probe read the same.
        serverStatusText.Text = request is { Error: null } ? "Connected" : "Disconnected";
    }
}
