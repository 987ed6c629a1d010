/*
 * Moves cars between the side positions and the centre, and turns their tyres on the way.
 * SpawnInitialCar brings in the first car alone through MoveCar, while SwitchCar moves the leaving
 * and the arriving car together. Both take cars from the pools and end with UpdateCarDisplay.
 * SwitchCar holds isMoving for its whole run, which makes the previous and next buttons ignore
 * presses.
 */
namespace Zandrovo.Game;

// Drives the cars on and off the turntable.
public sealed partial class CarDealer
{
    private const int Clockwise = -1;
    private const int CounterClockwise = 1;

    private readonly Dictionary<SceneObject, SceneObject[]> cachedTires = [];
    private SceneObject? currentCarObject;
    private bool isMoving;

    protected override void OnFrame()
    {
        if (isMoving && currentCarObject is not null)
            RotateTires(currentCarObject, CounterClockwise);
    }

    private IEnumerator<Wait> SpawnInitialCar()
    {
        Log.Info("SpawnInitialCar started");
        ShowPanels(false);
        Log.Info($"Attempting to spawn car with index: {carCounter}");
        currentCarObject = GetCarFromPool(carCounter, leftPosition);
        if (currentCarObject is null)
        {
            Log.Error("Failed to spawn car from pool");
        }
        else
        {
            Log.Info($"Car spawned successfully at position: {leftPosition}");
            yield return Wait.For(MoveCar(currentCarObject, leftPosition, centerPosition));
            Log.Info("Car movement completed");
        }

        ShowPanels(true);
        UpdateCarDisplay();
        Log.Info("SpawnInitialCar completed");
    }

    private void ShowPanels(bool areShown)
    {
        foreach (var panel in panelsToDisable)
        {
            panel.SetActive(areShown);
            Log.Info($"{(areShown ? "Enabled panel: " : "Disabled panel: ")}{panel.Name}");
        }
    }

    private IEnumerator<Wait> MoveCar(SceneObject car, Vector2 start, Vector2 end)
    {
        Log.Info($"MoveCar started. Start: {start}, End: {end}");
        driveSound.Play();
        // The time follows from the distance: 10 units at a moveSpeed of 2 take 5 seconds. A
        // switch takes a fixed time instead.
        yield return Wait.For(Tween.Over(Vector2.Distance(start, end) / moveSpeed, t => Drive(car, start, end, t, Clockwise)));
        StraightenTires(car);
        Log.Info("MoveCar completed");
    }

    private IEnumerator<Wait> SwitchCar(int direction)
    {
        Log.Info($"SwitchCar started with direction: {direction}");
        isMoving = true;
        driveSound.Play();
        // Direction 1 brings the next car in from the left and sends the old one out to the right;
        // -1 mirrors both.
        var (entrance, exit) = direction > 0 ? (leftPosition, rightPosition) : (rightPosition, leftPosition);
        // The null-forgiving mark rests on the button handlers, which check that carCounter +
        // direction is a valid index before they start this routine.
        var (leaving, arriving) = (currentCarObject, GetCarFromPool(carCounter + direction, entrance)!);
        yield return Wait.For(Tween.AtOnceOver(carSwitchDuration, t =>
        {
            Drive(leaving, centerPosition, exit, t, CounterClockwise);
            Drive(arriving, entrance, centerPosition, t, direction > 0 ? Clockwise : CounterClockwise);
        }));

        StraightenTires(arriving);
        ReturnCarToPool(leaving);
        (currentCarObject, isMoving) = (arriving, false);
        // Must come after ReturnCarToPool, which files the leaving car under the old number, and
        // before UpdateCarDisplay, which shows the name and buttons for the new one.
        carCounter += direction;
        UpdateCarDisplay();
        Log.Info("SwitchCar completed");
    }

    private void Drive(SceneObject? car, Vector2 start, Vector2 end, float progress, int spin)
    {
        if (car is null)
            return;

        car.Position = Vector2.Lerp(start, end, progress);
        RotateTires(car, spin);
    }

    private void RotateTires(SceneObject car, int direction)
    {
        // The turn is scaled by frame time: at 200 degrees a second, a frame of 0.02 seconds adds
        // or takes 4 degrees.
        foreach (var tire in TiresOf(car))
            tire.Angle += tireRotationSpeed * direction * Clock.Delta;
    }

    // A wheel that rests at an odd angle has ragged pixels.
    private void StraightenTires(SceneObject car)
    {
        foreach (var tire in TiresOf(car))
            tire.Angle = 0;
    }

    /// <summary>
    /// The tyres are searched for once for each car object and then remembered. Only active parts
    /// count, so the car has to be switched on before the first call; GetCarFromPool does that
    /// before it hands the car over.
    /// </summary>
    private SceneObject[] TiresOf(SceneObject car) => cachedTires.GetValueOrDefault(car)
        ?? (cachedTires[car] = [.. car.Branch().Where(part => part is { IsActiveInScene: true, Tag: CarTemplate.TyreTag })]);
}
