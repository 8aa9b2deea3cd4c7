namespace AyahExpress.Game.TrainWorld.Decorations;

/// <summary>Carries its owner round a circle without turning it, like the rod between two wheels.</summary>
public sealed class WheelRod : Behaviour
{
    private Vector2 _center;
    private float _angle = 90;

    public float Radius { get; init; } = 1;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Speed { get; init; } = 60;

    protected override void Start() => _center = Owner.Position;

    protected override void Update()
    {
        _angle = (_angle + Speed * Time.Delta) % 360;
        Owner.Position = _center + Radius * Vectors.FromAngle(_angle);
    }
}
