namespace Scripts.Parking_Scripts;

/// <summary>Fills a list with a card for every car that the player owns.</summary>
public sealed class ParkingCarList : Component
{
    public required Button carList_Button;
    public required Template carDetailsPanel;
    public required SceneObject carDetailsPanel_Parent;

    /// <summary>Counts the cars that stand in a bay, not all that are owned.</summary>
    public Label? numberOfCars_Text;

    public void SpawnBoughtCarList()
    {
        var player = DataManager.Live.Player;
        carDetailsPanel_Parent.DestroyChildren();
        foreach (var (carIndex, car) in player.cars.Index().Where(entry => entry.Item.isBought))
            carDetailsPanel.Spawn(carDetailsPanel_Parent).Get<CarDetailsPanel>()!.ChangeDetails(car, carIndex);

        if (player.cars.Any(car => car.isBought))
            numberOfCars_Text?.Text = $"Cars: {player.parkingSlots.Count(slot => slot.carIndex != -1)}";
    }

    protected override void OnStart() => carList_Button.OnClick.AddListener(SpawnBoughtCarList);

    protected override void OnDestroy() => carList_Button.OnClick.RemoveListener(SpawnBoughtCarList);
}
