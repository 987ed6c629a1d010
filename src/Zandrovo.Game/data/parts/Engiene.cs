/*
 * Types the "engines" catalogue, which Car.engiene indexes; entries add hp and torque.
 */
namespace Zandrovo.Game;

public sealed class Engiene : Parts<EngienePart>;

public sealed class EngienePart : Part
{
    public int hp;
    public float torque;
}
