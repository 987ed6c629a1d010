namespace Scripts.Menu;

/// <summary>Sends a blurred car past the menu again and again, each time in another colour and with a jolt of the camera.</summary>
public sealed class BlurCar : Component
{
    private const float HiddenSeconds = 1;
    private const float ShakeSeconds = 0.3f;

    public required Camera menuCamera;

    /// <summary>Drives past by itself whenever it is shown.</summary>
    public required SceneObject blurCar;
    public float minTime = 2;
    public float maxTime = 7;
    public float amplitudeGain = 1;
    public bool enableRandomColors = true;
    public IReadOnlyList<Color> carColors = StreetColors.All;

    private SpriteRenderer? carSpriteRenderer;

    public void ApplyRandomColor()
    {
        if (enableRandomColors && carColors.Count > 0)
            carSpriteRenderer?.Color = Chance.Pick(carColors);
    }

    protected override void OnStart()
    {
        carSpriteRenderer = blurCar.Find<SpriteRenderer>();
        StartRoutine(Co_EnableCar(menuCamera.Owner.Get<FollowCamera>()!));
    }

    private IEnumerator<Wait> Co_EnableCar(FollowCamera shake)
    {
        while (true)
        {
            shake.ShakeAmplitude = 0;
            blurCar.SetActive(false);
            yield return Wait.Seconds(HiddenSeconds);

            ApplyRandomColor();
            blurCar.SetActive(true);
            shake.ShakeAmplitude = amplitudeGain;
            yield return Wait.Seconds(ShakeSeconds);

            shake.ShakeAmplitude = 0;
            yield return Wait.Seconds(Chance.Between(minTime, maxTime));
        }
    }
}
