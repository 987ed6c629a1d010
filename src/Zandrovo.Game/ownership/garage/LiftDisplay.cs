namespace Scripts.Garage;

/// <summary>Follows the car on the lift: its name and power, its sticker's tools, the lists' ticks and the sound of each change.</summary>
public sealed class LiftDisplay : Component
{
    private const float SettleSeconds = 0.45f;
    private const float HopPixels = 4;

    public required SpawnCar spawnCar;
    public required Label caption;
    public required SceneObject stickerTools;

    /// <summary>Put away after a change, which has answered the question that it belongs to.</summary>
    public required SceneObject equipControl;
    public required AudioSource wrench;

    private SceneObject? shownCar;

    /// <summary>Whether the player has the stickers' list open: the sticker's tools show only then, on a car that wears one.</summary>
    public bool IsEditingSticker
    {
        get;
        set
        {
            field = value;
            ShowStickerTools();
        }
    }

    protected override void OnStart() => Show();

    protected override void OnFrame()
    {
        if (spawnCar.car == shownCar)
            return;

        Show();
        equipControl.SetActive(false);
        wrench.Play();
        StopRoutines();
        StartRoutine(Tween.Over(SettleSeconds, Hop));
    }

    private void Hop(float progress) =>
        shownCar?.Position = new Vector2(0, MathF.Round(float.SinPi(progress) * HopPixels) / Screen.PixelsPerWorldUnit);

    private void Show()
    {
        shownCar = spawnCar.car;
        if (GarageCar.Record is not { } car)
            return;

        caption.Text = $"{car.name}: {DataManager.Live.CarData.GetHp(GarageCar.Index):F0} HP";
        ShowStickerTools();
        foreach (var entry in Scenes.FindAll<PartEntry>())
            entry.RefreshMark();
    }

    private void ShowStickerTools() => stickerTools.SetActive(IsEditingSticker && GarageCar.Record is { sticker: not -1 });
}
