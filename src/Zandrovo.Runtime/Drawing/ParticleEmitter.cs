using System.Runtime.InteropServices;

namespace Zandrovo.Runtime;

/// <summary>Emits sprites that fly and fade, in its object's own space. Lengths are in art pixels, y upwards.</summary>
public sealed class ParticleEmitter : Renderer
{
    private const float WarmUpStep = 0.05f;

    private readonly List<Particle> particles = [];

    // Decoration rolls its own dice, so that it never changes the outcome of a seeded game.
    private Chance dice = null!;
    private float emittingFor;
    private float owed;

    public required IReadOnlyList<Sprite> Sprites { get; init; }

    /// <summary>True plays the sprites in order over a particle's life; false gives each particle one of them.</summary>
    public bool Animates { get; init; }

    /// <summary>Each particle takes one of these tints.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles emitted at once by <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>How many seconds it emits for.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Least, float Most) Lifetime { get; init; } = (1, 1);

    public (float Least, float Most) Speed { get; init; }

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public (float Least, float Most) Direction { get; init; } = (0, 360);

    /// <summary>The size of the box around the object in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its life over which a particle fades away at the end.</summary>
    public float FadeOut { get; init; } = 0.3f;

    /// <summary>Degrees by which every particle's sprite is turned.</summary>
    public float StartRotation { get; set; }

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Begins as if it had been playing for a lifetime, as weather should.</summary>
    public bool WarmsUp { get; init; }

    public float PixelsPerUnit { get; set; } = Screen.PixelsPerWorldUnit;

    public bool IsPlaying => emittingFor > 0;

    public void Play()
    {
        dice ??= new Chance(new Random((int)Clock.Frame + Owner.Name.Sum(letter => letter)));
        (emittingFor, owed) = (Duration, Burst);
        Simulate(0);
        for (var time = 0f; WarmsUp && time < Lifetime.Most; time += WarmUpStep)
            Simulate(WarmUpStep);
    }

    /// <summary>Stops emitting; the particles in the air live on.</summary>
    public void Stop() => emittingFor = 0;

    protected internal override void Draw(Painter painter, in Matrix3x2 toTarget, Color tint)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(StartRotation));
        foreach (var particle in particles)
        {
            var life = particle.Age / particle.Lifetime;
            var sprite = Animates ? Sprites[(int)(life * Sprites.Count)] : particle.Sprite;
            var colour = particle.Color.WithAlpha(particle.Color.A * tint.A * (FadeOut > 0 ? Math.Min(1, (1 - life) / FadeOut) : 1));
            var toParticle = turn * Matrix3x2.CreateTranslation(particle.Position / PixelsPerUnit) * toTarget;
            painter.Draw(sprite, 0, 0, Painter.Place(toParticle, sprite.Pivot, PixelsPerUnit), colour, Blend);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnFrame() => Simulate(Clock.Delta);

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    private void Simulate(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity += Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
        }
        particles.RemoveAll(particle => particle.Age >= particle.Lifetime);

        if (IsPlaying)
            owed += Rate * seconds;
        emittingFor -= seconds;
        for (; owed >= 1; owed--)
            particles.Add(NewParticle());
    }

    private Particle NewParticle()
    {
        var (sin, cos) = float.SinCosPi(dice.Between(Direction.Least, Direction.Most) / 180);
        return new Particle(dice.Pick(Sprites), dice.Pick(Colors), dice.Between(Lifetime.Least, Lifetime.Most))
        {
            Position = new Vector2(dice.Value() - 0.5f, dice.Value() - 0.5f) * Area,
            Velocity = new Vector2(cos, sin) * dice.Between(Speed.Least, Speed.Most),
        };
    }

    private record struct Particle(Sprite Sprite, Color Color, float Lifetime)
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
    }
}
