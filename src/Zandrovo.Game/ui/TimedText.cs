namespace Zandrovo.Game;

/// <summary>A label that appears two seconds after its screen opens, and goes again.</summary>
public abstract class TimedText(float defaultDuration) : Component
{
    private const float Delay = 2;

    public Label? displayText;
    public float displayDuration = defaultDuration;

    protected virtual bool IsDue => true;

    protected override void OnStart()
    {
        HideText();
        if (displayText is not null && IsDue)
            CallAfter(Delay, DisplayText);
    }

    protected virtual void DisplayText()
    {
        displayText?.Enabled = true;
        CallAfter(displayDuration, HideText);
    }

    private void HideText() => displayText?.Enabled = false;
}
