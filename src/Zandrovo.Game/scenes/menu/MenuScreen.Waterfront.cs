/*
 * Builds the menu's moving backdrop: still layers of scenery, things that cross or pulse over
 * them, and water that mirrors the scene. AddWaterfront drives it all; it makes the camera first
 * because the passing car and the shade need it. WaterfrontOrder settles what is drawn over what,
 * while Layers.Water keeps the water and the shade out of the reflection. Motion comes from
 * looping animators whose poses are worked out from progress alone.
 */
using Scripts.Camera_Scripts;
using Scripts.Menu;
using Scripts.Objects;

namespace Zandrovo.Game;

// Distances are pixels of the picture. The layers overhang it, which leaves room for the camera's drift and shake.
internal sealed partial class MenuScreen
{
    private const int Overhang = 16;
    /// <summary>
    /// The row of the picture at which the water begins.
    /// </summary>
    private const int Shoreline = 232;

    /// <summary>
    /// Null until DriftingCamera has run, so nothing may read it before AddWaterfront.
    /// </summary>
    private CameraMovementOnUI cameraDrift = null!;

    private void AddWaterfront()
    {
        var camera = DriftingCamera();
        scene.Prop("places/menu/Sky", WaterfrontOrder.Sky);
        scene.Prop("places/menu/City", WaterfrontOrder.City);
        scene.Prop("places/menu/Quay", WaterfrontOrder.Quay);
        scene.Prop("places/menu/Promenade", WaterfrontOrder.Promenade);
        // Whether a car spawns is decided here, while the menu is being built, by whether the
        // player has one selected.
        scene.Add(new SpawnCar { spawnAtStart = DataManager.Live.Player.SelectedCar is not null }).AtPixel(320, 224);

        Cross(scene.Prop("places/menu/Boat", WaterfrontOrder.Boat), y: 172, seconds: 110, headStart: 0.58f, bob: 0);
        AddGull(y: 70, seconds: 34, headStart: 0.34f, wingBeats: 5);
        AddGull(y: 82, seconds: 37, headStart: 0.29f, wingBeats: 6);
        AddGull(y: 50, seconds: 47, headStart: 0.62f, wingBeats: 4);
        AddBeacons();
        AddPassingCar(camera);
        AddWater();
        AddShade(camera);
    }

    /// <summary>
    /// Asks colourOfRow once for each row, counting from 0 at the top, and fills the whole row with
    /// the answer.
    /// </summary>
    private static Sprite Gradient(string name, int width, int height, Func<int, Color> colourOfRow) => Assets.Content.Asset(name, () =>
    {
        var picture = new Picture(width, height);
        for (var y = 0; y < height; y++)
            picture.Row(y).Fill(colourOfRow(y).ToPixel());
        return new Sprite(name, picture);
    });

    /// <summary>Sends something over the picture from left to right, again and again.</summary>
    private static void Cross(SpriteRenderer traveller, float y, float seconds, float headStart, float bob)
    {
        // The traveller's full width plus the overhang, so that its jump from the right end back
        // to the left happens out of view even when the camera has drifted.
        var margin = traveller.Sprite!.Size.X + Overhang;
        traveller.Owner.Add(new Animator()).Define("Cross", seconds, Pose, loops: true).Play("Cross");

        // The head start shifts the loop: with 0.58 the traveller begins 58% of the way over, and
        // at progress 0.42 the sum reaches 1 and wraps to the left end. The sine makes six whole
        // waves per loop and is zero at both ends, so the height does not jump when the loop
        // restarts.
        void Pose(float progress) => traveller.AtPixel(
            float.Lerp(-margin, Screen.PixelsWide + margin, (progress + headStart) % 1), y + bob * float.SinPi(progress * 12));
    }

    private Camera DriftingCamera()
    {
        var camera = scene.MainCamera();
        // The radius is four picture pixels in world units, well within the 16 of the overhang. A
        // larger one eats into the room left for the shake.
        cameraDrift = camera.Owner.Add(new CameraMovementOnUI { circularMotionRadius = 4 / Screen.PixelsPerWorldUnit });
        var view = new Vector2(Screen.PixelsWide, Screen.PixelsHigh) / Screen.PixelsPerWorldUnit;
        return camera.With(new CameraResizer
        {
            reflectionCamera = camera,
            followCamera = camera.Owner.Add(new FollowCamera()),
            boxCollider = scene.Add(new Collider { Area = Bounds.Around(default, view) }),
        });
    }

    private void AddGull(float y, float seconds, float headStart, float wingBeats)
    {
        var wings = Assets.Frames("places/menu/Gull");
        // Frame 1 is repeated at the end, so three frames play as 0, 1, 2, 1 and swing back
        // smoothly. wingBeats is a frame rate: at 5, that four-frame cycle takes 0.8 seconds.
        var gull = scene.Prop(wings[0], WaterfrontOrder.Gulls).OnLayer(Layers.Decoration)
            .With(new Flipbook { Frames = [.. wings, wings[1]], FramesPerSecond = wingBeats });
        Cross(gull, y, seconds, headStart, bob: 5);
    }

    /// <summary>The warning lights on the bridge's towers and the spire.</summary>
    private void AddBeacons()
    {
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(250, 85), (390, 85), (112, 30)])
        {
            // The sine takes the opacity from 0 to 1 and back, so the loop restarts while the
            // light is invisible.
            var beacon = scene.Prop("places/menu/Beacon", WaterfrontOrder.City + 1).AtPixel(x, y);
            beacon.Owner.Add(new Animator())
                .Define("Pulse", 2.4f, progress => beacon.Color = Theme.Red.WithAlpha(float.SinPi(progress)), loops: true).Play("Pulse");
        }
    }

    private void AddPassingCar(Camera camera)
    {
        // Starts hidden. Showing it is what sets off both the drive and the whoosh, and BlurCar
        // holds the object to show. The drive passes pixel 320 halfway, after 0.35 seconds.
        var car = scene.Prop("cars/passing/Blur", WaterfrontOrder.PassingCar).Hidden();
        var whoosh = scene.Sound("whoosh");
        whoosh.Volume = 0.35f;

        // It is in the middle of the picture when the whoosh is at its loudest.
        var drive = car.Owner.Add(new Animator()).Define("Pass", 0.7f, progress => car.AtPixel(float.Lerp(-140, 780, progress), 206));
        car.With(new WhenShown(() => drive.Play("Pass"))).With(new WhenShown(whoosh.Play));
        scene.Add(new BlurCar { menuCamera = camera, blurCar = car.Owner, minTime = 4, maxTime = 10 });
    }

    private void AddWater()
    {
        // Whole world units each way, so that the reflection gets a pixel for each of the water's.
        var depths = Gradient("Bay", Screen.PixelsWide + 2 * Overhang, 160, y => Color.Lerp(Color.Hex(0x2d1b5e), Theme.Night, y / 128f));
        // Starts 16 pixels left of the picture at the shoreline and is 160 rows deep, so it ends
        // at row 392. The colour reaches Theme.Night at row 128.
        var water = scene.Prop(depths, WaterfrontOrder.Water).CornerAtPixel(-Overhang, Shoreline).OnLayer(Layers.Water);
        // The reflection camera sees every layer but the water's own, so the water never mirrors
        // itself.
        water.With(new WaterReflection
        {
            spriteRenderer = water,
            reflectionCamera = scene.AddObject("Reflection Camera").Add(new Camera { Layers = LayerMask.AllBut(Layers.Water) }),
            waterShader = WaterShader.Draw,
            waterTexture = Assets.Sprite("places/menu/Water"),
            color = new Color(0.85f, 0.85f, 1, 0.62f),
            verticalSqueezeRatio = 1.25f,
            noiseScale = 26,
            noisePower = 0.008f,
        });
    }

    /// <summary>Darkens the foot of the view, so that the dock stands out from the water.</summary>
    private void AddShade(Camera camera)
    {
        // Clear down to row 292, then darker by 1/240 a row: row 352 gets an opacity of 0.25.
        var dusk = Gradient("Shade", Screen.PixelsWide, Screen.PixelsHigh, y => Theme.Ink.WithAlpha(Ease.Clamp01((y - 292) / 240f)));
        // Hung on the camera, so it stays put in the view while the scenery drifts. Sharing the
        // water's layer keeps it out of the reflection.
        var shade = camera.Prop(dusk, WaterfrontOrder.Water + 1).OnLayer(Layers.Water);
        shade.With(new AutoResizer { spriteRenderer = shade });
    }
}
