namespace AyahExpress.Game.Core.Scenery;

/// <summary>Keeps a prop gently bobbing and rocking, on top of whatever else moves it.</summary>
public sealed class Sway : Behaviour
{
    private float _phase;
    private float _applied;

    /// <summary>How far it moves to either side of its place.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>How far it rocks to either side.</summary>
    public float Degrees { get; init; }

    /// <summary>Seconds for one swing there and back.</summary>
    public float Period { get; init; } = 3;

    protected override void Awake() => _phase = Rng.Value;

    protected override void Update()
    {
        _phase = (_phase + Time.Delta / Period) % 1;
        var swing = MathF.Sin(_phase * MathF.Tau);
        Owner.Position += Offset * (swing - _applied);
        Owner.Rotation += Degrees * (swing - _applied);
        _applied = swing;
    }
}
