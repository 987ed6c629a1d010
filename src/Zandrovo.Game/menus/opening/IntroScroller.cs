/*
 * Runs the title sequence in phases that two flags keep apart. OnCreate hides the logo and the
 * button, and OnStart picks a car and sets it outside the view. While isCarMoving holds, OnFrame
 * rolls the car towards X 0. Its arrival clears that flag and starts PauseBeforeScrolling, which
 * then sets isCameraScrolling and starts the logo's fade and the button's delay. From there on
 * OnFrame moves only the camera.
 */
namespace Scripts.Camera_Scripts;

/// <summary>The title sequence: a car rolls in and waits, then the camera sets off, the logo fades in and Play appears.</summary>
public sealed class IntroScroller : Component
{
    private const float ArrivalDistance = 0.01f;

    /// <summary>
    /// A tenth of the view's width outside the left edge. SpawnRandomCar uses only the X, so the
    /// car keeps its own height.
    /// </summary>
    private static readonly Vector2 BeyondLeftEdge = new(-0.1f, 0.5f);

    public Camera? mainCamera;
    public required SceneObject logo;
    public Button? playButton;
    public IReadOnlyList<CarPrefab> carPrefabs = [];

    /// <summary>World units a second, like <see cref="cameraScrollSpeed"/>.</summary>
    public float carMoveSpeed = 5;

    /// <summary>Degrees a second.</summary>
    public float tyreRotationSpeed = 200;
    public float cameraScrollSpeed = 5;
    public float logoFadeInDuration = 1;
    public float pauseDuration = 2;
    public float scrollDurationBeforePlayButton = 5;

    private CarPrefab? currentCar;
    private bool isCarMoving = true;
    private bool isCameraScrolling;
    private Vector2 carTargetPosition;

    public static IntroScroller? Instance { get; private set; }

    /// <summary>
    /// The first call adds the FadeGroup if the logo has none, and later calls, such as those of
    /// the fade, reuse it.
    /// </summary>
    public void SetLogoAlpha(float alpha) => (logo.Get<FadeGroup>() ?? logo.Add(new FadeGroup())).Opacity = alpha;

    protected override void OnCreate()
    {
        Instance = this;
        SetLogoAlpha(0);
        playButton?.Owner.SetActive(false);
    }

    protected override void OnStart() => SpawnRandomCar();

    protected override void OnFrame()
    {
        // Without a car body this branch is skipped, and since only an arrival in MoveCar starts
        // the pause, the later phases do not begin.
        if (isCarMoving && currentCar?.carBody is { } body)
            MoveCar(body);
        else if (isCameraScrolling)
            ScrollCamera();
    }

    private void SpawnRandomCar()
    {
        if (carPrefabs.Count == 0)
        {
            Log.Error("No car prefabs assigned to IntroScroller!");
            return;
        }

        currentCar = Chance.Pick(carPrefabs);
        // The picked car is switched off here with the rest, then switched on alone below.
        foreach (var car in carPrefabs)
            car.carBody?.SetActive(false);
        if (currentCar.carBody is not { } body)
        {
            Log.Error("Selected car body is null!");
            return;
        }

        body.SetActive(true);
        if (mainCamera is not null)
            body.WorldPosition = body.WorldPosition with { X = mainCamera.ViewportToWorld(BeyondLeftEdge).X };
        // Taken after the car has been moved to its start, so only X differs and the drive is
        // level.
        carTargetPosition = body.WorldPosition with { X = 0 };
    }

    private void MoveCar(SceneObject body)
    {
        body.WorldPosition = Ease.MoveTowards(body.WorldPosition, carTargetPosition, carMoveSpeed * Clock.Delta);
        RotateTyres();
        // Being within the small distance counts as arrival, which spares an exact comparison of
        // floats. Clearing the flag below makes the pause start only once.
        if (Vector2.Distance(body.WorldPosition, carTargetPosition) >= ArrivalDistance)
            return;

        isCarMoving = false;
        StartRoutine(PauseBeforeScrolling());
    }

    private void RotateTyres()
    {
        // The car cannot be null here, because OnFrame has just read a body from it. Either tyre
        // may be missing.
        currentCar!.leftTyre?.Angle -= tyreRotationSpeed * Clock.Delta;
        currentCar.rightTyre?.Angle -= tyreRotationSpeed * Clock.Delta;
    }

    private void ScrollCamera()
    {
        if (mainCamera is null)
            Log.Error("Main Camera is not assigned in the IntroScroller script!");
        else
            mainCamera.Owner.Position += new Vector2(cameraScrollSpeed * Clock.Delta, 0);
    }

    private IEnumerator<Wait> PauseBeforeScrolling()
    {
        yield return Wait.Seconds(pauseDuration);
        isCameraScrolling = true;
        // Both routines run side by side: with the defaults the logo is full after 1 second of
        // scrolling and Play appears after 5, which is 7 after the car's arrival.
        StartRoutine(FadeInLogo());
        StartRoutine(ShowPlayButton());
    }

    private IEnumerator<Wait> FadeInLogo() => Tween.AtOnceOver(logoFadeInDuration, SetLogoAlpha);

    private IEnumerator<Wait> ShowPlayButton()
    {
        yield return Wait.Seconds(scrollDurationBeforePlayButton);
        if (playButton is null)
            Log.Error("Play Button is not assigned in the IntroScroller script!");
        else
            playButton.Owner.SetActive(true);
    }

    /// <summary>A car that already stands in the scene.</summary>
    public sealed record CarPrefab(SceneObject? carBody, SceneObject? leftTyre = null, SceneObject? rightTyre = null);
}
