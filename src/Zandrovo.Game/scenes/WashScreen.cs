/*
 * Builds the wash bay, or only a notice when no car is selected. AddWash puts two panels in one
 * place, the offer and the progress, and pressing the offer's button starts the Wash component and
 * hides the offer. Wash holds the brushes, the meter and the two status lines, while WashCycle
 * gets that component with the mud, the foam and the sprays. An ObjectActivator links the closing
 * status line to the sparkle.
 */
namespace Zandrovo.Game;

/// <summary>The car wash: the selected car, muddy, between two brushes.</summary>
internal static class WashScreen
{
    private const string Art = "places/wash-bay/";
    private const int CarX = 320;
    private const int Ground = 256;
    private const int RailY = 158;

    private const int CarOrder = 10;
    /// <summary>
    /// Mud lies within the range of orders that the car takes up, while FrontOrder is the first one
    /// past it. Foam and drops use FrontOrder, the brushes one more, and bubbles and sparkles two
    /// more.
    /// </summary>
    private const int MudOrder = CarOrder + 4;
    private const int FrontOrder = CarOrder + CarTemplate.SortingOrders;

    public static void Build(Scene scene)
    {
        scene.MainCamera();
        scene.Backdrop(Art + "Backdrop");
        var hud = scene.Canvas("Hud");
        hud.BackButton(SceneList.Menu);
        hud.Title("Car Wash");

        // A negative index means that no car is selected. The test comes first so that nothing is
        // spawned or coated without one.
        if (DataManager.Live.Player.selectedCarIndex < 0)
            NoCarNotice.AddTo(hud, "No car to wash", "Select a car in the parking, then come back.", "To the menu", SceneList.Menu);
        else
            AddWash(scene, hud);
    }

    private static void AddWash(Scene scene, Canvas hud)
    {
        var car = scene.Add(new SpawnCar()).AtPixel(CarX, Ground).With(new ChangeCarSortingLayer { startingSortingLayer = CarOrder });
        var offer = hud.Panel().Dock(Anchor.Bottom, 720, 104, 0, Theme.Margin);
        // Has the same size and position as the offer and starts hidden, so the two can change
        // places without a jump.
        var progress = hud.Panel().Named("Washing").Dock(Anchor.Bottom, 720, 104, 0, Theme.Margin).Hidden();
        var wash = scene.Add(new Wash
        {
            WashingPanel = progress.Owner,
            fillImg = progress.Group().At(96, 60, 596, 24).Meter(Theme.Cyan),
            WASHER1 = Brush(scene, "Pink Brush", side: -1),
            WASHER2 = Brush(scene, "Blue Brush", side: 1),
            washtext = Status(progress, "Washing... sit back and enjoy the foam.").Owner,
            washtext2 = Status(progress, "Sparkling clean! Back to the menu...").Tinted(Theme.Green).Hidden().Owner,
        });
        // Starts the meter empty, so that no progress shows before the wash has begun.
        wash.fillImg.FillAmount = 0;
        progress.Picture("icons-large/Wash").Dock(Anchor.Left, new Vector2(24, 0));

        offer.Picture("icons-large/Wash").Dock(Anchor.Left, new Vector2(24, 0));
        offer.Text("Racing is dirty work", TextStyle.Bold, Anchor.Left).At(96, 22, 380, 28).Tinted(Theme.Amber);
        offer.Text("A wash is on the house.", alignment: Anchor.Left).At(96, 56, 380, 24);
        // Two handlers hang on one press: the first starts the wash, the second clears away the
        // offer so that it can't be pressed again.
        offer.Button("Wash", "Wash", ButtonStyle.Primary).Dock(Anchor.Right, 180, 64, 20).AsWayOn()
            .Does(wash.Onclick).Does(() => offer.Hidden());

        // The car starts fully muddy with no foam, hence the amounts of 1 and 0.
        scene.Add(new WashCycle
        {
            wash = wash,
            mud = Coat(scene, car, "Mud", MudOrder, amount: 1),
            foam = Coat(scene, car, "Foam", FrontOrder, amount: 0),
            sprays = Sprays(scene),
        });
        // The 4.5 seconds match the effect: it emits for 3.8, and the last sparkle may live 0.7
        // more, so a shorter time would cut it off.
        scene.Add(new ObjectActivator { firstObject = wash.washtext2, secondObject = Sparkle(scene), secondObjectActiveTime = 4.5f });
    }

    private static Label Status(Image panel, string text) => panel.Text(text, TextStyle.Bold, Anchor.Left).At(96, 20, 596, 28);

    private static BodyCoat Coat(Scene scene, SpawnCar car, string pattern, int order, float amount)
    {
        // Placed at the same pixel as the car, because the coat is an object of its own and not a
        // child of the car.
        var view = scene.AddObject(pattern).Add(new SpriteRenderer { SortingOrder = order }).AtPixel(CarX, Ground);
        return view.Owner.Add(new BodyCoat { spawnCar = car, pattern = Assets.Sprite(Art + pattern), view = view, Amount = amount });
    }

    /// <summary>Hangs from the rail at one end of the car, and works its way to the middle and back.</summary>
    private static Animator Brush(Scene scene, string name, int side)
    {
        // With a side of -1 or 1 the brushes rest at 208 and 432, equally far from the car's
        // centre at 320.
        var home = CarX + side * 112;
        var brush = scene.AnimatedProp(Art + name, 14, FrontOrder + 1).AtPixel(home, RailY).Owner;
        var spin = brush.Get<Flipbook>()!;
        // The brush stands still until one of the poses below turns its flipbook on.
        spin.Enabled = false;
        return brush.Add(new Animator())
            .Define("wash", 5.5f, loops: true, pose: t =>
            {
                spin.Enabled = true;
                // The inner term rises from 0 to 1 at half time and falls back, so a loop ends
                // where it began. At the middle the pink brush reaches 302 and the blue one 338,
                // which leaves each 18 from the centre, so they don't swap sides.
                brush.AtPixel(home - side * 94 * Ease.SmoothStep(1 - Math.Abs(2 * t - 1)), RailY);
            })
            .Define("park", 2, t =>
            {
                // Spins on the way home and stops at the end, when t reaches 1.
                spin.Enabled = t < 1;
                // Starts from wherever the brush is, so parking can begin at any point of the
                // wash. At t = 1 the weight is 1 and the brush lands exactly on its home.
                brush.Position = Vector2.Lerp(brush.Position, Placement.PixelToWorld(home, RailY), t * t);
            });
    }

    private static SceneObject Sprays(Scene scene)
    {
        // Hidden as a whole, so that showing this one object brings on drops, bubbles and the
        // looping sound together.
        var sprays = scene.AddObject("Sprays").Hidden();
        sprays.Add(new AudioSource { Clip = Assets.Effect("wash"), Loop = true, PlaysOnEnable = true });
        // Gives four nozzles, at 248, 296, 344 and 392, spread evenly about the car's centre.
        for (var x = CarX - 72; x <= CarX + 72; x += 48)
        {
            sprays.AddChild($"Nozzle {x}").AtPixel(x, RailY + 14).Add(new ParticleEmitter
            {
                Sprites = [Assets.Sprite(Art + "Drop")],
                Rate = 60,
                Lifetime = (0.42f, 0.52f),
                Speed = (100, 130),
                Direction = (250, 290),
                Gravity = new Vector2(0, -180),
                SortingOrder = FrontOrder,
            });
        }
        sprays.AddChild("Bubbles").AtPixel(CarX, Ground - 22).Add(new ParticleEmitter
        {
            Sprites = Assets.Frames(Art + "Bubble"),
            Rate = 14,
            Lifetime = (1.2f, 2.6f),
            Speed = (12, 36),
            Direction = (30, 150),
            Area = new Vector2(170, 30),
            SortingOrder = FrontOrder + 2,
        });
        return sprays;
    }

    private static SceneObject Sparkle(Scene scene)
    {
        var sparkle = scene.AddObject("Sparkle").AtPixel(CarX, Ground - 24).Hidden();
        sparkle.Add(new AudioSource { Clip = Assets.Effect("chime"), PlaysOnEnable = true });
        sparkle.Add(new ParticleEmitter
        {
            Sprites = Assets.Frames("theme/Sparkle"),
            Animates = true,
            Burst = 6,
            Rate = 16,
            Duration = 3.8f,
            Lifetime = (0.4f, 0.7f),
            Area = new Vector2(140, 36),
            SortingOrder = FrontOrder + 2,
        });
        return sparkle;
    }
}
