using AyahExpress.Game.MiniGames.Framework.Controls;

namespace AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;

/// <summary>
/// The swipe. It follows the pointer while it is down and cuts what its way crossed since the hand's last report, but only
/// while it moves fast enough: a finger resting on a fruit, or creeping over it, does not cut it.
/// </summary>
/// <remarks>
/// A slow hand's mouse may report only a few points in a swipe, a fifth of a second apart, while the fruit flies on: each
/// step is tested against the fruit where it is and where it was as the step began, the pace is judged over a moment rather
/// than a frame, and the step that comes with the release still cuts.
/// </remarks>
public sealed class Blade : SceneObject
{
    public const float MinSliceVelocity = 2;

    /// <summary>Half the width of the cut, in world units.</summary>
    public const float Radius = 0.7f;

    /// <summary>Half the width of the cut for a bomb: only the stroke itself sets one off, where the bomb is now.</summary>
    public const float BombRadius = 0.3f;

    private const float TrailSeconds = 0.14f;

    // Beyond this a pause of the hand is no longer part of one stroke, and the fruit's flight before it is not looked back on.
    private const float MostStepSeconds = 0.25f;

    private readonly GamePointer _pointer;
    private readonly SceneObject _things;
    private readonly LineRenderer _trail = new() { Width = 0.16f, Color = Color.White.WithAlpha(0.9f), Order = 6 };
    private readonly LineRenderer _glow = new() { Width = 0.34f, Color = Color.Hex(0x9FE8FF).WithAlpha(0.5f), Order = 5 };
    private readonly Queue<(Vector2 Point, float Time)> _way = [];
    private readonly SwipePace _pace = new();
    private float _movedAt;

    public Blade(GamePointer pointer, SceneObject things)
    {
        (_pointer, _things) = (pointer, things);
        Tag = "Player";
        Add(_glow);
        Add(_trail);
    }

    public bool IsSlicing { get; private set; }

    /// <summary>Whether it cut on its last move.</summary>
    public bool IsCutting { get; private set; }

    /// <summary>Whether the child has swiped fast enough to cut at least once, whether or not anything was in the way.</summary>
    public bool HasSwiped { get; private set; }

    public required Action<FruitBehaviour> OnFruitSliced { get; init; }

    public required Action<Bomb> OnBombSliced { get; init; }

    public required Action<Magnet> OnMagnetSliced { get; init; }

    public required Action<Clock> OnClockSliced { get; init; }

    public required Action<DopingCapsulBehaviour> OnDopingSliced { get; init; }

    protected override void Update()
    {
        if (_pointer.WasPressed)
        {
            (Position, IsSlicing, _movedAt) = (_pointer.World, true, Time.Elapsed);
            _way.Clear();
            _pace.Clear();
        }

        // The hand's last step may come in the frame of its release, and still cuts.
        if (IsSlicing && (_pointer.IsDown || _pointer.WasReleased) && Time.Delta > 0)
        {
            Move(_pointer.World);
        }

        if (!_pointer.IsDown)
        {
            (IsSlicing, IsCutting) = (false, false);
        }

        while (_way.TryPeek(out var oldest) && (Time.RealElapsed - oldest.Time > TrailSeconds || !IsSlicing))
        {
            _way.Dequeue();
        }

        // Drawn only when it is a line, so that a resting blade costs nothing.
        _trail.Active = _glow.Active = _way.Count > 1;
        _trail.Points.Clear();
        _glow.Points.Clear();
        foreach (var (point, _) in _way)
        {
            _trail.Points.Add(point - Position);
            _glow.Points.Add(point - Position);
        }
    }

    private void Move(Vector2 to)
    {
        var step = Vector2.Distance(Position, to);
        IsCutting = _pace.Step(step, Time.RealElapsed, MinSliceVelocity);
        HasSwiped |= IsCutting;
        if (step > 0)
        {
            if (IsCutting)
            {
                Cut(Position, to, Math.Min(Time.Elapsed - _movedAt, MostStepSeconds));
            }

            (Position, _movedAt) = (to, Time.Elapsed);
        }

        _way.Enqueue((to, Time.RealElapsed));
    }

    private void Cut(Vector2 from, Vector2 to, float seconds)
    {
        foreach (var thing in _things.FindAll<Thrown>())
        {
            var (drift, reach) = thing is Bomb ? (Vector2.Zero, BombRadius) : (thing.Body.Velocity * seconds, Radius);
            if (thing.IsSliceable && BladeSweep.Meets(from, to, thing.WorldPosition, drift, thing.Radius + reach))
            {
                Log.Debug($"The blade cut {thing}.");
                Slice(thing);
            }
        }
    }

    private void Slice(Thrown thing)
    {
        switch (thing)
        {
            case FruitBehaviour fruit:
                fruit.IsSliceable = false;
                OnFruitSliced(fruit);
                fruit.Destroy();
                break;
            case Bomb bomb:
                bomb.IsSliceable = false;
                OnBombSliced(bomb);
                bomb.Destroy();
                break;
            case Magnet magnet:
                OnMagnetSliced(magnet);
                break;
            case Clock clock:
                clock.IsSliceable = false;
                OnClockSliced(clock);
                break;
            case DopingCapsulBehaviour capsul:
                capsul.IsSliceable = false;
                OnDopingSliced(capsul);
                capsul.Destroy();
                break;
        }
    }
}
