namespace Zandrovo.Game;

/// <summary>A read-out of the balance with handlers that add and spend. It is for diagnosis, and no screen carries it.</summary>
public sealed class CoinDisplay : Component
{
    public required Label coinText;

    public void add() => CoinManager.Live.AddCoins(100);

    public void minus() => Log.Info(CoinManager.Live.SubtractCoins(50) ? "Successfully spent 50 coins" : "Not enough coins");

    protected override void OnFrame()
    {
        if (CoinManager.Instance is { } wallet)
            coinText.Text = $"Coins: {wallet.GetCoinCount()}";
    }
}
