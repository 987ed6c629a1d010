namespace Zandrovo.Game;

/// <summary>Keeps the label on its object at the live record's coins, however they were changed.</summary>
public sealed class BalanceLabel : Component
{
    private int? shown;

    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var coins = DataManager.Live.Player.coins;
        if (coins != shown)
            Owner.Get<Label>()!.Text = $"{shown = coins}";
    }
}
