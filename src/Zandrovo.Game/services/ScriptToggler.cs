/// <summary>The stored switch for the camera's drift: it enables and disables one component.</summary>
public sealed class ScriptToggler : Component
{
    private const string EnabledKey = "ScriptEnabled";

    public Component? scriptToToggle;
    public Label? buttonText;

    public void ToggleScript()
    {
        if (scriptToToggle is null)
        {
            Log.Warning("Script to toggle is not assigned.");
            return;
        }

        // The assignment's value is the new state, so component and label change together before
        // the state is stored.
        UpdateButtonText(scriptToToggle.Enabled = !scriptToToggle.Enabled);
        Preferences.StoreSwitch(EnabledKey, scriptToToggle.Enabled);
    }

    public void UpdateButtonText(bool isEnabled) => buttonText?.Text = isEnabled ? "Camera Moving" : "Camera Still";

    protected override void OnStart()
    {
        // With nothing stored, the fallback of 1 means on; a stored number other than 1 means off.
        // The result replaces whatever state the component was built with.
        var isEnabled = Preferences.GetInt(EnabledKey, fallback: 1) == 1;
        UpdateButtonText(isEnabled);
        scriptToToggle?.Enabled = isEnabled;
    }
}
