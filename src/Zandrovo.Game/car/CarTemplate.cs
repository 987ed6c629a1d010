/*
 * Builds the object tree of one car model: a root that carries the body sprite, with children for
 * the shadow, wheels, discs, kit, sticker, exhaust mounts and name plate. The constructor reads
 * the model's shape, LoadPictures fills the skin and wrap in catalogue order, and Spawn runs Build
 * through a Template. LoadPictures has to succeed before the first Spawn, because Build takes the
 * body sprite from the first paint. Build hands the renderers and mounts to a ChangeCar, which
 * decides what they show.
 */
using Scripts.Car_Scripts;

namespace Zandrovo.Game;

/// <summary>Builds one model, stock, standing on its object's position. <see cref="ChangeCar"/> then dresses it.</summary>
public sealed class CarTemplate
{
    /// <summary>A car's sprites take this many sorting orders, from 0 upwards.</summary>
    public const int SortingOrders = 7;
    public const string TyreTag = "CarTire";

    /// <summary>
    /// Orders 0 to 6 run from the ground shadow through intake and wing, body, sticker, kit and
    /// discs to the wheels. An order added at the top has to be counted in SortingOrders as well.
    /// </summary>
    internal const int BehindBodyOrder = 1;

    private const int BodyOrder = 2;
    private const int StickerOrder = 3;
    private const int KitOrder = 4;
    private const int DiscOrder = 5;
    private const int WheelOrder = 6;

    /// <summary>In art pixels: a little more than the largest sticker, so that even a shrunken one can be grabbed.</summary>
    private static readonly Vector2 StickerGrip = new(26, 16);

    private readonly ContentLibrary content;
    /// <summary>
    /// Filled by LoadPictures and handed by reference to each spawned car, so cars of one model
    /// share one skin and one wrap.
    /// </summary>
    private readonly Skin skin = new();
    private readonly Wrap wrap = new();

    internal CarTemplate(string id, ContentLibrary content)
    {
        (Id, this.content) = (id, content);
        // An id that the file does not list fails here, before any picture is looked up.
        Shape = CatalogueReader.Of(content).Read<Dictionary<string, CarShape>>("art/cars/bodies.json").GetValueOrDefault(id)
            ?? throw new ContentException($"There is no body \"{id}\".");
    }

    /// <summary>Names the model's sprite sheet, its shape and its engine sound.</summary>
    public string Id { get; }

    public CarShape Shape { get; }

    /// <param name="parent">Null puts the car at the top of the active scene.</param>
    public SceneObject Spawn(SceneObject? parent = null) => new Template(Build).Spawn(parent);

    /// <summary>Finds the model's picture in every paint and wrap. Returns what is missing, or null.</summary>
    internal string? LoadPictures(Paint paints, Wraps wraps)
    {
        try
        {
            // Entries keep the order of the paint catalogue, because a saved car's paint number is
            // the index into them. The array is assigned only once complete, so a missing picture
            // leaves the former one in place.
            skin.skinData = [.. paints.parts.Select(paint => new SkinData
            {
                carColorSprite = Picture($"{paint.name} Body"),
                spoilerColorSprite = Picture($"{paint.name} Spoiler"),
                frontBumperColorSprite = Picture($"{paint.name} Front Bumper"),
                bakBumperColorSprite = Picture($"{paint.name} Rear Bumper"),
                skirtColorSprite = Picture($"{paint.name} Side Skirt"),
            })];
            wrap.wrapData = [.. wraps.parts.Select(part => new WrapData { wrap = Picture(part.name!) })];
            return null;
        }
        catch (ContentException failure)
        {
            // The first missing picture ends the search, so later gaps are not reported.
            return failure.Message;
        }
    }

    private static Bounds InWorldUnits(Bounds pixels) => pixels.Transformed(Matrix3x2.CreateScale(1f / Screen.PixelsPerWorldUnit));

    private static SceneObject Mount(SceneObject car, string name, Vector2 pixels)
    {
        var mount = car.AddChild(name);
        mount.Position = pixels / Screen.PixelsPerWorldUnit;
        return mount;
    }

    /// <summary>
    /// Each layer gets an object of its own, because ChangeCar hides a part by switching off the
    /// part's whole object.
    /// </summary>
    private static SpriteRenderer Layer(SceneObject car, string name, int order, Vector2 pixels = default, Sprite? sprite = null) =>
        Mount(car, name, pixels).Add(new SpriteRenderer { Sprite = sprite, SortingOrder = order });

    private static SpriteRenderer Tyre(SceneObject car, string name, Vector2 pixels, bool isLeft)
    {
        // The catalogue's first wheel is shown until ChangeCar fits another. The sprite has to be
        // set before LocalBounds is read below, since the collider takes its size from it.
        var tyre = Layer(car, name, WheelOrder, pixels, Catalogues.Current.Get<Wheel>().parts[0].previewImage);
        tyre.Owner.Tag = TyreTag;
        return tyre.OnLayer(Layers.CarBody).With(new Collider { Area = tyre.LocalBounds }).With(new CarWheel { isLeftWheel = isLeft });
    }

    private Sprite Picture(string name) => content.Sprite($"cars/{Id}/{name}");

    private SceneObject Build(SceneObject parent)
    {
        var car = parent.AddChild(Id);
        var body = car.Add(new SpriteRenderer { Sprite = skin.skinData[0].carColorSprite, SortingOrder = BodyOrder });
        // Made ahead of the ChangeCar, which needs both the canvas and a label on it.
        var plate = NamePlate(car);
        car.Add(new ChangeCar
        {
            skin = skin,
            wrap = wrap,
            spoilerData = Catalogues.Current.Get<Spoiler>(),
            carBody = body,
            groundShadow = Layer(car, "Shadow", 0, sprite: Picture("Shadow")),
            wheels = [Tyre(car, "Left Wheel", Shape.leftWheel, isLeft: true), Tyre(car, "Right Wheel", Shape.rightWheel, isLeft: false)],
            disc = [Layer(car, "Left Disc", DiscOrder, Shape.leftWheel), Layer(car, "Right Disc", DiscOrder, Shape.rightWheel)],
            intake = Layer(car, "Intake", BehindBodyOrder, Shape.intakeMount),
            skirt = Layer(car, "Skirt", KitOrder),
            backBumper = Layer(car, "Rear Bumper", KitOrder),
            frontBumper = Layer(car, "Front Bumper", KitOrder),
            spoiler = Layer(car, "Spoiler", KitOrder),
            universalSpoiler = Layer(car, "Wing", BehindBodyOrder, Shape.spoilerMount),
            sticker = Sticker(car),
            breakLight = Layer(car, "Brake Light", KitOrder, sprite: Picture("Brake Light")),
            horizontalExhaustParent = Mount(car, "Horizontal Exhaust", Shape.horizontalExhaust),
            verticalExhaustParent = Mount(car, "Vertical Exhaust", Shape.verticalExhaust),
            carNameCanvas = plate,
            carName = plate.Text("").Outlined(),
            trails =
                [.. Catalogues.Current.Get<Nos>().parts.Select(kit => new Template(exhaust => ExhaustTemplate.Flame(exhaust, kit.flame)))],
        });
        car.AddChild("Body").OnLayer(Layers.CarBody).With(new Collider { Area = InWorldUnits(Shape.bounds) }).With(new CarBody());
        return car;
    }

    // A sticker's saved position counts from the middle of the door, and at its saved default scale it is pixel for pixel.
    private SpriteRenderer Sticker(SceneObject car)
    {
        var sticker = Layer(Mount(car, "Door", Shape.stickerArea.Center), "Sticker", StickerOrder);
        // With a default scale of s, a picture w pixels wide becomes w / (p * s) units here, and
        // scaling by s brings it back to w / p. The grip below is divided by the same figure, so
        // it shrinks and grows with the sticker.
        sticker.PixelsPerUnit *= new Car().stickerXScale;
        sticker.OnLayer(Layers.Sticker).With(new Collider { Area = Bounds.Around(default, StickerGrip / sticker.PixelsPerUnit) });

        // The door mount sits in the middle of the sticker area, so the limits are half its size
        // either way: an area 40 pixels wide gives -20 to 20 pixels, in world units.
        var reach = InWorldUnits(Shape.stickerArea).Size / 2;
        car.Add(new StickerChange
        {
            stickerSprite = sticker,
            clampXPosition = new Vector2(-reach.X, reach.X),
            clampYPosition = new Vector2(-reach.Y, reach.Y),
        });
        return sticker;
    }

    private Canvas NamePlate(SceneObject car)
    {
        var plate = Canvas.InWorld(car, "Name Plate", new Vector2(256, 24)).Hidden();
        // Seven art pixels above the top of the body: a top at 40 puts the plate at 47, before the
        // change to world units.
        plate.Owner.Position = new Vector2(0, Shape.bounds.Max.Y + 7) / Screen.PixelsPerWorldUnit;
        plate.SortingOrder = WheelOrder;
        return plate;
    }
}
