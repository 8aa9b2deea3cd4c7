using System.Runtime.InteropServices;
using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Rendering;

/// <summary>
/// Small sprites that fly off, in bursts or as a steady stream. Lengths are world units, and pairs are ranges to draw from.
/// </summary>
public class Particles : SceneObject
{
    private readonly List<Particle> _particles = [];
    private float _owed;

    /// <summary>The pictures to draw from; with none, particles are round dots.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>How many fly off when it starts. With no <see cref="Rate"/>, it then destroys itself after the last.</summary>
    public int OneShot { get; init; }

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 0.9f);

    public (float Min, float Max) Speed { get; init; } = (2, 4);

    public (float Min, float Max) Angle { get; init; } = (0, 360);

    public (float Min, float Max) Size { get; init; } = (0.2f, 0.35f);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>A particle's size at its end, as a share of its first.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Whether particles stay where they were born when the emitter moves on, as smoke does.</summary>
    public bool LeavesTrail { get; init; }

    public bool RealTime { get; init; }

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var place = Area * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f);
            _particles.Add(new Particle
            {
                Origin = LeavesTrail ? ToWorld(place) : place,
                Velocity = Vectors.FromAngle(Within(Angle)) * Within(Speed),
                Lifetime = Within(Lifetime),
                Size = Within(Size),
                Spin = Within(Spin),
                Sprite = Sprites.Count > 0 ? Rng.Pick(Sprites) : null,
                Color = Rng.Pick(Colors),
            });
        }
    }

    protected override void Start() => Emit(OneShot);

    protected override void Update()
    {
        var delta = RealTime ? Time.RealDelta : Time.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        _owed += Rate * delta;
        Emit((int)_owed);
        _owed %= 1;
        if (OneShot > 0 && Rate == 0 && _particles.Count == 0)
        {
            Destroy();
        }
    }

    // A burst that is over, or one that stands still while its game is paused, looks the same from frame to frame.
    protected internal override int? Appearance
    {
        get
        {
            var look = new HashCode();
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
            {
                look.Add(particle.Age);
                look.Add(particle.Origin);
            }

            return look.ToHashCode();
        }
    }

    protected override void Draw(Painter painter)
    {
        var toLocal = LeavesTrail && Matrix3x2.Invert(WorldMatrix, out var inverse) ? inverse : Matrix3x2.Identity;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var (age, life) = (particle.Age, particle.Age / particle.Lifetime);
            var place = Vector2.Transform(particle.Origin, toLocal) + (particle.Velocity + Gravity * age / 2) * age;
            var box = new Vector2(particle.Size * float.Lerp(1, EndScale, life));
            var color = particle.Color.WithAlpha(particle.Color.A * Math.Min(1, (1 - life) * 3));
            if (particle.Sprite is { } sprite)
            {
                painter.DrawSprite(sprite, new Rect(place, sprite.FittedInto(box)), new SpriteLook(color), particle.Spin * age);
            }
            else
            {
                painter.Canvas.DrawOval(painter.ToCanvas(new Rect(place, box)), painter.Fill(color));
            }
        }
    }

    private static float Within((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    private record struct Particle(Vector2 Origin, Vector2 Velocity, float Age, float Lifetime, float Size, float Spin, Sprite? Sprite, Color Color);
}
