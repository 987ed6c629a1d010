/*
 * Polls the chosen side each frame and redraws the buttons, list lock, marker and note only when
 * it differs from the side last shown. Enabling always redraws, and disabling unlocks the list and
 * removes the marker.
 */
namespace Scripts.Garage;

/// <summary>Shows which side is chosen, and keeps the list of wheels locked until one is, since no wheel could be fitted.</summary>
public sealed class WheelSideDisplay : Component
{
    public required GarageButtons choice;
    public required Button leftButton;
    public required Button rightButton;
    public required FadeGroup list;
    public required Label note;
    public required WheelMarker marker;

    private bool? shownSide;

    /// <summary>
    /// Left is tested first, so it wins if both flags are set; null means that neither is.
    /// </summary>
    private bool? IsLeft => choice.isleft ? true : choice.isright ? false : null;

    /// <summary>
    /// Drawn without comparing, because OnDisable changes the list and marker but leaves shownSide
    /// as it was.
    /// </summary>
    protected override void OnEnable() => Show();

    protected override void OnFrame()
    {
        if (IsLeft != shownSide)
            Show();
    }

    protected override void OnDisable()
    {
        list.Interactable = true;
        marker.PointAt(null);
    }

    private void Show()
    {
        shownSide = IsLeft;
        leftButton.Faces = Theme.Faces(choice.isleft ? ButtonStyle.Gold : ButtonStyle.Plain);
        rightButton.Faces = Theme.Faces(choice.isright ? ButtonStyle.Gold : ButtonStyle.Plain);
        list.Interactable = shownSide is not null;
        marker.PointAt(shownSide);
        note.Text = shownSide switch
        {
            true => "The left side is chosen:\npick a rear wheel.",
            false => "The right side is chosen:\npick a front wheel.",
            null => "First choose a side: Left is the rear wheel, Right the front.",
        };
    }
}
