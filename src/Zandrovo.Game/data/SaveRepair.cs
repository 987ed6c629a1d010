namespace Scripts.SaveLoad;

/// <summary>Makes a record that was read without error into one that every screen can use, keeping all it can.</summary>
internal sealed class SaveRepair(Catalogues catalogues)
{
    /// <summary>What a player whose name was lost is called, as the game's greetings call one who has none.</summary>
    public const string Nameless = "Player";

    /// <summary>The fault of a selection that was let go of, because the car is not owned.</summary>
    public const string NotOwnedSelected = "a car not owned, selected";

    /// <summary>The fault of a car not owned that was taken out of its bays; one for each such car.</summary>
    public const string NotOwnedParked = "a car not owned, parked";

    private readonly List<string> faults = [];

    /// <summary>Returns the names of what had to be mended, those in a list's element after the list's name and a colon.</summary>
    public string[] Mend(Player player)
    {
        Require(player.name is not null, nameof(player.name), ref player.name!, Nameless);
        Require(player.coins >= 0, nameof(player.coins), ref player.coins, 0);
        Require((uint)player.flagIndex < catalogues.FlagData.flags.Length, nameof(player.flagIndex), ref player.flagIndex, 0);
        Require((uint)player.avatarIndex < catalogues.AvatarData.avatars.Length, nameof(player.avatarIndex), ref player.avatarIndex, 0);
        MendDate(ref player.lastDailyClaimTime);
        MendDate(ref player.lastLuckyCoinResetTime);
        MendDate(ref player.lastLuckyBumperTryTime);
        MendDate(ref player.adFreeEndTime);

        MendList(ref player.cars, catalogues.CarData.cars, nameof(player.cars));
        MendList(ref player.parkingSlots, catalogues.ParkingData.parkingSlots, nameof(player.parkingSlots));
        foreach (var kind in PartKind.All)
            MendList(ref kind.ListOf(player), catalogues.PartsOf(kind.Catalogue), kind.File);

        foreach (var (car, model) in player.cars.Zip(catalogues.CarData.cars))
            MendCar(car, model);
        MendCarIndex(ref player.selectedCarIndex, player, nameof(player.selectedCarIndex));
        foreach (var bay in player.parkingSlots)
            MendCarIndex(ref bay.carIndex, player, $"{nameof(player.parkingSlots)}: {nameof(bay.carIndex)}");
        return [.. faults.Distinct(), .. LetGoOfCarsNotOwned(player)];
    }

    /// <summary>
    /// Takes a car that is not the player's, as after its ownership was reset, out of the selection and out of every bay,
    /// as a sale does: else it would race, and be tuned and shown as selected, though the player does not own it. Names the
    /// selection once and each such car once, however many bays it stood in.
    /// </summary>
    private static IEnumerable<string> LetGoOfCarsNotOwned(Player player)
    {
        bool IsNotOwned(int index) => index >= 0 && !player.cars[index].isBought;

        var letGo = new List<string>();
        if (IsNotOwned(player.selectedCarIndex))
        {
            player.selectedCarIndex = -1;
            letGo.Add(NotOwnedSelected);
        }
        var unparked = player.parkingSlots.Where(bay => IsNotOwned(bay.carIndex)).ToArray();
        letGo.AddRange(unparked.Select(bay => bay.carIndex).Distinct().Select(_ => NotOwnedParked));
        foreach (var bay in unparked)
            bay.carIndex = -1;
        return letGo;
    }

    private void Require<T>(bool holds, string name, ref T field, T sound)
    {
        if (holds)
            return;

        field = sound;
        faults.Add(name);
    }

    private void MendDate(ref long date) => Require(SavedDate.IsValid(date), "a date", ref date, 0);

    private void MendCarIndex(ref int index, Player player, string name) =>
        Require(index >= -1 && index < player.cars.Length, name, ref index, -1);

    private void MendList<T>(ref T[] list, T[] catalogue, string name) where T : class
    {
        var saved = list ?? [];
        if (saved.Length == catalogue.Length && !Array.Exists(saved, entry => entry is null))
            return;

        // A gap is filled with what a first start would have there: a copy through the save form, sharing nothing.
        list = [.. catalogue.Select((model, i) => saved.ElementAtOrDefault(i) ?? SaverLoader.Parse<T>(SaverLoader.Format(model)))];
        faults.Add(name);
    }

    private void MendCar(Car car, Car model)
    {
        const string Cars = nameof(Player.cars) + ": ";
        Require(car.name is not null, Cars + nameof(car.name), ref car.name, model.name);
        Require(car.petrol is >= 0 and <= 100, Cars + nameof(car.petrol), ref car.petrol, Math.Clamp(car.petrol, 0, 100));
        foreach (var slot in PartSlot.All)
            Require(slot.IsValid(car, catalogues), Cars + slot.Name, ref slot.Of(car), slot.Of(model));
    }
}
