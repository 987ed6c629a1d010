namespace Scripts.Garage;

/// <summary>Shows the owned parts of a kind that are not equipped. They are only to be looked at.</summary>
public sealed class GarageTabbar : Component
{
    public required Template scrollableItem_Button;
    public required SceneObject itemScrollable_ViewPort;

    public void OnPartButtonClicked(Parts parts) => PartList.Fill(itemScrollable_ViewPort, scrollableItem_Button, ListedPart.BoughtOf(parts)
        .Where(part => !part.Copy.isEquipped)
        .Select(part => new ListItem(part.Picture, $"{part.Name} \n ${part.Model.price}")));
}
