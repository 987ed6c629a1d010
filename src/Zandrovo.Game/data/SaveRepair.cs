namespace Scripts.SaveLoad;

/// <summary>Makes a record that was read without error into one that every screen can use, keeping all it can.</summary>
internal sealed class SaveRepair(Catalogues catalogues)
{
    /// <summary>What a player whose name was lost is called, as the game's greetings call one who has none.</summary>
    public const string Nameless = "Player";

    /// <summary>The fault of a selection that was let go of, because the car is not owned.</summary>
    public const string NotOwnedSelected = "a car not owned, selected";

    /// <summary>
    /// The fault of a car not owned that was taken out of its bays, followed by the car's place, so that each such car is
    /// named once however the faults are gathered.
    /// </summary>
    public const string NotOwnedParked = "a car not owned, parked: ";

    private readonly List<string> faults = [];

    /// <summary>Returns the places of what had to be mended, as <see cref="ValuePlace"/> names them.</summary>
    public string[] Mend(Player player)
    {
        Require(player.name is not null, nameof(player.name), ref player.name!, Nameless);
        Require(player.coins >= 0, nameof(player.coins), ref player.coins, 0);
        Require((uint)player.flagIndex < catalogues.FlagData.flags.Length, nameof(player.flagIndex), ref player.flagIndex, 0);
        Require((uint)player.avatarIndex < catalogues.AvatarData.avatars.Length, nameof(player.avatarIndex), ref player.avatarIndex, 0);
        MendDate(ref player.lastDailyClaimTime, nameof(player.lastDailyClaimTime));
        MendDate(ref player.lastLuckyCoinResetTime, nameof(player.lastLuckyCoinResetTime));
        MendDate(ref player.lastLuckyBumperTryTime, nameof(player.lastLuckyBumperTryTime));
        MendDate(ref player.adFreeEndTime, nameof(player.adFreeEndTime));

        MendList(ref player.cars, catalogues.CarData.cars, nameof(player.cars));
        MendList(ref player.parkingSlots, catalogues.ParkingData.parkingSlots, nameof(player.parkingSlots));
        foreach (var kind in PartKind.All)
            MendList(ref kind.ListOf(player), catalogues.PartsOf(kind.Catalogue), kind.File);

        foreach (var (car, i) in player.cars.Select((car, i) => (car, i)))
            MendCar(car, catalogues.CarData.cars[i], Place(nameof(player.cars), i));
        MendCarIndex(ref player.selectedCarIndex, player, nameof(player.selectedCarIndex));
        foreach (var (bay, i) in player.parkingSlots.Select((bay, i) => (bay, i)))
            MendCarIndex(ref bay.carIndex, player, Place(nameof(player.parkingSlots), i).Into(nameof(bay.carIndex)).ToString());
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
        letGo.AddRange(unparked.Select(bay => bay.carIndex).Distinct().Select(car => NotOwnedParked + Place(nameof(player.cars), car)));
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

    private static ValuePlace Place(string list, int index) => ValuePlace.Record.Into(list).At(index);

    private void MendDate(ref long date, string name) => Require(SavedDate.IsValid(date), name, ref date, 0);

    private void MendCarIndex(ref int index, Player player, string name) =>
        Require(index >= -1 && index < player.cars.Length, name, ref index, -1);

    private void MendList<T>(ref T[] list, T[] catalogue, string name) where T : class
    {
        var saved = list ?? [];
        if (saved.Length == catalogue.Length && !Array.Exists(saved, entry => entry is null))
            return;

        // A gap is filled with what a first start would have there: a copy through the save form, sharing nothing. A list
        // that is gone is all gaps; one of another length keeps its own entries where the catalogue has them.
        list = [.. catalogue.Select((model, i) => saved.ElementAtOrDefault(i) ?? SaverLoader.Parse<T>(SaverLoader.Format(model)))];
        if (saved.Length == 0 || saved.Length > catalogue.Length)
            faults.Add(name);
        else
            faults.AddRange(Enumerable.Range(0, catalogue.Length).Where(i => saved.ElementAtOrDefault(i) is null).Select(i => Place(name, i).ToString()));
    }

    private void MendCar(Car car, Car model, ValuePlace place)
    {
        Require(car.name is not null, place.Into(nameof(car.name)).ToString(), ref car.name, model.name);
        Require(car.petrol is >= 0 and <= 100, place.Into(nameof(car.petrol)).ToString(), ref car.petrol, Math.Clamp(car.petrol, 0, 100));
        foreach (var slot in PartSlot.All)
            Require(slot.IsValid(car, catalogues), place.Into(slot.Name).ToString(), ref slot.Of(car), slot.Of(model));
    }
}
