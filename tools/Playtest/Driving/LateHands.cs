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

    /// <summary>How much of its way a missed drag goes.</summary>
    public const float Shortfall = 0.6f;

    /// <summary>How far a pressed pointer goes before its press is a drag rather than a tap, in stage units.</summary>
    private const float DragThreshold = 8;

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
    private readonly Queue<(float Due, Report Report)> _waiting = [];
    private readonly Dictionary<Key, Key> _held = [];
    private InputDevices? _input;
    private float _now;
    private float _lastDue;
    private ChildMove _move = new(LatenessSeconds, IsMissed: false, Vector2.Zero);
    private bool _hasSent;
    private Report? _hover;
    private (Report? At, Vector2 Meant, bool IsDrag) _press;

    /// <summary>How late and where one move of the child reaches the game.</summary>
    public readonly record struct ChildMove(float Lateness, bool IsMissed, Vector2 Miss);

    /// <summary>How far beside its mark a missed tap lands, in stage units: clear of a button, short of the one after it.</summary>
    public static (float Least, float Most) MissDistance { get; } = (64, 160);

    /// <summary>Its lateness stands for its reaction.</summary>
    public override float ReactionSeconds => 0;

    public override bool IsIdle => _waiting.Count == 0;

    /// <summary>The moves that reached the game, in order.</summary>
    public List<ChildMove> Moves { get; } = [];

    /// <summary>A draw from the hands' own seeded chance in [0, 1), for a game whose moves a child makes in a way of its own.</summary>
    public float Chance() => _random.NextSingle();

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
            _waiting.Dequeue().Report.Apply(_input!);
        }
    }

    // A hand does one thing after another: a move that comes out quicker than the one before still waits for it.
    protected override void Send(InputDevices input, Report report)
    {
        if (!_hasSent)
        {
            Moves.Add(_move);
            _hasSent = true;
        }

        if (report.Kind == ReportKind.Key)
        {
            Strike(report);
        }
        else if (_move.IsMissed)
        {
            Misplace(report);
        }

        (_input, _lastDue) = (input, Math.Max(_now + _move.Lateness, _lastDue));
        _waiting.Enqueue((_lastDue, report));
    }

    // What a press is shows only as the pointer moves on: it lands beside its mark until it turns out to be a drag, which
    // then starts where it was meant to and goes only part of its way. The reports are still waiting, so they can be changed.
    private void Misplace(Report report)
    {
        switch (report.Kind)
        {
            case ReportKind.Move when !IsPressing:
                report.Point += _move.Miss;
                _hover = report;
                break;
            case ReportKind.Move when _press is { At: { } at, IsDrag: false } && Vector2.Distance(report.Point, _press.Meant) > DragThreshold:
                if (!at.HasArrived)
                {
                    at.Point = _press.Meant;
                }

                _press.IsDrag = true;
                report.Point = at.Point + ((report.Point - _press.Meant) * Shortfall);
                break;
            case ReportKind.Move when _press is { At: { } at, IsDrag: true }:
                report.Point = at.Point + ((report.Point - _press.Meant) * Shortfall);
                break;
            case ReportKind.Button when report.Down:
                _press = (_hover, Aim ?? Vector2.Zero, IsDrag: false);
                break;
        }
    }

    // A key that was struck in place of another is the one let go of, in whichever move that comes.
    private void Strike(Report report)
    {
        if (!report.Down)
        {
            report.Key = _held.Remove(report.Key, out var struck) ? struck : report.Key;
        }
        else if (_move.IsMissed && Neighbours.TryGetValue(report.Key, out var next))
        {
            report.Key = _held[report.Key] = _move.Miss.X < 0 ? next.Before : next.After;
        }
    }
}
