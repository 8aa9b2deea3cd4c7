namespace AyahExpress.Playtest.Driving;

/// <summary>
/// A small child's hands: each move reaches the game late, by a little more or less each time, and one in ten lands near its
/// mark but wrong, as a tap beside it, a key next to the one meant or a drag that falls short. Seeded, so that a play repeats.
/// </summary>
public sealed class LateHands(int seed) : Hands
{
    public const float LatenessSeconds = 0.6f;
    public const float JitterSeconds = 0.25f;
    public const float MissRate = 0.1f;

    /// <summary>How far beside its mark a missed tap lands, in stage units: clear of a button, short of the one after it.</summary>
    public static readonly (float Least, float Most) MissDistance = (64, 160);

    /// <summary>How much of its way a missed drag goes.</summary>
    public const float Shortfall = 0.6f;

    private static readonly Dictionary<Key, (Key Before, Key After)> Neighbours = new()
    {
        [Key.Left] = (Key.Up, Key.Down),
        [Key.Right] = (Key.Up, Key.Down),
        [Key.Up] = (Key.Left, Key.Right),
        [Key.Down] = (Key.Left, Key.Right),
        [Key.W] = (Key.A, Key.D),
        [Key.S] = (Key.A, Key.D),
        [Key.A] = (Key.W, Key.S),
        [Key.D] = (Key.W, Key.S),
    };

    private readonly Random _random = new(seed);
    private readonly Queue<(float Due, Action Report)> _waiting = [];
    private readonly Dictionary<Key, Key> _held = [];
    private float _now;
    private float _lastDue;
    private ChildMove _move = new(LatenessSeconds, IsMissed: false, Vector2.Zero);
    private bool _hasSent;
    private (Vector2 Meant, Vector2 Placed) _press;

    /// <summary>How late and where one move of the child reaches the game.</summary>
    public readonly record struct ChildMove(float Lateness, bool IsMissed, Vector2 Miss);

    /// <summary>Its lateness stands for its reaction.</summary>
    public override float ReactionSeconds => 0;

    public override bool IsIdle => _waiting.Count == 0;

    /// <summary>The moves that reached the game, in order.</summary>
    public List<ChildMove> Moves { get; } = [];

    /// <summary>Starts a move: draws how late it will reach the game and whether it goes astray.</summary>
    public void BeginMove()
    {
        var lateness = LatenessSeconds + (JitterSeconds * ((2 * _random.NextSingle()) - 1));
        var isMissed = _random.NextSingle() < MissRate;
        var distance = float.Lerp(MissDistance.Least, MissDistance.Most, _random.NextSingle());
        _move = new ChildMove(lateness, isMissed, Vectors.FromAngle(360 * _random.NextSingle()) * distance);
        _hasSent = false;
    }

    internal override void Tick()
    {
        _now += Driver.FrameSeconds;
        while (_waiting.TryPeek(out var next) && next.Due <= _now + (Driver.FrameSeconds / 2))
        {
            _waiting.Dequeue().Report();
        }
    }

    protected override Vector2 Place(Vector2 point, bool isPressed) =>
        !_move.IsMissed ? point : isPressed ? _press.Placed + ((point - _press.Meant) * Shortfall) : point + _move.Miss;

    protected override void Pressing(Vector2 point) => _press = (point, Place(point, isPressed: false));

    protected override Key Choose(Key key, bool down)
    {
        if (!down)
        {
            return _held.Remove(key, out var struck) ? struck : key;
        }

        var chosen = _move.IsMissed && Neighbours.TryGetValue(key, out var next) ? _move.Miss.X < 0 ? next.Before : next.After : key;
        _held[key] = chosen;
        return chosen;
    }

    // A hand does one thing after another: a move that comes out quicker than the one before still waits for it.
    protected override void Deliver(Action report)
    {
        if (!_hasSent)
        {
            Moves.Add(_move);
            _hasSent = true;
        }

        _lastDue = Math.Max(_now + _move.Lateness, _lastDue);
        _waiting.Enqueue((_lastDue, report));
    }
}
