namespace Zandrovo.Game;

/// <summary>A small picture in the UI, put together from a race track's scenery and the game's cut-outs.</summary>
internal sealed class Postcard(SceneObject frame)
{
    private const float RoadHeight = 56;
    private const float WheelLine = 16;

    /// <param name="track">"race" for the dusk highway, "rival" for the night docks.</param>
    /// <param name="pan">How far to the right of the track's middle the view is, in UI units.</param>
    /// <param name="horizon">"Middle" for the city, "Far" for what lies behind it.</param>
    public Postcard Road(string track, float pan = 0, string horizon = "Middle")
    {
        frame.Picture($"places/{track}/Sky").Dock(Anchor.Bottom, new Vector2(-pan, RoadHeight - 112));
        frame.Picture($"places/{track}/{horizon}").Dock(Anchor.Bottom, new Vector2(-pan, RoadHeight - 48));
        foreach (var half in (float[])[-320, 320])
            frame.Picture($"places/{track}/Road").Dock(Anchor.Bottom, new Vector2(half, RoadHeight - 196));
        return this;
    }

    /// <summary>Slowly turning rays on a plain colour.</summary>
    public Postcard Rays(Color colour)
    {
        frame.Box(Color.Lerp(Theme.Night, colour, 0.35f));
        frame.Picture("theme/Rays").Tinted(colour.WithAlpha(0.5f)).With(new RotateObject { rotationSpeed = new Vector3(0, 0, -10) });
        return this;
    }

    /// <summary>Adds a cut-out, by how far its middle is right of and below the picture's.</summary>
    public Postcard With(string spriteId, float x = 0, float y = 0)
    {
        frame.Picture(spriteId).Dock(Anchor.Center, new Vector2(x, y));
        return this;
    }

    public Postcard WithCar(int carIndex, float x = 0)
    {
        SpotOnRoad(x).Prop(Catalogues.Current.CarData.cars[carIndex].carPreview!);
        return this;
    }

    public Postcard WithPlayersCar(float x = 0)
    {
        SpotOnRoad(x).Add(new SpawnCar { spawnAtStart = DataManager.Live.Player.SelectedCar is not null });
        return this;
    }

    /// <summary>A place on the road for a thing of the world to stand on.</summary>
    public SceneObject SpotOnRoad(float x)
    {
        var spot = frame.Group("Spot").Dock(Anchor.Bottom, 0, 0, x, WheelLine).AddChild("Car");
        spot.Scale = new Vector2(Screen.PixelsPerWorldUnit * Screen.UnitsPerPixel);
        return spot;
    }
}
