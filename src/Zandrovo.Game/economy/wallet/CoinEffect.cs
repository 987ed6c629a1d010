namespace Scripts.Car_Scripts;

/// <summary>Brings out some coins, one after another, when its object first appears. They stay.</summary>
public sealed class CoinEffect : Component
{
    public required SceneObject[] coins;
    public float enableTime = 0.2f;

    public static IEnumerator<Wait> Reveal(SceneObject[] coins, float secondsEach)
    {
        foreach (var coin in coins)
        {
            coin.SetActive(true);
            yield return Wait.Seconds(secondsEach);
        }
    }

    protected override void OnStart() => StartRoutine(Reveal(coins, enableTime));
}
