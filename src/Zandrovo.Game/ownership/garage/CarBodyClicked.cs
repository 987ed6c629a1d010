/*
 * Turns a press on the garage's car into a list of parts, and a choice from that list into a
 * change of the car's record. InputController_OnMousePressed picks the wheel list or the body
 * list, and a spoiler piece in the body list leads on to a third. Each of them hands its entries
 * to Show, and an entry's tap opens a question through Ask. Only a Yes there reaches
 * GarageCar.Refit, which changes and saves the record and spawns the car anew. The ticks read the
 * record whenever they are asked, so they follow such a change without the list being rebuilt.
 */
using Scripts.Garage;
using Scripts.InputSystem;

namespace Scripts.Car_Scripts;

/// <summary>Opens the list of wheels or of body-kit pieces when the garage's car is tapped, and fits what is chosen.</summary>
public sealed class CarBodyClicked : Component
{
    public required StickerInputController inputController;
    public required SceneObject itemScrollable_Canvas;
    public required Template scrollableItem_Button;
    public required SceneObject itemScrollable_ViewPort;
    public required Label scrollableTitle_Text;
    public required DialougeBox dialougeBox;
    public required SpawnCar spawnCar;
    public LayerMask carBodyLayer = LayerMask.Of(Layers.CarBody);
    public required BodyPartsPreviewImages bodyPartsPreviewImages;
    public required SceneObject blurObject;
    public required SceneObject Equip;

    /// <summary>Raised with the shop's kind that adds to the list just opened, and for a wheel with whether it is the left one.</summary>
    public event Action<Parts, bool?>? Listed;

    public static CarBodyClicked? Instance { get; private set; }

    private static DataManager Data => DataManager.Live;

    public void InputController_OnMousePressed()
    {
        var point = Camera.Main!.ScreenToWorld(inputController.GetMousePosition());
        // A press on the UI or on the sticker is left alone, because StickerChange starts a drag
        // from the same press on the sticker.
        if (Stage.Ui.IsPointerOverUi || Collider.At(point, LayerMask.Of(Layers.Sticker)) is not null)
            return;

        var tapped = Collider.At(point, carBodyLayer)?.Owner;
        // Wheel and body are told apart by their marker component, not by layer, so a wheel's
        // collider must lie in carBodyLayer as well to be found.
        if (tapped?.Get<CarWheel>() is { } wheel)
            OnWheelClicked(wheel.isLeftWheel);
        else if (tapped?.Get<CarBody>() is not null)
            OnBodyPartClicked();
        else
            return;
        blurObject.SetActive(true);
    }

    public void OnWheelClicked(bool isLeftWheel)
    {
        scrollableTitle_Text.Text = Data.Wheels.name;
        // The tick looks at the tapped side only: a wheel fitted just on the other side stays
        // unticked here.
        Show(ListedPart.BoughtOf(Data.Wheels).Select(wheel => new ListItem(
            wheel.Picture,
            wheel.Name,
            () => ShowDialougeBoxForWheels(Data.Wheels, wheel.Index, isLeftWheel),
            () => GarageCar.Record?.WheelOn(isLeftWheel) == wheel.Index)));
        Listed?.Invoke(Data.Wheels, isLeftWheel);
    }

    public void OnBodyPartClicked()
    {
        scrollableTitle_Text.Text = bodyPartsPreviewImages.name;
        // A spoiler piece opens a further list in place of a question, since the player can choose
        // among the bought add-on spoilers too.
        Show(bodyPartsPreviewImages.bodyParsPreviewImages.Select(piece => new ListItem(
            piece.previewImage,
            piece.name,
            piece.carPartsState == CarPartsState.Spoiler ? OnSpoilerButtonClicked : () => ShowDialougeBoxForCarParts(piece),
            () => IsFitted(piece))));
        Listed?.Invoke(Data.Spoilers, null);
    }

    public void OnSpoilerButtonClicked()
    {
        // Without a car on the lift, or without a spoiler picture in its first skin, the list
        // already shown stays as it is.
        if (spawnCar.car?.Get<ChangeCar>()!.GetSkin().skinData[0].spoilerColorSprite is not { } ownPicture)
            return;

        // The first piece must be the one whose state is Spoiler, because both the question and
        // the tick of the default entry act on its carPartsState.
        var own = bodyPartsPreviewImages.bodyParsPreviewImages[0];
        Show(ListedPart.BoughtOf(Data.Spoilers)
            .Select(wing => new ListItem(
                wing.Picture,
                wing.Name,
                () => ShowDialougeBoxForSpoilers((SpoilerPart)wing.Model, wing.Index),
                () => GarageCar.Carries(Data.Spoilers, wing.Index)))
            .Prepend(new ListItem(ownPicture, "Default Spoiler", () => ShowDialougeBoxForCarParts(own), () => IsFitted(own))));
    }

    public void ShowDialougeBoxForCarParts(BodyPartsPreviewImage bodyPartsPreviewImage)
    {
        var warning = GarageCar.Record is { universalSpoiler: not -1 } ? "This takes your add-on spoiler off." : "";
        Ask(bodyPartsPreviewImage.name, bodyPartsPreviewImage.previewImage, warning, (player, _) =>
        {
            // The add-on spoiler goes with whichever piece is fitted, a bumper included, which is
            // why the warning above does not depend on the piece.
            Data.CarData.SetBodyParts(player, GarageCar.Index, bodyPartsPreviewImage.carPartsState);
            Data.CarData.SetUniversalSpoiler(player, GarageCar.Index, -1);
        });
    }

    public void ShowDialougeBoxForWheels(Wheel wheel, int wheelIndex, bool isLeftWheel)
    {
        var picture = wheel.parts[wheelIndex].previewImage;
        var side = isLeftWheel ? "It goes on the left, at the rear." : "It goes on the right, at the front.";
        Ask(picture.Name, picture, side, (player, car) =>
        {
            Data.CarData.SetWheel(player, wheel, GarageCar.Index, wheelIndex, isLeftWheel);
            // Flags the new wheel and keeps the flag of the one on this car's other side; the rest
            // lose theirs. With 3 on the left and 5 on the right, fitting 2 on the left flags 2,
            // leaves 5 flagged and clears 3.
            foreach (var (index, copy) in player.wheels.Index())
                copy.isEquipped = index == wheelIndex || (copy.isEquipped && index == car.WheelOn(!isLeftWheel));
        });
    }

    public void ShowDialougeBoxForSpoilers(SpoilerPart spoilerPart, int spoilerPartIndex) =>
        Ask(spoilerPart.previewImage.Name, spoilerPart.previewImage, "", (player, car) =>
        {
            // Add-on and own spoiler exclude each other, so fitting one sets the other to -1.
            // InstalledParts relies on this, as it shows only the own spoiler if both are set.
            Data.CarData.SetUniversalSpoiler(player, GarageCar.Index, spoilerPartIndex);
            car.spoiler = -1;
        });

    protected override void OnStart()
    {
        Instance = this;
        StickerInputController.OnMousePressed += InputController_OnMousePressed;
    }

    /// <summary>
    /// The event is static and outlives this component, so without this a destroyed one would still
    /// be called.
    /// </summary>
    protected override void OnDestroy() => StickerInputController.OnMousePressed -= InputController_OnMousePressed;

    /// <summary>
    /// False without a car. A slot of -1 means that the piece is off, and a state not named here is
    /// read as the skirt.
    /// </summary>
    private static bool IsFitted(BodyPartsPreviewImage piece) => GarageCar.Record is { } car && piece.carPartsState switch
    {
        CarPartsState.Spoiler => car.spoiler != -1,
        CarPartsState.FrontBumper => car.frontBumber != -1,
        CarPartsState.BackBumper => car.backBumper != -1,
        _ => car.skirt != -1,
    };

    private void Show(IEnumerable<ListItem> items)
    {
        PartList.Fill(itemScrollable_ViewPort, scrollableItem_Button, items);
        itemScrollable_Canvas.SetActive(true);
    }

    /// <summary>
    /// The fit action can count on a car, because Refit returns before calling it when there is
    /// none.
    /// </summary>
    private void Ask(string name, Sprite picture, string advice, Action<Player, Car> fit) =>
        PartQuestion.Ask(dialougeBox, "Garage", $"Do You Want to eqip  {name} ?", picture, advice, () => GarageCar.Refit(spawnCar, fit));
}
