namespace Zandrovo.Game;

/// <summary>The fuel store: reads, sets and saves what each car has in its tank, for the whole run.</summary>
public sealed class FuelManager : Component
{
    public const float FullTank = 100;

    public static FuelManager? Instance { get => field is { IsAlive: true } ? field : null; private set; }

    public float GetPetrol(int carIndex) => DataManager.Live.Player.cars[carIndex].petrol;

    /// <summary>Keeps the amount within the tank, rounds it (halves to the even neighbour) and saves.</summary>
    public void SetPetrol(int carIndex, float amount) =>
        DataManager.Live.Change(player => player.cars[carIndex].petrol = (int)MathF.Round(Math.Clamp(amount, 0, FullTank)));

    public void ConsumeFuel(int carIndex, float amount) => SetPetrol(carIndex, GetPetrol(carIndex) - amount);

    public void RefillFuel(int carIndex, float amount) => SetPetrol(carIndex, GetPetrol(carIndex) + amount);

    public bool IsFuelFull(int carIndex) => GetPetrol(carIndex) >= FullTank;

    protected override void OnCreate()
    {
        if (Singleton.Claim(this, Instance))
            Instance = this;
    }
}
