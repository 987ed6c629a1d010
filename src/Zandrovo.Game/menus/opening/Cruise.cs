namespace Zandrovo.Game;

/// <summary>
/// Makes what rides on the title's camera look driven: as the camera moves, the strips of scenery slide back and the wheels roll.
/// It follows the camera frame by frame, where the race's layers move on fixed steps.
/// </summary>
public sealed class Cruise : Component
{
    private float lastX;

    /// <summary>Each is a row of like tiles, with the share of the camera's speed at which it passes.</summary>
    public List<(SceneObject Row, float TileWidth, float Pace)> Strips { get; } = [];

    public List<SceneObject> Wheels { get; } = [];

    public required float WheelRadius { get; init; }

    protected override void OnLateFrame()
    {
        var x = Owner.Position.X;
        foreach (var (row, tileWidth, pace) in Strips)
            row.Position = new Vector2(-(x * pace % tileWidth), 0);
        foreach (var wheel in Wheels)
            wheel.Angle -= float.RadiansToDegrees((x - lastX) / WheelRadius);
        lastX = x;
    }
}
