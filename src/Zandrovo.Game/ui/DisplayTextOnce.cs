namespace Zandrovo.Game;

/// <summary>Shows a label for five seconds, soon after its screen opens, unless it counts as shown already.</summary>
public sealed class DisplayTextOnce() : TimedText(defaultDuration: 5)
{
    public bool hasDisplayed;

    protected override bool IsDue => !hasDisplayed;

    protected override void DisplayText()
    {
        base.DisplayText();
        hasDisplayed = true;
    }
}
