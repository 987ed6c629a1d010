/*
 * Holds the catalogue's parking bays, whose number sets the length of the player's own list when a
 * save is mended.
 */
namespace Zandrovo.Game;

public sealed class ParkingData
{
    public ParkingSlot[] parkingSlots = [];
}
