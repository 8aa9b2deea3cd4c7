/*
 * Turns the child's input into the animal's movement and answers whatever the animal touches. Each
 * LateUpdate reads the input behaviour, sets the body's velocity and aims the bubble blower, while
 * OnTriggerEnter sorts contacts into harm, healing, treats and the way out. Health and the row of
 * hearts change together, and _safeUntil links a hit to the flicker that follows it. Losing the
 * game and reaching the open door both end in DisablePlayer.
 */
using AyahExpress.Engine.Physics;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Grids;

namespace AyahExpress.Game.MiniGames.ActionGames.Maze;

/// <summary>The child's animal: it walks, slides along walls, picks things up and loses hearts to enemies.</summary>
public sealed class PlayerMovement : SceneObject, ITriggerHandler
{
    public const int HealthAmt = 5;
    public const float TakeDamageCooldown = 2.5f;

    private const float MoveSpeed = 2.6f;
    private const float Radius = 0.24f;
    private const float DirectionFlashOffset = 0.65f;
    private const float DuringMoveToDoor = 1;

    private readonly MainGameController _game;
    private readonly Rigidbody _body = new() { GravityScale = 0, FixedRotation = true };
    private readonly SpriteRenderer _directionFlash = new() { Sprite = Sprites.Art("maze/arrow"), Width = 0.3f, Active = false };
    private readonly SpriteRenderer _picture;
    private readonly InputControlsMaze _inputs;
    private readonly BubbleBlower _blower;
    /// <summary>
    /// The moment, on the Time.Elapsed clock, until which hits are ignored; it starts at 0, so the
    /// first hit counts.
    /// </summary>
    private float _safeUntil;

    public PlayerMovement(MainGameController game, WallGrid grid, Sprite animal)
    {
        (_game, Position, Order) = (game, grid.StartCell.Position, 2);
        Add(new SpriteRenderer { Sprite = Sprites.Art("maze/ring"), Width = 1.08f });
        Add(_directionFlash);
        _picture = Add(new SpriteRenderer { Sprite = animal, Width = 0.92f });
        AddBehaviour(_body);
        AddBehaviour(new CircleCollider { Radius = Radius, Friction = 0 });
        _inputs = AddBehaviour(new InputControlsMaze(game, grid));
        _blower = AddBehaviour(new BubbleBlower(_inputs, grid, game.Sound));
        game.Hearts.SetItemCount(HealthAmt);
        // Hooked to the event rather than called from TakeDamage, so a loss declared elsewhere
        // stops the animal as well.
        game.OnGameLost += DisablePlayer;
    }

    public required Action OnTargetPickup { get; init; }

    public int Health { get; private set; } = HealthAmt;

    public bool IsWalking => _inputs.MoveValue != Vector2.Zero;

    public void OnTriggerEnter(Collider other)
    {
        // A door that is still shut or an enemy that is inactive matches no case, so touching it
        // does nothing.
        switch (other.Owner)
        {
            case Enemy { Active: true }:
                TakeDamage();
                break;
            case ExitDoor { IsOpen: true } door:
                Run(() => MoveToDoor(door));
                break;
            case Heart heart:
                // The sound is chosen before Heal raises Health: with 4 hearts it is "correct",
                // with all 5 it is null. Healing first would silence the heart that fills the row.
                heart.Vanish(_game.Sound, Health < HealthAmt ? "correct" : null);
                Heal();
                break;
            case Target target:
                target.Vanish(_game.Sound, "done");
                _picture.PunchScale(0.4f, 0.4f);
                OnTargetPickup();
                break;
        }
    }

    protected override void LateUpdate()
    {
        // Normalized so that a slant is no faster than a straight line: an input of (1, 1) still
        // moves at 2.6, not about 3.7.
        var direction = _inputs.MoveValue.Normalized();
        _body.Velocity = direction * MoveSpeed;
        _picture.Rotation = MathF.Sin(Time.Elapsed * (IsWalking ? 16 : 3)) * (IsWalking ? 9 : 4);
        if (IsWalking)
        {
            _blower.Aim = WallSides.SnapToNearestDirection(direction);
            // Right turns the picture and left turns it back; up and down keep whichever way it
            // faced last.
            _picture.FlipX = _blower.Aim == WallSide.Right || (_picture.FlipX && _blower.Aim != WallSide.Left);
            _directionFlash.Active = true;
            (_directionFlash.Position, _directionFlash.Rotation) = (direction * DirectionFlashOffset, direction.Angle() - 90);
        }
    }

    private void TakeDamage()
    {
        if (Time.Elapsed < _safeUntil)
        {
            return;
        }

        // Set before Flash starts, because Flash runs until this time. A hit at 10 s makes the
        // animal immune until 12.5 s.
        _safeUntil = Time.Elapsed + TakeDamageCooldown;
        _game.Sound.PlaySfx("ohoh");
        _game.Hearts.SetFilledItemCount(--Health);
        Run(Flash);
        if (Health <= 0)
        {
            _game.LoseGame();
        }
    }

    private void Heal()
    {
        if (Health < HealthAmt)
        {
            _game.Hearts.SetFilledItemCount(++Health);
        }
    }

    private async Task Flash()
    {
        // The flicker quickens as the immunity runs out: the pause shrinks from 0.19 s by 0.01 s a
        // turn and stays at 0.1 s from the tenth turn on.
        for (var pause = 0.19f; Time.Elapsed < _safeUntil; pause = Math.Max(0.1f, pause - 0.01f))
        {
            _picture.Alpha = _picture.Alpha < 1 ? 1 : 0.4f;
            await Wait.Seconds(pause);
        }

        // The loop can end on the faint half of a flicker, so full opacity is restored here.
        _picture.Alpha = 1;
    }

    private async Task MoveToDoor(ExitDoor door)
    {
        // Comes first, so that steering and physics do not pull against the glide to the door.
        DisablePlayer();
        await this.MoveTo(door.Position, DuringMoveToDoor, Ease.OutBack);
        // Not awaited, so the sparkles and the win come while the animal is still shrinking.
        _ = this.ScaleTo(0, 0.5f, Ease.InBack);
        door.Add(Sparkles.Burst(1.5f));
        _game.WinGame();
    }

    private void DisablePlayer()
    {
        _directionFlash.Active = false;
        foreach (var behaviour in Behaviours)
        {
            behaviour.Enabled = false;
        }
    }
}
