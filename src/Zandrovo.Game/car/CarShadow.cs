namespace Zandrovo.Game;

/// <summary>Turns the car under its object into a faint silhouette.</summary>
public sealed class CarShadow : Component
{
    public float shadowOpacity = 0.1f;
    public Color shadowColor;

    protected override void OnStart()
    {
        if (Owner.Children is [var car, ..])
            car.Get<ChangeCar>()!.MakeShadow(shadowOpacity, shadowColor);
    }
}
