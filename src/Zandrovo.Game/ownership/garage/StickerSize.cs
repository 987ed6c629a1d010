/*
 * Passes presses of two buttons on to the StickerChange of the car that is currently spawned, with
 * listeners attached only while the component is enabled.
 */
using Scripts.Car_Scripts;

namespace Scripts.Garage;

/// <summary>The two buttons that resize the shown car's sticker.</summary>
public sealed class StickerSize : Component
{
    public required Button incrementButton;
    public required Button decrementButton;
    public required SpawnCar spawnCar;

    /// <summary>
    /// Looked up at each press, since the spawned car may have changed; without a car or its
    /// StickerChange, a press does nothing.
    /// </summary>
    private StickerChange? Editor => spawnCar.car?.Get<StickerChange>();

    public void IncrementSticker() => Editor?.OnStickerIncremented();

    public void DecrementSticker() => Editor?.OnStickerDecremented();

    protected override void OnEnable()
    {
        incrementButton.OnClick.AddListener(IncrementSticker);
        decrementButton.OnClick.AddListener(DecrementSticker);
    }

    protected override void OnDisable()
    {
        incrementButton.OnClick.RemoveAllListeners();
        decrementButton.OnClick.RemoveAllListeners();
    }
}
