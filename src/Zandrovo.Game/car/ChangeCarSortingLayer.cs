namespace Zandrovo.Game;

/// <summary>Raises the drawing order of the car under its object.</summary>
public sealed class ChangeCarSortingLayer : Component
{
    public int startingSortingLayer = 10;

    protected override void OnStart()
    {
        if (Owner.Children is [var car, ..])
            car.Get<ChangeCar>()!.ChangeSortingLayer(car, startingSortingLayer);
    }
}
