/*
 * Builds the photo studio, where one posed car stands before three interchangeable sets. Build
 * gives ScreenshotCapture the sets, the shadow, the flash and the canvas, and the buttons of the
 * bottom bar call its methods. The car is spawned twice under the pose, once as itself and once as
 * a flattened silhouette, and PhotoPose receives both.
 */
namespace Zandrovo.Game;

/// <summary>The selected car in a choice of photo sets.</summary>
internal static class ShowcaseScreen
{
    private const float GroundLine = 268;

    public static void Build(Scene scene)
    {
        var hud = scene.Canvas("Hud");
        var pose = scene.AddObject("Pose").AtPixel(320, GroundLine);
        // Made before the capture component, which needs it, and filled by Silhouette afterwards.
        // As a child of the pose it moves along with the car.
        var shadow = pose.AddChild("Shadow");
        var photoMode = scene.Add(new ScreenshotCapture
        {
            mainCamera = scene.MainCamera(),
            uiCanvas = hud,
            flashImage = scene.Canvas("Flash", CanvasOrder.Toast).Box(Color.White),
            carShadow = shadow,
            sceneObjects =
            [
                Set(scene, "mountain", rate: 10, speed: (24, 48), direction: (215, 250), lifetime: 12),
                Set(scene, "alley", rate: 110, speed: (260, 340), direction: (258, 262), lifetime: 1.4f),
                Set(scene, "desert", rate: 14, speed: (30, 70), direction: (182, 200), lifetime: 9),
            ],
        });
        pose.Add(new PhotoPose { photoMode = photoMode, silhouette = Silhouette(shadow), car = Car(pose) });

        hud.BackButton(SceneList.Menu);
        hud.Title("Showcase");
        var bar = hud.Panel("Glass").Dock(Anchor.Bottom, 928, 72, 0, Theme.Margin).Row(8);
        bar.IconButton("Previous set", "Left").Does(photoMode.PreviousObject);
        bar.Text("Set", TextStyle.Bold).Sized(64, Theme.ButtonHeight);
        bar.IconButton("Next set", "Right").Does(photoMode.NextObject);
        bar.Button("Flip", "Flip").Does(photoMode.FlipCurrentObject);
        bar.Button("Shadow", "Shadow").Does(photoMode.ToggleCarShadow);
        var slow = scene.Add(new slowmotion());
        // The fixed name lets the button keep one identity while the label's caption switches with
        // slowMotionEnabled.
        bar.Button("Normal speed", "Snail").Named("Slow motion").Does(slow.slowmo)
            .Caption.With(new LiveLabel(() => slow.slowMotionEnabled ? "Normal speed" : "Slow motion"));
        bar.Button("Take photo", "Camera", ButtonStyle.Primary).Does(scene.Sound("camera").Play).Does(photoMode.CaptureScreenshot);

        var toast = hud.Toast("Photo Report", "", "Photo", width: 560);
        // The message component sits on the toast's panel, the parent of the label, and its Show
        // method receives what the photo mode reports.
        photoMode.Reported += toast.Owner.Parent!.Add(new PassingMessage { label = toast }).Show;
    }

    private static SceneObject Set(Scene scene, string name, float rate, (float, float) speed, (float, float) direction, float lifetime)
    {
        var set = scene.AddObject(name);
        set.Backdrop($"showcase/{name}/Backdrop");
        // The lifetime given is the upper limit and half of it the lower, so 12 for the mountain
        // means particles that last from 6 to 12.
        set.AddChild("Weather").AtPixel(400, 100).Add(new ParticleEmitter
        {
            Sprites = [Assets.Sprite($"showcase/{name}/Particle")],
            Area = new Vector2(900, 400),
            Rate = rate,
            Speed = speed,
            Direction = direction,
            Lifetime = (lifetime / 2, lifetime),
            WarmsUp = true,
            SortingOrder = 20,
        });
        return set;
    }

    /// <summary>
    /// Raises this car by the number of sorting orders a car takes up, so that it lies wholly above
    /// the silhouette, which is spawned without a shift.
    /// </summary>
    private static SpawnCar Car(SceneObject pose) =>
        pose.AddChild("Car").Add(new SpawnCar { shouldModifySortingLayer = true, increaseSortingLayerBy = CarTemplate.SortingOrders });

    /// <summary>
    /// The car once more, in ink, laid flat on the ground in front of itself, over a pool of shade that seats its wheels.
    /// </summary>
    private static SpawnCar Silhouette(SceneObject shadow)
    {
        // The order of -1 keeps the pool of shade beneath the silhouette's sprites.
        var contact = shadow.Prop("theme/Glow", order: -1).Tinted(Theme.Ink);
        contact.Owner.Scale = new Vector2(3, 0.25f);

        var flat = shadow.AddChild("Silhouette");
        // The minus sign flips the copy downwards from the ground line, and 0.5 squashes it to
        // half its height.
        flat.Scale = new Vector2(1, -0.5f);
        return flat.Add(new SpawnCar()).With(new CarShadow { shadowColor = Theme.Ink, shadowOpacity = 0.55f });
    }
}
