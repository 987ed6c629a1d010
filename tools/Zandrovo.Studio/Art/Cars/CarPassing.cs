namespace Zandrovo.Studio.Cars;

/// <summary>A coupe going by too fast to see, nearly white so that the game can tint it.</summary>
public sealed class CarPassing : IRecipe
{
    private const int Width = 220;

    public void Bake(Oven oven)
    {
        var model = new Kitsa();
        var car = Showroom.OnWheels(model, model.Body().Painted(Finish.Ivory));
        car = car.Cropped(car.Extent());
        var sharp = car.Cropped(new(car.Width - Width, 0, Width, car.Height));
        var dice = new Random(5);
        var trails = Enumerable.Range(0, car.Height).Select(y => y % 3 == 0 ? dice.Next(40, 72) : dice.Next(8, 30)).ToArray();
        var blur = sharp.Copy().Shade((x, y, _) => Smeared(sharp, x, y, trails[y]));
        oven.Save("cars/passing", new Sheet().Add("Blur", blur, Width / 2.0, blur.Height));
    }

    /// <summary>The body is dragged along its rows, and behind it each row fades out in three steps.</summary>
    private static Pixel Smeared(Picture car, int x, int y, int trail)
    {
        var gap = Enumerable.Range(0, trail).FirstOrDefault(ahead => car.Covers(x + ahead, y), trail);
        if (gap == trail)
            return Pixel.Clear;
        if (gap > 0)
            return Palette.White.Faded(0.6 - gap * 3 / trail * 0.2);

        var passing = Enumerable.Range(x, 4 + trail / 6).Select(column => car.At(column, y)).Where(pixel => pixel.A > 0);
        var brightness = passing.Average(pixel => pixel.G) / 255;
        return Palette.Slate.Mix(Palette.White, Math.Round(brightness * 5) / 5);
    }
}
