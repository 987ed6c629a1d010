namespace Zandrovo.Game;

public sealed class ParkingSlot
{
    public bool isUnlocked;

    /// <summary>The parked car, or -1 while the bay is empty.</summary>
    public int carIndex = -1;
}
