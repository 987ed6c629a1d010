namespace Zandrovo.Game;

/// <summary>Switches the whole log off for as long as it is enabled and told to suppress.</summary>
public sealed class LogSuppressor : Component
{
    public bool suppressLogs = true;

    public void ToggleLogSuppression(bool suppress) => (suppressLogs, Log.Enabled) = (suppress, !suppress);

    protected override void OnEnable() => Log.Enabled &= !suppressLogs;

    protected override void OnDisable() => Log.Enabled = true;
}
