namespace Zandrovo.Game;

/// <summary>Builds an exhaust: a pipe whose children are its flames, switched off until the nitro fires.</summary>
public sealed class ExhaustTemplate
{
    private const float FlickerSeconds = 0.2f;

    public required Sprite pipe;

    /// <summary>The nozzles, in art pixels from the pipe's pivot, y upwards.</summary>
    public required Vector2[] markers;

    public SceneObject Spawn(SceneObject mount, ExhaustDirection direction) => new Template(parent =>
    {
        var exhaust = parent.Prop(pipe, CarTemplate.BehindBodyOrder);
        foreach (var nozzle in markers)
        {
            // The flames are drawn pointing left.
            var marker = Flame(exhaust.Owner, Assets.Frames("parts/flames/Stock"));
            marker.Owner.Position = nozzle / Screen.PixelsPerWorldUnit;
            marker.StartRotation = direction == ExhaustDirection.Vertical ? -90 : 0;
        }
        return exhaust;
    }).Spawn(mount);

    /// <summary>Each particle plays the flame's frames once, and the next is born just before it ends.</summary>
    internal static ParticleEmitter Flame(SceneObject exhaust, IReadOnlyList<Sprite> frames) =>
        exhaust.AddChild("Flame").Hidden().Add(new ParticleEmitter
        {
            Sprites = frames,
            Animates = true,
            Burst = 1,
            Rate = 1.2f / FlickerSeconds,
            Lifetime = (FlickerSeconds, FlickerSeconds),
            FadeOut = 0,
            SortingOrder = CarTemplate.BehindBodyOrder,
        });
}
