namespace AyahExpress.Game.TrainWorld.OlderMenu.Visuals;

/// <summary>
/// Carries its object along curves of four points each, one after the other and round again, facing the end of the curve it
/// is on.
/// </summary>
public sealed class BezierFollow : Behaviour
{
    private int _routeToGo;
    private float _tParam;

    /// <summary>The curves, each from its first point to its last, pulled towards the two between.</summary>
    public required IReadOnlyList<Vector2[]> Routes { get; init; }

    /// <summary>The part of a curve that is gone along in a second.</summary>
    public float SpeedModifier { get; init; } = 0.2f;

    public int Route => _routeToGo;

    public static Vector2 Point(Vector2[] route, float t)
    {
        var u = 1 - t;
        return (u * u * u * route[0]) + (3 * u * u * t * route[1]) + (3 * u * t * t * route[2]) + (t * t * t * route[3]);
    }

    protected override void Start() => Place();

    protected override void Update()
    {
        _tParam += Time.Delta * SpeedModifier;
        if (_tParam >= 1)
        {
            (_tParam, _routeToGo) = (0, (_routeToGo + 1) % Routes.Count);
        }

        Place();
    }

    // A picture that looks to the right is turned round when the end of its curve lies to the left.
    private void Place()
    {
        var route = Routes[_routeToGo];
        Owner.Position = Point(route, _tParam);
        Owner.Scale = new Vector2(route[3].X < Owner.Position.X ? -Math.Abs(Owner.Scale.X) : Math.Abs(Owner.Scale.X), Owner.Scale.Y);
    }
}
