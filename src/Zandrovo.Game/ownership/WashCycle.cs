namespace Zandrovo.Game;

/// <summary>What the wash does to the car as its bar fills: the foam builds, the mud goes, the foam is rinsed off.</summary>
public sealed class WashCycle : Component
{
    /// <summary>The share of the wash after which the last mud is gone.</summary>
    private const float CleanAt = 0.7f;
    private const float MostFoam = 0.6f;

    public required Wash wash;
    public required BodyCoat mud;
    public required BodyCoat foam;

    /// <summary>The water and its noise.</summary>
    public required SceneObject sprays;

    protected override void OnFrame()
    {
        var progress = wash.fillImg.FillAmount;
        mud.Amount = 1 - progress / CleanAt;
        foam.Amount = MostFoam * float.SinPi(progress);
        sprays.SetActive(progress is > 0 and < 1);
        if (progress < 1)
            return;

        wash.WASHER1.Play("park");
        wash.WASHER2.Play("park");
        Enabled = false;
    }
}
