/*
 * Shows the ListItem it was last given and keeps it, so that later taps and mark refreshes use its
 * delegates.
 */
namespace Scripts.Garage;

/// <summary>One entry of a list of parts.</summary>
public sealed class PartEntry : Component
{
    public required Image picture;
    public required Label label;
    public required SceneObject fittedMark;

    private ListItem item;

    public void Show(ListItem shown)
    {
        (item, Owner.Name, picture.Sprite, label.Text) = (shown, shown.Label, shown.Picture, shown.Label);
        RefreshMark();
    }

    /// <summary>
    /// An item without IsFitted gives null, which counts as not fitted.
    /// </summary>
    public void RefreshMark() => fittedMark.SetActive(item.IsFitted?.Invoke() == true);

    public void Tap() => item.Tap?.Invoke();
}
