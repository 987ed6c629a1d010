/*
 * Lists the bought parts of one kind and equips or unequips the one chosen. OnPartButtonClicked
 * fills the list, a tap leads to ShowDialougeBox, and its Yes runs Equip or Unequip, which change
 * the record through GarageCar.Refit and then fill the list again. Two facts are kept apart
 * throughout: the player-wide isEquipped flag of a part, and the slots of the car being tuned.
 */
namespace Scripts.Garage;

/// <summary>The garage's list of the owned parts of one kind, and the choice of the side that a wheel goes on.</summary>
public sealed class GarageButtons : Component
{
    public required Template scrollableItem_Button;
    public required SceneObject itemScrollable_Canvas;
    public required SceneObject itemScrollable_ViewPort;
    public required DialougeBox dialougeBox;
    public required SpawnCar spawnCar;

    /// <summary>With <see cref="parte"/>, the entry whose dialog was shown last.</summary>
    public int indexE;
    public Parts? parte;
    public bool isleft;
    public bool isright;

    public static GarageButtons? Instance { get; private set; }

    public void OnPartButtonClicked(Parts parts)
    {
        // The tick goes by what this car carries, while the dialog goes by the player-wide flag,
        // so an unticked entry can still ask about unequipping.
        PartList.Fill(itemScrollable_ViewPort, scrollableItem_Button, ListedPart.BoughtOf(parts).Select(part =>
            new ListItem(part.Picture, part.Name, () => ShowDialougeBox(part.Index, parts), () => GarageCar.Carries(parts, part.Index))));
        itemScrollable_Canvas.SetActive(true);
    }

    public void leftwheel() => (isleft, isright) = (true, false);

    public void RightWheel() => (isleft, isright) = (false, true);

    public void ShowDialougeBox(int index, Parts parts)
    {
        (parte, indexE) = (parts, index);
        var (part, player) = (ListedPart.At(parts, index), DataManager.Live.Player);
        var price = $"Price: {part.Model.price}";
        if (part.Copy.isEquipped)
        {
            var text = $"Hi, {player.name} \nDo you want to unequip: {part.Name} ?\n{part.Figures}{price}";
            PartQuestion.Ask(dialougeBox, part.Name, text, part.Picture, UnequipAdvice(parts, part), () => Unequip(parts, index));
        }
        else
        {
            var text = part.DescribeTo(player) + price;
            PartQuestion.Ask(dialougeBox, part.Name, text, part.Picture, "Fit it to this car? Fitting is free.", () => Equip(parts, index));
        }
    }

    /// <summary>Fits the part whose dialog was shown last, even one that is in use on another car or on the other side.</summary>
    public void Eqippart()
    {
        // No dialog has been shown yet, so there is no part to fit.
        if (parte is null)
            return;

        Equip(parte, indexE);
        PartList.Clear(itemScrollable_ViewPort);
    }

    protected override void OnCreate() => Instance = this;

    private string UnequipAdvice(Parts parts, ListedPart part)
    {
        // The order matters: the later answers assume that the part is on this car, and the last
        // one that it can leave its place empty.
        if (!GarageCar.Carries(parts, part.Index))
            return "It is not on this car. To fit it here, answer No and press Equip.";
        if (parts is Wheel && GarageCar.Record?.WheelOn(isleft) != part.Index)
            return "It is on the other side. To fit it on this side too, answer No and press Equip.";
        // The index test applies to both kinds, as the type pattern binds tighter than the "and".
        // Unequipping wheel 0 only puts wheel 0 back.
        if (parts is Wheel or Paint && part.Index == 0)
            return "This stock part stays on the car until you fit another.";
        return "Take it off? It stays yours.";
    }

    private void Equip(Parts parts, int index)
    {
        GarageCar.Refit(spawnCar, (player, _) =>
        {
            DataManager.Live.CarData.SetPart(player, parts, GarageCar.Index, index);
            // Leaves one flag per kind. A part worn by another car loses its flag too, though that
            // car's slot is not touched.
            foreach (var part in ListedPart.AllOf(parts))
                part.Copy.isEquipped = part.Index == index;
        });
        OnPartButtonClicked(parts);
    }

    private void Unequip(Parts parts, int index)
    {
        GarageCar.Refit(spawnCar, (player, car) =>
        {
            // The flag is player-wide: a part flagged for another car comes off nothing here.
            if (parts is not Wheel)
            {
                // RemovePart also sets this car's slot to -1, which would strip a different part
                // if this one is not on the car; then only the flag is cleared.
                if (GarageCar.Carries(parts, index))
                    GarageCar.RemovePart(player, parts, index);
                else
                    DataManager.Live.GetSavedPart(parts, player)![index].isEquipped = false;
                return;
            }

            player.wheels[index].isEquipped = false;
            // Both sides are tested separately, since one wheel may be on both. Unequipping 4 from
            // a car with 4 and 4 leaves 0 and 0; from 4 and 2 it leaves 0 and 2.
            if (car.leftWheel == index)
                GarageCar.RemoveWheel(player, isLeftWheel: true);
            if (car.rightWheel == index)
                GarageCar.RemoveWheel(player, isLeftWheel: false);
        });
        OnPartButtonClicked(parts);
    }
}
