/*
 * Builds the title sequence on the camera's own object, so that road and cars travel with the
 * view. Build adds the Cruise component first, because AddHighway fills its strips and Car fills
 * its wheels. IntroScroller then gets the spawned cars, the logo, the play button and the timings.
 */
using Scripts.Camera_Scripts;
using Scripts.Helpers;

namespace Zandrovo.Game;

/// <summary>A car pulls up on the dusk highway, then cruises off under the logo. Everything rides on the camera.</summary>
internal static class TitleScreen
{
    private const float RollInSpeed = 11;
    /// <summary>
    /// Thirteen pixels turned into world units, the measure that the rolling speed is divided by
    /// below.
    /// </summary>
    private const float WheelRadius = 13f / Screen.PixelsPerWorldUnit;
    private const int GroundRow = 270;

    private static readonly string[] Models = ["brawler", "kitsa", "vantor", "shard", "zenith"];

    /// <summary>
    /// A lower pace belongs to a more distant strip. The order matters as well, since the index
    /// becomes the sorting order: Far is lowest and Verge on top.
    /// </summary>
    private static readonly (string Name, float Pace)[] Strips =
        [("Far", 0.015f), ("Middle", 0.05f), ("Near", 0.2f), ("Pines", 1), ("Road", 1), ("Verge", 1.25f)];

    public static void Build(Scene scene)
    {
        var camera = scene.MainCamera();
        var cruise = camera.Owner.Add(new Cruise { WheelRadius = WheelRadius });
        AddHighway(cruise);

        // Only a query at this point; the cars are spawned when it is spread into carPrefabs. They
        // follow the order of the catalogue, not that of Models.
        var models = Catalogues.Current.CarData.cars.Where(model => Models.Contains(model.car.Id));
        var hud = scene.Canvas("Hud");
        var prompt = hud.Group("Start");
        // Docked at the same height and offset as the play button, so that it can take the
        // button's place.
        var loading = hud.Text("Loading...", TextStyle.Bold).Outlined().Dock(Anchor.Bottom, 320, 64, 0, 52).Hidden();
        camera.With(new SideScrollCamera { starttext = prompt, loadingtext = loading.Owner, MainCamera = camera.Owner });
        // The tyre speed is the road speed over the radius, which gives radians per second, turned
        // into degrees. The wheels therefore roll without slipping, even if RollInSpeed is
        // changed.
        scene.Add(new IntroScroller
        {
            mainCamera = camera,
            logo = hud.Picture("logo/Logo").Dock(Anchor.Top, new Vector2(0, 34)).With(new Glow { maxGlow = 2.5f, speed = 4 }).Owner,
            playButton = PlayButton(prompt).Does(scene.Add(new SceneChanger()).TextChange),
            carPrefabs = [.. models.Select(model => Car(model, cruise))],
            carMoveSpeed = RollInSpeed,
            tyreRotationSpeed = float.RadiansToDegrees(RollInSpeed / WheelRadius),
            cameraScrollSpeed = 6,
            pauseDuration = 0.4f,
            logoFadeInDuration = 0.6f,
            scrollDurationBeforePlayButton = 0.6f,
        });
        scene.Add(new AudioSource { Clip = Assets.Effect("whoosh"), PlaysOnEnable = true });
    }

    private static void AddHighway(Cruise cruise)
    {
        cruise.Prop("places/race/Sky", Scenery.BackdropOrder);
        foreach (var (index, (name, pace)) in Strips.Index())
        {
            var (row, sprite) = (cruise.Owner.AddChild(name), Assets.Sprite($"places/race/{name}"));
            // Lays copies for one sprite width more than the screen, so that a strip shifted by up
            // to that width shows no gap. A sprite as wide as the screen gets two copies, at 0 and
            // at its own width.
            for (var left = 0f; left < Screen.PixelsWide + sprite.Size.X; left += sprite.Size.X)
                row.Prop(sprite, Scenery.BackdropOrder + 1 + index).AtPixel(left + sprite.Pivot.X, Screen.PixelsHigh / 2);
            cruise.Strips.Add((row, sprite.Size.X / Screen.PixelsPerWorldUnit, pace));
        }
    }

    private static IntroScroller.CarPrefab Car(Car model, Cruise cruise)
    {
        var body = model.car.Spawn(cruise.Owner).AtPixel(Screen.PixelsWide / 2, GroundRow);
        // The wheels are handed both to the cruise and to the scroller's entry for this car, so
        // both work on the same objects.
        var (left, right) = body.Get<ChangeCar>()!.GetWheels();
        cruise.Wheels.AddRange(left, right);

        var neon = body.Prop("theme/Glow", order: 1).Tinted(Theme.Cyan);
        (neon.Blend, neon.Owner.Scale) = (Blend.Additive, new Vector2(3, 0.375f));
        neon.With(new SmoothColorChanger { targetImage = neon, hueShiftSpeed = 6 });
        return new IntroScroller.CarPrefab(body, left, right);
    }

    private static Button PlayButton(SceneObject prompt)
    {
        var play = prompt.Button("Play", "Play", ButtonStyle.Primary).Dock(Anchor.Bottom, 220, 64, 0, 52).AsWayOn();
        // The negative offset puts the hint outside the button, below its lower edge.
        var hint = play.Text("Press Enter").Outlined().Tinted(Theme.Amber).Dock(Anchor.Bottom, 220, 28, 0, -36);
        return play.With(new BlinkingText { blinkingText = hint });
    }
}
