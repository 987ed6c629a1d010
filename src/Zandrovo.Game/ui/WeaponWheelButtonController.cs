/// <summary>One button of a radial menu. Its object carries an <see cref="Animator"/> with the state "Hover".</summary>
public sealed class WeaponWheelButtonController : Component
{
    private const string HoverFlag = "Hover";

    public int ID;
    public required string itemName;
    public required Label itemText;
    public required Image selectedItem;
    public required Sprite icon;

    private Animator? anim;
    private bool selected;

    public void HoverEnter()
    {
        // The animator is optional; the label changes without it.
        anim?.SetFlag(HoverFlag, true);
        itemText.Text = itemName;
    }

    public void HoverExit()
    {
        anim?.SetFlag(HoverFlag, false);
        // While this button is selected, its next OnFrame writes the name back.
        itemText.Text = "";
    }

    /// <summary>
    /// Only sets a flag; OnFrame does the showing.
    /// </summary>
    public void Selected() => selected = true;

    /// <summary>
    /// Stops the writing but clears nothing, so the icon and name stay until something else
    /// replaces them.
    /// </summary>
    public void Deselected() => selected = false;

    protected override void OnStart() => anim = Owner.Get<Animator>();

    protected override void OnFrame()
    {
        // Repeated every frame, so a selected button overrules text that others put in the label.
        if (selected)
            (selectedItem.Sprite, itemText.Text) = (icon, itemName);
    }
}
