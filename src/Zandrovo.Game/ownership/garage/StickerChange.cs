using Scripts.Garage;
using Scripts.InputSystem;

namespace Scripts.Car_Scripts;

/// <summary>On every car: lets its sticker be dragged and resized while the car is in the garage.</summary>
public sealed class StickerChange : Component
{
    private const float SizeStep = 0.1f;

    public SpriteRenderer? stickerSprite;

    /// <summary>The lowest and the highest local x that the picture may reach; likewise for y, and for the scale.</summary>
    public required Vector2 clampXPosition;
    public required Vector2 clampYPosition;
    public Vector2 clampStickerSize = new(0.1f, 0.4f);
    public Camera? camera;
    public bool canMoveSticker;

    /// <summary>In world units, as is <see cref="startMousePosition"/>.</summary>
    public Vector2 mousePosition;
    public Vector2 startMousePosition;
    public LayerMask stickerLayerMask = LayerMask.Of(Layers.Sticker);

    public void OnMousePressed()
    {
        if (!Stage.Ui.IsPointerOverUi && Collider.At(mousePosition, stickerLayerMask) is not null)
            (canMoveSticker, startMousePosition) = (true, mousePosition);
    }

    public void OnMousePositionChanged(Vector2 position)
    {
        if (stickerSprite is null || camera is null)
            return;

        mousePosition = camera.ScreenToWorld(position);
        if (!canMoveSticker)
            return;

        MoveTo(stickerSprite, stickerSprite.Owner.Position + mousePosition - startMousePosition);
        startMousePosition = mousePosition;
    }

    public void OnMouseReleased()
    {
        canMoveSticker = false;
        Save();
    }

    public void OnStickerIncremented() => Resize(SizeStep);

    public void OnStickerDecremented() => Resize(-SizeStep);

    protected override void OnStart()
    {
        camera = Camera.Main;
        StickerInputController.OnMousePressed += OnMousePressed;
        StickerInputController.OnMouseReleased += OnMouseReleased;
        StickerInputController.OnMousePositionChanged += OnMousePositionChanged;
    }

    protected override void OnDestroy()
    {
        StickerInputController.OnMousePressed -= OnMousePressed;
        StickerInputController.OnMouseReleased -= OnMouseReleased;
        StickerInputController.OnMousePositionChanged -= OnMousePositionChanged;
    }

    // Unlike Math.Clamp it bears a picture that is larger than its room.
    private static float Limit(float value, Vector2 range, float margin = 0) =>
        value < range.X + margin ? range.X + margin : Math.Min(value, range.Y - margin);

    private void MoveTo(SpriteRenderer sticker, Vector2 place)
    {
        var half = sticker.LocalBounds.Size * sticker.Owner.Scale / 2;
        sticker.Owner.Position = new Vector2(Limit(place.X, clampXPosition, half.X), Limit(place.Y, clampYPosition, half.Y));
    }

    private void Resize(float step)
    {
        if (stickerSprite is not { Owner: var sticker })
            return;

        // Rounded, so that the steps always come back to the scale at which the sticker is pixel for pixel.
        float Stepped(float scale) => Limit(MathF.Round(scale + step, 3), clampStickerSize);
        sticker.Scale = new Vector2(Stepped(sticker.Scale.X), Stepped(sticker.Scale.Y));
        MoveTo(stickerSprite, sticker.Position);
        Save();
    }

    private void Save()
    {
        if (stickerSprite is not { Owner: var sticker } || Scenes.Active.BuildIndex != SceneList.Garage || GarageCar.Record is not { } car)
            return;

        (car.stickerXPosition, car.stickerYPosition) = (sticker.Position.X, sticker.Position.Y);
        (car.stickerXScale, car.stickerYScale) = (sticker.Scale.X, sticker.Scale.Y);
        DataManager.Live.SavePlayerData(DataManager.Live.Player);
    }
}
