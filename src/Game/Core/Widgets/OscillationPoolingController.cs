namespace AyahExpress.Game.Core.Widgets;

/// <summary>Runs its children past in an endless row. They are given in the order in which they reach the end point.</summary>
public sealed class OscillationPoolingController : SceneObject
{
    private readonly Queue<SceneObject> _pool = [];

    public required Vector2 StartPoint { get; init; }

    public required Vector2 EndPoint { get; init; }

    /// <summary>Units a second of real time, along each child's own axes.</summary>
    public required Vector2 Velocity { get; init; }

    /// <summary>How near to the end point a child counts as having arrived.</summary>
    public float ArrivalDistance { get; init; } = 0.5f;

    public bool AutoRun { get; init; } = true;

    public void StartPool()
    {
        _pool.Clear();
        foreach (var child in Children)
        {
            _pool.Enqueue(child);
        }
    }

    protected override void Start()
    {
        if (AutoRun)
        {
            StartPool();
        }
    }

    protected override void Update()
    {
        foreach (var item in _pool)
        {
            item.Position += Velocity.Rotated(item.Rotation) * Time.RealDelta;
        }

        // Measured along the way, so that one long frame cannot carry a child past the end point for good.
        if (_pool.TryPeek(out var first)
            && Vector2.Dot(EndPoint - first.Position, Velocity.Rotated(first.Rotation).Normalized()) < ArrivalDistance)
        {
            first.Position = StartPoint;
            _pool.Enqueue(_pool.Dequeue());
        }
    }
}
