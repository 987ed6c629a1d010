namespace Scripts.Race;

/// <summary>
/// Marks the raced model's perfect band on the rev counter, and shows the run-up to it on a strip that is easier to time by.
/// </summary>
public sealed class ShiftGuide : Component
{
    /// <summary>The share of the rev range at which the strip begins to fill.</summary>
    private const float StripFrom = 0.6f;
    private const float BandInnerRadius = 31;
    private const float BandOuterRadius = 40;

    public required PlayerCarController car;

    /// <summary>As large as the dial, and over it.</summary>
    public required Image dialBand;
    public required SceneObject strip;
    public required Image stripFill;

    /// <summary>Fills the strip's height; its anchors are set to the band.</summary>
    public required SceneObject stripBand;

    protected override void OnStart()
    {
        var size = (int)dialBand.Rect.Size.X / Screen.UnitsPerPixel;
        var picture = new Picture(size, size);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
                picture[x, y] = BandAt(new Vector2(x + 0.5f - size / 2f, size / 2f - y - 0.5f)).ToPixel();
        }
        dialBand.Sprite = new Sprite("Band", picture);
        stripBand.Rect!.AnchorMin = new Vector2(AlongStrip(car.perfectShiftLowerThreshold), 0);
        stripBand.Rect.AnchorMax = new Vector2(AlongStrip(car.perfectShiftUpperThreshold), 1);
    }

    protected override void OnLateFrame()
    {
        strip.SetActive(car.isEngieneStarted && car.HasHigherGear);
        stripFill.FillAmount = AlongStrip(car.ShiftTiming);
        stripFill.Color = ColorAt(car.ShiftTiming) ?? Theme.Amber;
    }

    private static float AlongStrip(float shiftTiming) => (shiftTiming - StripFrom) / (1 - StripFrom);

    private Color? ColorAt(float shiftTiming) =>
        shiftTiming < car.perfectShiftLowerThreshold ? null : shiftTiming <= car.perfectShiftUpperThreshold ? Theme.Green : Theme.Red;

    /// <summary>The colour of a point of the dial, from the engine speed at which the needle points at it.</summary>
    private Color BandAt(Vector2 fromHub)
    {
        var rpm = (car.minRpmRotation - float.RadiansToDegrees(MathF.Atan2(-fromHub.X, fromHub.Y))) * PlayerCarController.RpmPerDegree;
        var shiftTiming = (rpm - car.minRpm) / (car.maxRpm - car.minRpm);
        return fromHub.Length() is >= BandInnerRadius and <= BandOuterRadius && shiftTiming <= 1
            ? ColorAt(shiftTiming) ?? Color.Clear
            : Color.Clear;
    }
}
