/*
 * Types the "wheels" catalogue, which leftWheel and rightWheel both index from 0.
 */
namespace Zandrovo.Game;

public sealed class Wheel : Parts<WheelPart>;

public sealed class WheelPart : Part
{
    [NotSaved] public float wheelSizeInDiameter;
}
