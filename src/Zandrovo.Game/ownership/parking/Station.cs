namespace Scripts.Parking_Scripts;

/// <summary>One bay: its gate and its car.</summary>
public sealed class Station : Component
{
    public const int BaysPerSide = 4;

    public required SceneObject lock_Object;
    public required SceneObject carDisplay_Parent;

    /// <summary>Where the name hangs above any car, in world units: over a tall one's roof it would be in the ceiling.</summary>
    public required Vector2 namePosition;

    /// <summary>The bays on the right are mirrored, so that every car faces the aisle.</summary>
    public static bool IsOnTheRight(int stationIndex) => stationIndex >= BaysPerSide;

    /// <param name="carIndex">-1 empties the bay.</param>
    /// <param name="stationIndex">This bay's place among the bays.</param>
    public void SpawnCar(int carIndex, int stationIndex)
    {
        carDisplay_Parent.DestroyChildren();
        if (carIndex == -1 || DataManager.Live.CarData.GetCar(carIndex).Spawn(carDisplay_Parent).Get<ChangeCar>() is not { } look)
            return;

        look.Changeparts(carIndex);
        look.ChangeSortingLayer(look.Owner, CarTemplate.SortingOrders * stationIndex);
        look.ChangeCarNameCanvasSortingLayer(CarTemplate.SortingOrders * stationIndex);
        look.ChangeCarName(carIndex);
        look.carNameCanvas.Owner.Position = namePosition;
        if (IsOnTheRight(stationIndex))
            look.ChangeCarnameTextScale();
    }

    public void CheckLock(bool isUnlocked) => lock_Object.SetActive(!isUnlocked);
}
