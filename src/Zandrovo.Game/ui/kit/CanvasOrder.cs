/*
 * A higher number lies over a lower one; AddFootLine uses Curtain + 1 to top them all.
 */
namespace Zandrovo.Game;

/// <summary>What lies over what.</summary>
public static class CanvasOrder
{
    public const int Hud = 0;
    public const int Drawer = 10;
    public const int Modal = 20;
    public const int Dialog = 30;
    public const int Toast = 40;
    public const int Advert = 50;
    public const int Curtain = 60;
}
