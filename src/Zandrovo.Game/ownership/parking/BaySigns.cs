namespace Scripts.Parking_Scripts;

/// <summary>Shows the one sign that says what a tap on a bay would do, or that its car is the one that races.</summary>
public sealed class BaySigns : Component
{
    public required int stationIndex;
    public required SceneObject forSale;
    public required SceneObject vacant;
    public required SceneObject parked;
    public required SceneObject selected;

    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var player = DataManager.Live.Player;
        var slot = player.parkingSlots[stationIndex];
        forSale.SetActive(!slot.isUnlocked);
        vacant.SetActive(slot is { isUnlocked: true, carIndex: -1 });
        parked.SetActive(slot.carIndex != -1 && slot.carIndex != player.selectedCarIndex);
        selected.SetActive(slot.carIndex != -1 && slot.carIndex == player.selectedCarIndex);
    }
}
