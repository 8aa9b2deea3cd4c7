namespace AyahExpress.Game.TrainWorld.OlderMenu.Visuals;

/// <summary>
/// Lets flakes fall, one at a time between two limits, the more often the heavier the fall; a flake that has fallen past the
/// lower limit goes away.
/// </summary>
public sealed class SnowController : Behaviour
{
    public required Sprite Flake { get; init; }

    public required float LeftLimit { get; init; }

    public required float RightLimit { get; init; }

    /// <summary>The height at which flakes begin.</summary>
    public required float Top { get; init; }

    /// <summary>The height below which a flake has fallen out of sight.</summary>
    public required float EndLimit { get; init; }

    /// <summary>1 lets a flake fall every half second, and each step up a twentieth of a second sooner.</summary>
    public int SnowfallIntensity { get; init; } = 1;

    public float FallSpeed { get; init; } = 0.8f;

    public float Interval => 0.5f - 0.05f * (SnowfallIntensity - 1);

    protected override void Start() => StartSnow();

    public void StartSnow() => Run(async () =>
    {
        while (true)
        {
            await Wait.Seconds(Interval);
            var flake = Owner.Add(new SpriteRenderer
            {
                Sprite = Flake,
                Width = 0.3f * Rng.Range(0.7f, 1.3f),
                Position = new Vector2(Rng.Range(LeftLimit, RightLimit), Top),
                Behaviours = { new Fall(FallSpeed, EndLimit) },
            });
            flake.Rotation = Rng.Range(0, 360f);
        }
    });

    /// <summary>Carries a flake down, swaying, until it reaches the end limit.</summary>
    private sealed class Fall(float speed, float endLimit) : Behaviour
    {
        private readonly float _phase = Rng.Range(0, MathF.Tau);

        protected override void Update()
        {
            Owner.Position += new Vector2(0.3f * MathF.Sin(Time.Elapsed + _phase), -speed) * Time.Delta;
            if (Owner.Y < endLimit)
            {
                Owner.Destroy();
            }
        }
    }
}
