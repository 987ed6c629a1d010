namespace Scripts.Parking_Scripts;

/// <summary>Says what to do next, points at the bay where it is done, and shows the way out when there is one to take.</summary>
public sealed class ParkingGuide : Component
{
    public required IReadOnlyDictionary<ParkingStep, string> advice;
    public required Label advice_Text;

    /// <summary>What the advice is written in, which goes once there is nothing left to learn here.</summary>
    public required SceneObject bubble;

    /// <summary>One for each bay.</summary>
    public required SceneObject[] pointers;
    public required SceneObject wayToDealership;
    public required SceneObject wayToRace;

    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var player = DataManager.Live.Player;
        var step = player.NextParkingStep();
        advice_Text.Text = advice[step];
        bubble.SetActive(step != ParkingStep.Race || player.totalNumberOfRacesPlayed == 0);
        wayToDealership.SetActive(step == ParkingStep.BuyCar);
        wayToRace.SetActive(player.SelectedCar is not null);

        var bay = step switch
        {
            ParkingStep.BuyBay => Array.FindIndex(player.parkingSlots, static slot => !slot.isUnlocked),
            ParkingStep.ParkCar => Array.FindIndex(player.parkingSlots, static slot => slot is { isUnlocked: true, carIndex: -1 }),
            ParkingStep.SelectCar => Array.FindIndex(player.parkingSlots, static slot => slot.carIndex != -1),
            _ => -1,
        };
        for (var i = 0; i < pointers.Length; i++)
            pointers[i].SetActive(i == bay);
    }
}
