namespace Zandrovo.Studio.Cars;

/// <summary>Finished cars, for adverts, posters and mock-ups.</summary>
public static class Showroom
{
    /// <summary>A car on its stock wheels, nose to the right, cropped so that its bottom edge is the road.</summary>
    public static Picture Car(string id, string paint = Paints.Factory)
    {
        var model = CarModel.All.Single(model => model.Id == id);
        var car = OnWheels(model, model.Body().Painted(Paints.For(model).Single(entry => entry.Name == paint).Finish));
        return car.Cropped(car.Extent());
    }

    internal static Picture OnWheels(CarModel model, Picture body)
    {
        var (car, wheel) = (body.Copy(), Parts.Wheels.Stock());
        foreach (var axle in new[] { model.RearAxle, model.FrontAxle })
            car.Stamp(wheel, Coachwork.OriginX - model.Length / 2 + axle - wheel.Width / 2, Coachwork.GroundY - wheel.Height);
        return car;
    }
}
