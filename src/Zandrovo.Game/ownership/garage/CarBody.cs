namespace Scripts.Car_Scripts;

/// <summary>Marks the collider of a car's body.</summary>
public sealed class CarBody : Component;
