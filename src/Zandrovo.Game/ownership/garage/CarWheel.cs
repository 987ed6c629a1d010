namespace Scripts.Car_Scripts;

/// <summary>Marks the collider of a wheel.</summary>
public sealed class CarWheel : Component
{
    public required bool isLeftWheel;
}
