/*
 * Types the "turbos" catalogue, which Car.turbo indexes; entries add hp and torque.
 */
namespace Zandrovo.Game;

public sealed class Turbo : Parts<TurboPart>;

public sealed class TurboPart : Part
{
    public int hp;
    public float torque;
}
