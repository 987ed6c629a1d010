/*
 * Writes one car's petrol into a label on each frame, colours it by level and pulses a panel when
 * it is low. OnStart reads the car's index once, and while that is negative no fuel is asked for.
 * OnFrame updates the display before the pulse, because UpdateFuelColor sets the isPulsing flag
 * that HandlePulsing reads.
 */
namespace Zandrovo.Game;

/// <summary>Shows the fuel of the car that was selected when its scene started, and pulses while the tank is nearly empty.</summary>
public sealed class FuelDisplay : Component
{
    private static readonly Color Orange = new(1, 0.5f, 0);

    public Label? fuelText;
    public Image? fuelPanel;

    /// <summary>Radians a second.</summary>
    public float pulseSpeed = 1;
    public float minAlpha = 0.5f;
    public float maxAlpha = 1;

    private int currentCarIndex = -1;
    private bool isPulsing;

    public void ForceFuelUpdate()
    {
        if (FuelManager.Instance is not { } store)
        {
            Log.Error("FuelManager is null during forced update");
            return;
        }

        if (currentCarIndex >= 0)
            Log.Info($"ForceFuelUpdate - Current fuel: {store.GetPetrol(currentCarIndex)}, CarIndex: {currentCarIndex}");
        UpdateFuelDisplay();
    }

    protected override void OnStart()
    {
        if (DataManager.Instance is not { } data)
        {
            Log.Error("DataManager.Instance is null");
            return;
        }

        currentCarIndex = data.Player.selectedCarIndex;
        UpdateFuelDisplay();
    }

    protected override void OnFrame()
    {
        UpdateFuelDisplay();
        HandlePulsing();
    }

    private void UpdateFuelDisplay()
    {
        if (fuelText is null || FuelManager.Instance is not { } store)
        {
            Log.Warning("FuelText or FuelManager not set up correctly");
            return;
        }

        if (currentCarIndex < 0)
            return;

        var fuel = store.GetPetrol(currentCarIndex);
        // The digits go into a stack buffer, so no string is built for the label. If they did not
        // fit, the length would be 0 and the label empty.
        Span<char> digits = stackalloc char[12];
        fuel.TryFormat(digits, out var length, "F0");
        fuelText.Show(digits[..length]);
        UpdateFuelColor(fuelText, fuel);
        Log.Info($"Updating fuel display. Current fuel: {fuel}");
    }

    /// <summary>
    /// The colour follows the unrounded value: 10 is red and pulses, while 10.4 also reads as 10
    /// but is orange and still. Values below 0 or above 100 turn white.
    /// </summary>
    private void UpdateFuelColor(Label label, float fuel) => (label.Color, isPulsing) = fuel switch
    {
        >= 0 and <= 10 => (Color.Red, true),
        > 10 and <= 50 => (Orange, false),
        > 50 and <= 100 => (Color.Green, false),
        _ => (Color.White, false),
    };

    private void HandlePulsing()
    {
        // Shifts the sine from -1..1 to 0..1 before blending: a sine of 0 gives 0.5, so an opacity
        // of 0.75 with the defaults.
        if (isPulsing && fuelPanel is not null)
            fuelPanel.Color = fuelPanel.Color.WithAlpha(float.Lerp(minAlpha, maxAlpha, (MathF.Sin(Clock.Time * pulseSpeed) + 1) / 2));
    }
}
