/*
 * Builds one row for each installed part from the player's record, with a button that takes the
 * part off. Rows are not edited in place: a button runs GarageCar.Refit, which spawns a new car,
 * and OnFrame sees that it is not the listed one and rebuilds the panel while it is open.
 */
namespace Scripts.Garage;

/// <summary>The panel that lists what is installed, with a button to take each part off.</summary>
public sealed class InstalledParts : Component
{
    public required SpawnCar spawnCar;
    public required SceneObject installedPartContent;
    public required Template installedPartUI;
    public required Parts[] partsArray;
    public required Button customizeButton;
    public required SceneObject installedPartPanel;

    /// <summary>
    /// Set on each rebuild, even to null; otherwise OnFrame would find a difference and rebuild on
    /// every frame.
    /// </summary>
    private SceneObject? listedCar;

    public void ShowInstalledParts()
    {
        PartList.Clear(installedPartContent);
        listedCar = spawnCar.car;
        // The record gives the part indexes and the spawned car the pictures in its paint, so if
        // either is missing the panel opens empty.
        if (GarageCar.Record is { } car && listedCar is not null)
        {
            AddPartRows();
            AddWheelRow("Left Wheel", car.leftWheel, isLeftWheel: true);
            AddWheelRow("Right Wheel", car.rightWheel, isLeftWheel: false);
            AddBodyRows(car, listedCar.Get<ChangeCar>()!.GetSkin().skinData[car.paint]);
        }
        installedPartPanel.SetActive(true);
    }

    /// <summary>
    /// Paired with OnDisable, so that switching the panel's object off and on does not leave a
    /// second registration.
    /// </summary>
    protected override void OnEnable() => customizeButton.OnClick.AddListener(ShowInstalledParts);

    protected override void OnDisable() => customizeButton.OnClick.RemoveListener(ShowInstalledParts);

    // Every change, be it a removal here or a fitting in another list, puts a new car on the lift.
    protected override void OnFrame()
    {
        if (installedPartPanel.IsActive && spawnCar.car != listedCar)
            ShowInstalledParts();
    }

    private void AddPartRows()
    {
        // Wheels need a row for each side and spoilers come in two sorts, so both get their rows
        // elsewhere.
        foreach (var parts in partsArray.Where(kind => kind is not (Wheel or Spoiler)))
        {
            foreach (var part in ListedPart.BoughtOf(parts).Where(part => part.Copy.isEquipped))
                AddRow(PartGuide.Of(parts).tab, part.Picture, (player, _) => GarageCar.RemovePart(player, parts, part.Index));
        }
    }

    private void AddWheelRow(string place, int wheel, bool isLeftWheel)
    {
        // The index is used unchecked: a wheel taken off is stored as 0, the stock one, and not as
        // -1.
        var picture = DataManager.Live.Wheels.parts[wheel].previewImage;
        var row = AddRow(place, picture, (player, _) => GarageCar.RemoveWheel(player, isLeftWheel));

        // A removal puts the stock wheel on, so there is none for the stock wheel itself.
        row.removeButton.Interactable = wheel != 0;
    }

    private void AddBodyRows(Car shown, SkinData paint)
    {
        // At most one spoiler row appears, and its button clears only the field that the row was
        // made from.
        if (shown.spoiler != -1)
            AddRow("Spoiler", paint.spoilerColorSprite, (_, car) => car.spoiler = -1);
        else if (shown.universalSpoiler != -1)
            AddRow("Spoiler", DataManager.Live.Spoilers.parts[shown.universalSpoiler].previewImage, (_, car) => car.universalSpoiler = -1);
        if (shown.frontBumber != -1)
            AddRow("Front Bumper", paint.frontBumperColorSprite, (_, car) => car.frontBumber = -1);
        if (shown.backBumper != -1)
            AddRow("Rear Bumper", paint.bakBumperColorSprite, (_, car) => car.backBumper = -1);
        if (shown.skirt != -1)
            AddRow("Skirt", paint.skirtColorSprite, (_, car) => car.skirt = -1);
    }

    private InstalledPartUI AddRow(string place, Sprite picture, Action<Player, Car> remove)
    {
        var row = installedPartUI.Spawn(installedPartContent).Get<InstalledPartUI>()!;
        row.UpdateUI(picture, picture.Name, () => GarageCar.Refit(spawnCar, remove));
        row.placeText.Text = place.ToUpperInvariant();
        // Naming the button after the place tells the two wheel rows apart even when both show the
        // same wheel, as in "Remove Left Wheel".
        row.removeButton.Owner.Name = $"Remove {place}";
        return row;
    }
}
