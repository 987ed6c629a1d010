/// <summary>Spins its object. About z it turns like a wheel; about x or y it flips like a coin.</summary>
public sealed class RotateObject : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 rotationSpeed = new(0, 90, 0);
    public bool useLocalRotation;
    public bool useCustomPivot;

    /// <summary>A point of the world to circle round.</summary>
    public Vector3 customPivot;

    /// <summary>How far its orbit has carried the object out of the picture's plane.</summary>
    private float depth;

    protected override void OnFrame()
    {
        var turn = rotationSpeed * Clock.Delta;
        if (useCustomPivot)
            Orbit(Vector3.DegreesToRadians(turn));

        // An object's Tilt is about its own axes and its Angle about the world's, so one of the two has to be converted.
        var tilt = turn.AsVector2();
        if (useCustomPivot || !useLocalRotation)
            tilt = Vector2.Transform(tilt, Matrix3x2.CreateRotation(float.DegreesToRadians(-Owner.Angle)));
        else if (float.CosPi(Owner.Tilt.X / 180) * float.CosPi(Owner.Tilt.Y / 180) < 0)
            turn.Z = -turn.Z;

        Owner.Tilt += tilt;
        Owner.Angle += turn.Z;
    }

    private void Orbit(Vector3 radians)
    {
        var rotation = Matrix4x4.CreateRotationY(radians.Y) * Matrix4x4.CreateRotationX(radians.X) * Matrix4x4.CreateRotationZ(radians.Z);
        var place = customPivot + Vector3.Transform(new Vector3(Owner.WorldPosition, depth) - customPivot, rotation);
        (Owner.WorldPosition, depth) = (place.AsVector2(), place.Z);
    }
}
