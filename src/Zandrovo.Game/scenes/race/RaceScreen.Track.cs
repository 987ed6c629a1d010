/*
 * Builds the scenery of a race and hands back the two effects that react to speed. AddTrack sets
 * up two cameras, one for the background layer and one for everything else, then lays out road,
 * trees, crowds and finish through Piece, which gives each sprite the race's scale. It reads
 * playerCar and finish, so the constructor must have run. Wire later completes the returned
 * WindEffect with its countDown.
 */
using Scripts.Race;

namespace Zandrovo.Game;

// Both tracks' sheets have the same sprites, each with its pivot on the row that the cameras look at.
internal sealed partial class RaceScreen
{
    private const float ViewHalfHeight = Screen.PixelsHigh / 2 / PixelsPerUnit;

    /// <summary>From a car's middle to a little beyond the longest nose.</summary>
    private const float NoseLength = 22;

    private (ChangeSpriteWhenSpeedUp FastLook, WindEffect Wind) AddTrack()
    {
        AddBackground();
        // The distance in world units from the player's column to the middle of the view. A screen
        // 1280 pixels wide would give (640 - 140) / 4 = 125, so a camera 125 ahead of the car
        // shows it 140 pixels from the left edge.
        var lead = (Screen.PixelsWide / 2 - PlayerColumn) / PixelsPerUnit;
        var camera = scene.Add(new Camera { OrthographicSize = ViewHalfHeight, Depth = 1, Layers = LayerMask.AllBut(Layers.Background) });
        camera.With(new FollowCamera { Target = playerCar, Lead = lead }).Owner.Position = new Vector2(lead, 0);

        var pines = Ring(camera, "Pines", order: -20, firstX: -160, count: 3);
        var road = Ring(camera, "Road", order: -10, firstX: -120, count: 5);
        Piece(scene.Root, "Start Line", -5, NoseLength);
        Crowd(scene.Root, x: 50);

        // The start line lies at 22, ahead of a car whose middle is at 0. Adding the same nose
        // length here keeps the two lines exactly totalDistanceToTravel apart.
        var line = RaceTuning.Current.totalDistanceToTravel + NoseLength;
        Piece(finish, "Finish Gantry", -18, line);
        Piece(finish, "Finish Line", -5, line);
        Crowd(finish, line - 52);
        Crowd(finish, line + 52);

        var fastLook = scene.Add(new ChangeSpriteWhenSpeedUp
        {
            fastRoadSpriteRenderers = [.. road.Select(tile => Piece(tile.Owner, "Road Fast", -9).Hidden())],
            fastPineTreeSpriteRenderers = pines,
            slowPineSprite = Assets.Sprite($"{sheet}/Pines"),
            fastPineSprite = Assets.Sprite($"{sheet}/Pines Fast"),
            roadChangeSpeed = 60,
        });
        return (fastLook, scene.Add(new WindEffect { windEffectParticleSystem = Wind(camera), minSpeedForWind = 80 }));
    }

    private static ParticleEmitter Wind(Camera camera)
    {
        var source = camera.Owner.AddChild("Wind");
        source.Position = new Vector2(90, 4);
        return source.Add(new ParticleEmitter
        {
            Sprites = Assets.Frames("dashboard/Wind"),
            PlaysOnEnable = false,
            Color = Color.White.WithAlpha(0.55f),
            Area = new Vector2(0, 240),
            Rate = 16,
            Lifetime = (0.8f, 0.8f),
            Speed = (950, 1300),
            Direction = (180, 180),
            PixelsPerUnit = PixelsPerUnit,
            SortingOrder = 30,
        });
    }

    private void AddBackground()
    {
        var camera = scene.Add(new Camera { OrthographicSize = ViewHalfHeight, Layers = LayerMask.Of(Layers.Background) })
            .With(new BackgroundCamera { car = playerCar }).OnLayer(Layers.Background);
        Piece(camera.Owner, "Sky", order: 0);
        foreach (var (name, share) in ((string, float)[])[("Far", 0.985f), ("Middle", 0.95f), ("Near", 0.8f)])
        {
            // The layer slips back by up to its own width before it wraps, so two copies lead it.
            var layer = Piece(scene.Root, name, order: 1).With(new Parallax { parallaxEffect = share, camera = camera });
            // The copies are children of the layer, at one and two of its widths, so they move
            // along with it.
            for (var copy = 1; copy <= 2; copy++)
                Piece(layer.Owner, name, order: 1, copy * layer.LocalBounds.Size.X);
            layer.OnLayer(Layers.Background);
        }
    }

    private SpriteRenderer[] Ring(Camera camera, string name, int order, float firstX, int count)
    {
        // The width is in world units, by the same scale that Piece applies, so that tiles meet
        // edge to edge: with a width of 100, the five road tiles would start at -120, -20, 80, 180
        // and 280.
        var width = Assets.Sprite($"{sheet}/{name}").Size.X / PixelsPerUnit;
        SpriteRenderer[] tiles = [.. Enumerable.Range(0, count).Select(tile => Piece(scene.Root, name, order, firstX + tile * width))];
        scene.Add(new RoadSpawn { roadSpriteRenderers = tiles, camera = camera });
        return tiles;
    }

    private void Crowd(SceneObject parent, float x) =>
        Piece(parent, "Crowd 0", -15, x).With(new Flipbook { Frames = Assets.Frames($"{sheet}/Crowd"), FramesPerSecond = 4 });

    private SpriteRenderer Piece(SceneObject parent, string name, int order, float x = 0)
    {
        var piece = parent.Prop($"{sheet}/{name}", order);
        (piece.PixelsPerUnit, piece.Owner.Position) = (PixelsPerUnit, new Vector2(x, 0));
        return piece;
    }
}
