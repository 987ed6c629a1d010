/*
 * Dresses a car that CarTemplate has built, by setting sprites on renderers that already exist and
 * spawning only the exhaust and its flames. Changeparts is the way in: it reads the saved car by
 * index, applies paint, then wrap, then the separate parts, and leaves the exhaust to FitExhaust.
 * In the saved numbers -1 means that nothing is fitted, and other values index a catalogue or, for
 * painted kit, only say that the piece is there. Sorting and silhouette changes touch only what
 * exists when they are called, so they belong after Changeparts.
 */
namespace Zandrovo.Game;

/// <summary>On the root of every car: dresses it from the player's copy of its model.</summary>
public sealed class ChangeCar : Component
{
    public required Skin skin;
    public Wrap? wrap;
    public required Spoiler spoilerData;
    /// <summary>
    /// Sits on the car's root object, so it must not be hidden through Show, which would switch off
    /// the whole car.
    /// </summary>
    public required SpriteRenderer carBody;
    public required SpriteRenderer groundShadow;

    /// <summary>Left, then right; likewise the discs.</summary>
    public required SpriteRenderer[] wheels;
    public required SpriteRenderer[] disc;
    public required SpriteRenderer intake;
    public required SpriteRenderer skirt;
    public required SpriteRenderer backBumper;
    public required SpriteRenderer frontBumper;
    public required SpriteRenderer spoiler;
    public required SpriteRenderer universalSpoiler;
    public required SpriteRenderer sticker;
    public required SpriteRenderer breakLight;
    public required SceneObject horizontalExhaustParent;
    public required SceneObject verticalExhaustParent;
    /// <summary>
    /// This and the vertical one stay null until FitExhaust has spawned an exhaust in that
    /// direction.
    /// </summary>
    public SpriteRenderer? horizontalExhaustSpriteRenderer;
    public SpriteRenderer? verticalExhaustSpriteRenderer;
    public required Canvas carNameCanvas;
    public required Label carName;

    /// <summary>One flame for each nitro kit.</summary>
    public required Template[] trails;

    /// <summary>
    /// The index has to be one of the player's cars; unlike ChangeCarName, this does not tolerate
    /// others.
    /// </summary>
    public void Changeparts(int carIndex)
    {
        var data = DataManager.Live;
        var car = data.Player.cars[carIndex];
        // Without a paint, the body sprite and the painted kit stay as they were.
        if (car.paint != -1)
            ApplyPaint(car, skin.skinData[car.paint]);
        // Comes after the paint because a wrap replaces the painted body. A wrap number of -1, or
        // one past the end, finds no entry and keeps the sprite already there.
        carBody.Sprite = wrap?.wrapData.ElementAtOrDefault(car.wrap)?.wrap ?? carBody.Sprite;

        sticker.Owner.Position = new Vector2(car.stickerXPosition, car.stickerYPosition);
        sticker.Owner.Scale = new Vector2(car.stickerXScale, car.stickerYScale);
        Fit(universalSpoiler, spoilerData.parts, car.universalSpoiler);
        Fit(sticker, data.Stickers.parts, car.sticker);
        Fit(intake, data.Intakes.parts, car.intake);
        Fit(wheels[0], data.Wheels.parts, car.leftWheel);
        Fit(wheels[1], data.Wheels.parts, car.rightWheel);
        Fit(disc[0], data.Discs.parts, car.disc);
        Fit(disc[1], data.Discs.parts, car.disc);
        FitExhaust(car);
    }

    /// <summary>Raises the drawing order of everything drawn under an object, itself included.</summary>
    public void ChangeSortingLayer(SceneObject parentTransform, int sortingLayer)
    {
        // Adds to the present order, so a second call raises it again: with 10, orders 0 to 6
        // become 10 to 16. An exhaust fitted afterwards is spawned anew and does not get the
        // increase.
        foreach (var renderer in parentTransform.FindAll<Renderer>())
            renderer.SortingOrder += sortingLayer;
    }

    public void ChangeCarNameCanvasSortingLayer(int sortingLayer) => carNameCanvas.SortingOrder += sortingLayer;

    /// <summary>Shows a car's nickname, or its name if it has none, above it; -1 hides the plate.</summary>
    public void ChangeCarName(int carIndex)
    {
        carNameCanvas.Owner.SetActive(carIndex != -1);
        // With -1 no car is found, and the label keeps its last text behind the hidden plate.
        if (DataManager.Live.Player.cars.ElementAtOrDefault(carIndex) is { } car)
            carName.Text = string.IsNullOrEmpty(car.nickname) ? car.name : car.nickname;
    }

    /// <summary>Mirrors the name, so that it reads right on a car that is mirrored.</summary>
    public void ChangeCarnameTextScale() => carName.Owner.Scale *= new Vector2(-1, 1);

    /// <summary>
    /// Replaces the scale instead of multiplying it. A negative x mirrors the car together with its
    /// name, which ChangeCarnameTextScale turns back; that one flips on each call, so two calls
    /// cancel out.
    /// </summary>
    public void ChangeSize(float x, float y) => Owner.Scale = new Vector2(x, y);

    public void EnableDisableBreakLight(bool enabled) => breakLight.Enabled = enabled;

    public (SceneObject Left, SceneObject Right) GetWheels() => (wheels[0].Owner, wheels[1].Owner);

    /// <summary>The fitted exhaust, whose children are its flames.</summary>
    public SceneObject GetExhaust(int exhaustIndex) => MountFor(DataManager.Live.Exhausts.parts[exhaustIndex]).Children[0];

    /// <summary>
    /// The object itself and not a copy: a change to it reaches the other cars of the model.
    /// </summary>
    public Skin GetSkin() => skin;

    /// <summary>Turns the car, but for an add-on spoiler, into a silhouette.</summary>
    public void MakeShadow(float opacity, Color colour)
    {
        // The ground shadow is left out as well. Before an exhaust is fitted, the last entry is
        // null and is skipped.
        SpriteRenderer?[] renderers =
        [
            carBody, .. wheels, intake, skirt, frontBumper, backBumper, spoiler, sticker, .. disc, breakLight,
            horizontalExhaustSpriteRenderer ?? verticalExhaustSpriteRenderer,
        ];
        foreach (var renderer in renderers)
            renderer?.Tinted(colour).ChangeAlpha(opacity);
    }

    public void EnableExhaustFire()
    {
        foreach (var flame in horizontalExhaustParent.FindAll<ParticleEmitter>())
            flame.Play();
    }

    public void DisableExhaustFire()
    {
        foreach (var flame in horizontalExhaustParent.FindAll<ParticleEmitter>())
            flame.Stop();
    }

    private static void Show(SpriteRenderer renderer, Sprite? sprite)
    {
        renderer.Sprite = sprite;
        renderer.Owner.SetActive(sprite is not null);
    }

    /// <summary>
    /// An index other than -1 has to lie within the catalogue. A part without a preview image is
    /// hidden just like an empty slot.
    /// </summary>
    private static void Fit(SpriteRenderer renderer, Part[] catalogue, int index) =>
        Show(renderer, index == -1 ? null : catalogue[index].previewImage);

    /// <summary>
    /// The kit has one picture per paint, so a saved number other than -1 only says that the piece
    /// is fitted.
    /// </summary>
    private void ApplyPaint(Car car, SkinData paint)
    {
        carBody.Sprite = paint.carColorSprite;
        Show(spoiler, car.spoiler == -1 ? null : paint.spoilerColorSprite);
        Show(frontBumper, car.frontBumber == -1 ? null : paint.frontBumperColorSprite);
        Show(backBumper, car.backBumper == -1 ? null : paint.bakBumperColorSprite);
        Show(skirt, car.skirt == -1 ? null : paint.skirtColorSprite);
    }

    private SceneObject MountFor(ExhaustPart part) =>
        part.exhaustDirection == ExhaustDirection.Vertical ? verticalExhaustParent : horizontalExhaustParent;

    private void FitExhaust(Car car)
    {
        // Both mounts are emptied, since the former exhaust may have pointed the other way.
        // GetExhaust also relies on the fitted exhaust being its mount's first child.
        horizontalExhaustParent.DestroyChildren();
        verticalExhaustParent.DestroyChildren();
        if (car.exhaust == -1)
            return;

        var part = DataManager.Live.Exhausts.parts[car.exhaust];
        var isVertical = part.exhaustDirection == ExhaustDirection.Vertical;
        var exhaust = part.exhaustPrefab.Spawn(MountFor(part), part.exhaustDirection);
        (isVertical ? ref verticalExhaustSpriteRenderer : ref horizontalExhaustSpriteRenderer) = exhaust.Get<SpriteRenderer>();
        if (car.nos == -1)
            return;

        // Lengthens the flame only along the exhaust's direction: 0.5 turns a marker's scale of
        // (1, 1) into (1.5, 1) when horizontal and (1, 1.5) when vertical.
        var extraLength = DataManager.Live.Nos.parts[car.nos].increaseNosFireLength * (isVertical ? Vector2.UnitY : Vector2.UnitX);
        // The exhaust's children are markers that show where flames go. The loop adds flames to
        // the same object and destroys markers, so it walks a copy of the list.
        foreach (var marker in exhaust.Children.ToArray())
        {
            var flame = trails[car.nos].Spawn(exhaust);
            (flame.Position, flame.Angle, flame.Scale) = (marker.Position, marker.Angle, marker.Scale + extraLength);
            // Each marker needs an emitter of its own, whose rotation is read before the marker is
            // destroyed.
            flame.Get<ParticleEmitter>()!.StartRotation = marker.Get<ParticleEmitter>()!.StartRotation;
            marker.Destroy();
        }
    }
}
