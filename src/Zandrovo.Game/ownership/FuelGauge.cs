namespace Zandrovo.Game;

/// <summary>Keeps the fuel station's figure and its reserve lamp in step with its bar, which lags the tank while fuel flows.</summary>
public sealed class FuelGauge : Component
{
    public required Image bar;
    public required MicroElements figure;

    private int? shown;

    protected override void OnLateFrame()
    {
        var level = (int)MathF.Round(bar.FillAmount * FuelManager.FullTank);
        if (level == shown)
            return;

        shown = level;
        figure.SetTextValue(level);
        figure.panel?.Owner.SetActive(level <= MicroElements.LowValue);
    }
}
