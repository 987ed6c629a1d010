/*
 * Checks that faulty catalogues are refused with a useful message, that the shipped ones agree
 * with the rank table, and that the part setters and figures follow their rules. The refusal test
 * damages a temporary copy of the content, while the tests of setters and horsepower change the
 * live player of a started game.
 */
namespace Zandrovo.Tests.Data;

public sealed class CatalogueTests
{
    [Theory]
    [InlineData("cars.json", "cars/mule/Mule", "cars/mule/Donkey", "$[2].carPreview: There is no picture \"cars/mule/Donkey\"")]
    [InlineData("cars.json", "\"name\": \"Hauler\"", "\"name\": \"Hauler\", \"disc\": 40", "entry 1: disc names no part")]
    [InlineData("parts/paints.json", "\"name\": \"Cobalt\"", "\"name\": \"Mauve\"",
        "entry 0: There is no picture \"cars/pico/Mauve Body\"")]
    [InlineData("parking.json", "isUnlocked\": true", "isOpen\": true", "parking.json, entry $.parkingSlots[0].isOpen")]
    [InlineData("flags.json", "{ \"flagImage\": \"flags/Brazil\" }", "null", "flags.json, entry 1: It is null")]
    public void A_faulty_catalogue_is_refused_with_its_file_and_entry(string file, string good, string bad, string message)
    {
        var copy = Directory.CreateTempSubdirectory("zandrovo-");
        foreach (var source in Directory.GetFiles(Checkout.ContentFolder, "*", SearchOption.AllDirectories))
        {
            var target = source.Replace(Checkout.ContentFolder, copy.FullName);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // Only JSON files keep their contents; the others are left empty, since this check
            // needs them merely to exist.
            File.WriteAllText(target, source.EndsWith(".json") ? File.ReadAllText(source) : "");
        }
        var path = Path.Combine(copy.FullName, "catalogues", file);
        // If the text to replace is not found, nothing is damaged, no exception comes, and the
        // type check below fails.
        File.WriteAllText(path, File.ReadAllText(path).Replace(good, bad));

        var failure = Record.Exception(() => Catalogues.Of(new ContentLibrary(copy.FullName)));
        // Deleted before the assertion, so a failed assertion leaves no folder behind.
        copy.Delete(recursive: true);

        Assert.Contains(message, Assert.IsType<ContentException>(failure).Message);
    }

    [Fact]
    public void The_badges_bands_are_the_ranks_and_the_last_car_tops_every_figure()
    {
        var catalogues = Catalogues.Of(TestGame.Content);
        Func<Car, float>[] figures =
            [car => car.speed, car => car.weight, car => car.milage, car => car.rpm, car => car.hp, car => car.torque];

        Assert.Equal(RankTable.RankNames, catalogues.XPData.XPs.Select(badge => badge.badgeName));
        // Upper values are inclusive: a badge that ends at 99 needs the next rank to start at 100.
        // The first threshold has no badge before it and the last badge no rank after it, so both
        // are skipped.
        Assert.Equal(RankTable.RankThresholds.Skip(1), catalogues.XPData.XPs.SkipLast(1).Select(badge => badge.upperCutValue + 1));
        // MaxBy returns the first of equal cars, so a tie with an earlier one fails too.
        Assert.All(figures, figure => Assert.Same(catalogues.CarData.cars[^1], catalogues.CarData.cars.MaxBy(figure)));
    }

    [Fact]
    public void Horsepower_counts_the_engine_and_a_turbo_in_place_of_a_filter()
    {
        using var game = TestGame.Start();
        var data = DataManager.Live;
        // Fits the part and returns the horsepower gained over the car's own figure. Parts stay
        // fitted between calls, so the order below matters: the turbo's result has no filter in
        // it, and the engine's still includes the turbo.
        float HpWith(Parts kind, int part)
        {
            data.CarData.SetPart(data.Player, kind, 0, part);
            return data.CarData.GetHp(0) - data.CarData.cars[0].hp;
        }

        Assert.Equal(0, HpWith(new Engiene(), -1));
        Assert.Equal(data.Filters.parts[1].hp, HpWith(new Filter(), 1));
        Assert.Equal(data.Turbo.parts[2].hp, HpWith(new Turbo(), 2));
        Assert.Equal(data.Turbo.parts[2].hp + data.Engienes.parts[2].hp, HpWith(new Engiene(), 2));
    }

    [Fact]
    public void Setters_write_only_the_slot_of_their_kind()
    {
        using var game = TestGame.Start();
        // Starting values that differ from the expected ones show that a write took place: paint
        // -1 must land as 0, and petrol must leave -7.
        var (data, car) = (DataManager.Live, DataManager.Live.Player.cars[0]);
        (car.paint, car.petrol) = (3, -7);

        // For these kinds SetPart leaves the car's oil, spoiler and skirt fields at -1. Likewise
        // the disc set below does not change the left wheel.
        foreach (var kind in (Parts[])[new Oil(), new Spoiler(), new Skirt(), new Skin()])
            data.CarData.SetPart(data.Player, kind, 0, 1);
        data.CarData.SetPart(data.Player, new Paint(), 0, -1);
        data.CarData.SetWheel(data.Player, new Wheel(), 0, 4, isLeftWheel: false);
        data.CarData.SetWheel(data.Player, new Disc(), 0, 2, isLeftWheel: true);
        data.CarData.SetBodyParts(data.Player, 0, CarPartsState.BackBumper);
        data.CarData.SetPetrol(data.Player, 0);

        Assert.Equal((-1, -1, -1, 0, 0), (car.oil, car.universalSpoiler, car.skirt, car.paint, car.backBumper));
        Assert.Equal((0, 4, 0), (car.leftWheel, car.rightWheel, car.petrol));
        Assert.Same(data.Player.engienes, data.GetSavedPart(new Engiene(), data.Player));
        Assert.Null(data.GetPart(new Skin()));
    }

    [Fact]
    public void The_gear_tool_spaces_the_gears_speeds_evenly()
    {
        var car = new Car { baseSpeed = 20, maxSpeed = 120, minRpm = 1000, rpm = 7000, rightWheel = -1, gearRatios = new float[4] };
        var wheels = new Wheel { parts = [new WheelPart { wheelSizeInDiameter = 24 }] };

        new CarData { wheel = wheels, cars = [car], engineSounds = [] }.SetCarGearRatio();

        // Turns each ratio back into a speed. Four gears share 120 − 20, so each adds 25, from 45
        // up to 120; the first ratio is about 9.52 and the last about 3.57. Rounding absorbs the
        // float error.
        Assert.Equal([45, 70, 95, 120], car.gearRatios.Select(ratio => Math.Round(24 * 6000 * Math.PI / (ratio * 1056))));
    }
}
