namespace Zandrovo.Game;

internal sealed partial class SettingsScreen
{
    private void AddSwitches() => Page("Sound & feel", "Sound");
}
