namespace AyahExpress.Game.TrainWorld.OlderMenu.Visuals;

/// <summary>
/// Swings its object round a circle whose middle lies a radius to the right of where it starts, and 5 below. Moving from right
/// to left it turns back at half a turn; the other way, at the start of the circle.
/// </summary>
public sealed class CurvedMovement : Behaviour
{
    private Vector2 _centre;

    public float Speed { get; set; } = 5;

    public float CurveRadius { get; init; } = 5;

    public bool MoveRightToLeft { get; init; } = true;

    /// <summary>In radians.</summary>
    public float Angle { get; set; } = 10;

    protected override void Start() => _centre = Owner.Position + new Vector2(CurveRadius, -5);

    protected override void Update()
    {
        Angle += Time.Delta * Speed / CurveRadius;
        Owner.Position = _centre + CurveRadius * new Vector2(MathF.Cos(Angle), MathF.Sin(Angle));
        if (MoveRightToLeft && Angle >= MathF.PI)
        {
            (Angle, Speed) = (MathF.PI, -Speed);
        }
        else if (!MoveRightToLeft && Angle <= 0)
        {
            (Angle, Speed) = (0, -Speed);
        }
    }
}
