/// <summary>Turns its object as the pointer drags across it.</summary>
public sealed class RotateButtons : Component
{
    public float rotationSpeed = 5;

    /// <param name="eventData">The pointer's movement since the last event.</param>
    public void OnDrag(Vector2 eventData) => Owner.Angle -= rotationSpeed * eventData.X * Clock.Delta;

    protected override void OnStart() => Owner.Add(new PointerTrigger()).OnDrag.AddListener(OnDrag);
}
