using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.ActionGames.Mine;

/// <summary>The miner on the ground's edge, with his winch and hook. A press above the ground drags him sideways, within bounds.</summary>
public sealed class Miner : SceneObject
{
    public const float ClampMove = 5;

    /// <summary>How closely he follows the finger: at this speed, about one to one.</summary>
    public const float Speed = 60;

    private readonly MainGameController _game;
    private readonly SpriteRenderer _figure;
    private Vector2? _dragPoint;

    public Miner(MainGameController game, MineField field)
    {
        (_game, Position, Order) = (game, MineLayout.Pivot, 8);
        _figure = Add(new SpriteRenderer { Sprite = Sprites.Prop("construction-worker"), Width = 1.35f, Position = new Vector2(-0.95f, 1.05f) });
        Add(new SpriteRenderer { Sprite = Sprites.Art("mine/winch"), Width = 1.2f, Y = 0.35f, Order = 1 });
        Hook = Add(new Hook(field, game.Sound));
    }

    public Hook Hook { get; }

    public bool IsDragging => _dragPoint is not null;

    public bool IsPulling { get; set; }

    protected override void Update()
    {
        var pointer = _game.Pointer;
        if (pointer.WasPressed && pointer.World.Y > MineLayout.GroundTop && Hook.CanRotate)
        {
            _dragPoint = pointer.World;
        }
        else if (pointer.WasPressed && Hook.Throw())
        {
            _figure.PunchScale(0.15f, 0.3f);
        }

        if (_dragPoint is { } from && pointer.IsDown && Hook.CanRotate)
        {
            var to = pointer.World;
            X = Math.Clamp(X + ((to.X - from.X) * Speed * Time.Delta), -ClampMove, ClampMove);
            _dragPoint = to;
        }
        else
        {
            _dragPoint = null;
        }

        // Winding the winch shows as a little bob of the miner.
        _figure.Y = 1.05f + (IsPulling ? MathF.Abs(MathF.Sin(Time.Elapsed * 14)) * 0.06f : 0);
    }
}
