/*
 * Answers questions about the player's cars and bays without changing either. NextParkingStep
 * tests its conditions in a fixed order, and the first that holds decides the advice.
 */
namespace Scripts.Parking_Scripts;

public static class ParkingQueries
{
    /// <summary>
    /// Expects a real car's index: -1 would match any empty bay.
    /// </summary>
    public static bool IsCarAlreadyParked(this Player player, int carIndex)
    {
        foreach (var slot in player.parkingSlots)
        {
            if (slot.carIndex == carIndex)
                return true;
        }
        return false;
    }

    /// <summary>What the player should do next on the way from a purchase to the race.</summary>
    public static ParkingStep NextParkingStep(this Player player)
    {
        if (!Array.Exists(player.cars, static car => car.isBought))
            return ParkingStep.BuyCar;
        // Selecting comes before parking further cars, so one parked car is enough to be sent
        // here.
        if (player.SelectedCar is null && Array.Exists(player.parkingSlots, static slot => slot.carIndex != -1))
            return ParkingStep.SelectCar;
        if (!player.HasUnparkedCar())
            return ParkingStep.Race;
        if (Array.Exists(player.parkingSlots, static slot => slot is { isUnlocked: true, carIndex: -1 }))
            return ParkingStep.ParkCar;
        // Reached with an unparked car and no free bay. With one bought car and only locked bays
        // the answer is BuyBay; with every bay unlocked and taken it is Race.
        return Array.Exists(player.parkingSlots, static slot => !slot.isUnlocked) ? ParkingStep.BuyBay : ParkingStep.Race;
    }

    private static bool HasUnparkedCar(this Player player)
    {
        for (var carIndex = 0; carIndex < player.cars.Length; carIndex++)
        {
            if (player.cars[carIndex].isBought && !player.IsCarAlreadyParked(carIndex))
                return true;
        }
        return false;
    }
}
