namespace Scripts.Garage;

/// <summary>The car being tuned, and the changes that several of the garage's lists make to it.</summary>
internal static class GarageCar
{
    /// <summary>The player's copy, or null while there is no car to tune.</summary>
    public static Car? Record => Data.Player.cars.ElementAtOrDefault(Index);

    public static int Index => Data.garageCarIndex;

    private static DataManager Data => DataManager.Live;

    /// <summary>Changes the record, saves it and shows the car newly assembled. Without a car it does nothing.</summary>
    public static void Refit(SpawnCar lift, Action<Player, Car> change)
    {
        if (Record is not { } car)
            return;

        Data.Change(player => change(player, car));
        lift.Spawn(Index);
    }

    /// <summary>Whether the car itself has the part, whatever the player-wide equipped flag says.</summary>
    public static bool Carries(Parts parts, int partIndex)
    {
        var slots = PartSlot.All.Where(slot => slot.Catalogue == parts.GetType()).ToArray();

        // Oils and others have no place on a car; their flag is all there is.
        if (slots.Length == 0)
            return ListedPart.At(parts, partIndex).Copy.isEquipped;
        return Record is { } car && slots.Any(slot => slot.Of(car) == partIndex);
    }

    public static int WheelOn(this Car car, bool isLeftWheel) => isLeftWheel ? car.leftWheel : car.rightWheel;

    public static void RemovePart(Player player, Parts parts, int partIndex)
    {
        Data.GetSavedPart(parts, player)![partIndex].isEquipped = false;
        Data.CarData.SetPart(player, parts, Index, -1);
    }

    /// <summary>Puts the stock wheel back: no car stands on its hub.</summary>
    public static void RemoveWheel(Player player, bool isLeftWheel)
    {
        player.wheels[player.cars[Index].WheelOn(isLeftWheel)].isEquipped = false;
        Data.CarData.SetWheel(player, Data.Wheels, Index, 0, isLeftWheel);
    }
}
