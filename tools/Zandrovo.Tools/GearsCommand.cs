/*
 * Builds the "gears" command, which loads the car catalogue from the checkout, calls
 * SetCarGearRatio on it and prints each car's ratios with up to three decimals, to be copied by
 * hand.
 */
using System.CommandLine;

namespace Zandrovo.Tools;

internal static class GearsCommand
{
    public static Command Create()
    {
        var command = new Command("gears", "Set Car Gear Ratio: print evenly spaced gears for every model, to start from in cars.json.");
        command.SetAction(_ =>
        {
            var catalogue = Catalogues.Of(new ContentLibrary(Checkout.ContentFolder)).CarData;
            catalogue.SetCarGearRatio();
            foreach (var car in catalogue.cars)
                Console.WriteLine($"{car.name}: [{string.Join(", ", car.gearRatios.Select(ratio => $"{ratio:0.###}"))}]");
        });
        return command;
    }
}
