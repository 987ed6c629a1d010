using Scripts.Garage;

namespace Zandrovo.Game;

/// <summary>
/// The car catalogue. Figures come from the catalogue's cars, and parts and fuel from the player's copies.
/// The setters change the record that they are given and leave the saving to their caller.
/// </summary>
public sealed class CarData
{
    private const float InchesPerMinuteInOneMph = 1056;

    public required Wheel wheel;
    public required Car[] cars;
    public required AudioClip[] engineSounds;

    public CarTemplate GetCar(int carIndex) => cars[carIndex].car;

    public int GetCarLevel(int carIndex) => cars[carIndex].carLevel;

    public float GetPrice(int carIndex) => cars[carIndex].price;

    public float GetMilage(int carIndex) => cars[carIndex].milage;

    public float GetTorque(int carIndex) => cars[carIndex].torque;

    public float GetRpm(int carIndex) => cars[carIndex].rpm;

    public float GetMinRpm(int carIndex) => cars[carIndex].minRpm;

    public float GetRpmIncreaseRate(int carIndex) => cars[carIndex].rpmIncreaserate;

    public float GetSpeed(int carIndex) => cars[carIndex].speed;

    public float GetWeight(int carIndex) => cars[carIndex].weight;

    public float GetGrip(int carIndex) => cars[carIndex].grip;

    public float[] GetGearRatio(int carIndex) => cars[carIndex].gearRatios;

    public float GetPetrol(int carIndex) => Owned(carIndex).petrol;

    /// <summary>The model's horsepower with the installed parts. A turbo's takes the place of a filter's.</summary>
    public float GetHp(int carIndex)
    {
        var (data, car) = (DataManager.Live, Owned(carIndex));
        var engine = car.engiene == -1 ? 0 : data.Engienes.parts[car.engiene].hp;
        var induction = car.turbo != -1 ? data.Turbo.parts[car.turbo].hp : car.filter != -1 ? data.Filters.parts[car.filter].hp : 0;
        return engine + cars[carIndex].hp + induction;
    }

    public void GetBodyParts(int carIndex, out int spoiler, out int frontBumper, out int backBumper, out int skirt)
    {
        var car = Owned(carIndex);
        (spoiler, frontBumper, backBumper, skirt) = (car.spoiler, car.frontBumber, car.backBumper, car.skirt);
    }

    public Vector2 GetStickerPosition(int carIndex) => new(Owned(carIndex).stickerXPosition, Owned(carIndex).stickerYPosition);

    public Vector2 GetStickerScale(int carIndex) => new(Owned(carIndex).stickerXScale, Owned(carIndex).stickerYScale);

    /// <summary>The mean diameter of the wheels that the model comes with.</summary>
    public float GetTyreDiameter(int carIndex) =>
        (wheel.parts[Math.Max(0, cars[carIndex].leftWheel)].wheelSizeInDiameter
        + wheel.parts[Math.Max(0, cars[carIndex].rightWheel)].wheelSizeInDiameter) * 0.5f;

    /// <summary>The model's own engine sound; despite the name, nothing is drawn by lot.</summary>
    public AudioClip? GetRandomEngineSound(int carIndex) => engineSounds.ElementAtOrDefault(carIndex);

    public void SetNickName(Player player, int carIndex, string nickname) => player.cars[carIndex].nickname = nickname;

    /// <summary>Fits a part, or with -1 removes it. A wheel goes on the side that is chosen in the garage.</summary>
    public void SetPart(Player player, Parts parts, int carIndex, int partIndex)
    {
        if (parts is Wheel)
        {
            if (GarageButtons.Instance is { } side && (side.isleft || side.isright))
                SetWheel(player, parts, carIndex, partIndex, side.isleft);
        }
        else if (parts is not Spoiler && PartSlot.All.FirstOrDefault(slot => slot.Catalogue == parts.GetType()) is { } slot)
        {
            slot.Of(player.cars[carIndex]) = Math.Max(partIndex, slot.Lowest);
        }
    }

    public void SetWheel(Player player, Parts parts, int carIndex, int partIndex, bool isLeftWheel)
    {
        var car = player.cars[carIndex];
        if (parts is Wheel)
            (isLeftWheel ? ref car.leftWheel : ref car.rightWheel) = partIndex;
    }

    /// <summary>Shows a piece of the model's own body kit.</summary>
    public void SetBodyParts(Player player, int carIndex, CarPartsState carPartsState)
    {
        var car = player.cars[carIndex];
        switch (carPartsState)
        {
            case CarPartsState.Spoiler: car.spoiler = 0; break;
            case CarPartsState.FrontBumper: car.frontBumber = 0; break;
            case CarPartsState.BackBumper: car.backBumper = 0; break;
            case CarPartsState.Skirt: car.skirt = 0; break;
        }
    }

    public void SetUniversalSpoiler(Player player, int carIndex, int universalSpoilerIndex) =>
        player.cars[carIndex].universalSpoiler = universalSpoilerIndex;

    public void SetCarLevel(Player player, int carIndex, int level) => player.cars[carIndex].carLevel = level;

    /// <summary>Raises a car's fuel to 0 if it has fallen below.</summary>
    public void SetPetrol(Player player, int carIndex)
    {
        Log.Info($"SetPetrol called - CarIndex: {carIndex}, Player cars count: {player.cars.Length}");
        if (player.cars.ElementAtOrDefault(carIndex) is not { petrol: var before } car)
        {
            Log.Error($"Invalid car index: {carIndex}");
            return;
        }

        car.petrol = Math.Max(before, 0);
        Log.Info($"SetPetrol - Old fuel: {before}, New fuel: {car.petrol}");
    }

    /// <summary>An author's tool: spaces every model's gears evenly from its base speed up to its top speed.</summary>
    public void SetCarGearRatio()
    {
        Log.Info($"{cars.Length}");
        foreach (var (carIndex, car) in cars.Index())
        {
            var step = (car.maxSpeed - car.baseSpeed) / car.gearRatios.Length;
            for (var gear = 0; gear < car.gearRatios.Length; gear++)
            {
                var speed = car.baseSpeed + step * (gear + 1);
                car.gearRatios[gear] = GetTyreDiameter(carIndex) * ((car.rpm - car.minRpm) * MathF.PI) / (speed * InchesPerMinuteInOneMph);
            }
        }
    }

    private static Car Owned(int carIndex) => DataManager.Live.Player.cars[carIndex];
}
