namespace Zandrovo.Game;

/// <summary>
/// The sorting orders of the menu's waterfront, with room between them for what the store adds.
/// The water reflects everything but <see cref="Layers.Water"/>.
/// </summary>
public static class WaterfrontOrder
{
    public const int Sky = -100;
    public const int Gulls = -80;
    public const int City = -60;
    public const int Boat = -50;
    public const int Quay = -40;
    public const int PassingCar = -30;
    public const int Promenade = -20;
    public const int Car = 0;
    public const int Water = 50;
    public const int Weather = 70;
}
