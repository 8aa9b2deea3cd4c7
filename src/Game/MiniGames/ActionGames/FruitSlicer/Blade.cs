using AyahExpress.Game.MiniGames.Framework.Controls;

namespace AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;

/// <summary>
/// The swipe. It follows the pointer while it is down and cuts what its way crossed since the last frame, but only while it
/// moves fast enough: a finger resting on a fruit, or creeping over it, does not cut it.
/// </summary>
public sealed class Blade : SceneObject
{
    public const float MinSliceVelocity = 4;

    /// <summary>Half the width of the cut, in world units.</summary>
    public const float Radius = 0.7f;

    private const float TrailSeconds = 0.14f;

    private readonly GamePointer _pointer;
    private readonly SceneObject _things;
    private readonly LineRenderer _trail = new() { Width = 0.16f, Color = Color.White.WithAlpha(0.9f), Order = 6 };
    private readonly LineRenderer _glow = new() { Width = 0.34f, Color = Color.Hex(0x9FE8FF).WithAlpha(0.5f), Order = 5 };
    private readonly Queue<(Vector2 Point, float Time)> _way = [];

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
            (Position, IsSlicing) = (_pointer.World, true);
            _way.Clear();
        }
        else if (!_pointer.IsDown)
        {
            (IsSlicing, IsCutting) = (false, false);
        }

        if (IsSlicing && Time.Delta > 0)
        {
            var to = _pointer.World;
            IsCutting = Vector2.Distance(Position, to) / Time.Delta > MinSliceVelocity;
            HasSwiped |= IsCutting;
            if (IsCutting)
            {
                Cut(Position, to);
            }

            Position = to;
            _way.Enqueue((to, Time.RealElapsed));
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

    private void Cut(Vector2 from, Vector2 to)
    {
        foreach (var thing in _things.FindAll<Thrown>())
        {
            if (thing.IsSliceable && BladeSweep.Crosses(from, to, thing.WorldPosition, thing.Radius + Radius))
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
