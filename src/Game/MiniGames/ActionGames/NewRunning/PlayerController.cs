using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.ActionGames.NewRunning;

/// <summary>
/// The runner: it walks while a direction is held, jumps, gathers star shares and coins, and loses a heart to each enemy it touches
/// and each pond it falls into. Its feet are at its position, and y 0 is the top of the ground.
/// </summary>
public sealed class PlayerController : SceneObject
{
    public const float Width = 0.7f;
    public const float Height = 1.3f;

    private const float FireRate = 0.5f;
    private const float JumpLatch = 0.5f;
    private const float DownLatch = 1.6f;
    private const float DamageLatch = 1;

    // Where a runner who fell in comes out, and how long it stands there dripping before it can walk on.
    private const float BankBeforePond = 1.2f;
    private const float ClimbOutSeconds = 0.8f;
    private const string JumpSound = "press";
    private const string EnemySound = "ohoh";
    private const string WaterSound = "splash";
    private const string CoinSound = "coin";
    private const string StarSound = "star";

    private readonly RunningManager _rm;
    private readonly SoundManager _sound;
    private readonly HashSet<TrackThing> _touching = [];
    private readonly Particles _dust = new()
    {
        Position = new Vector2(-0.3f, 0.05f),
        Colors = [Color.Hex(0xE9D3B0), Color.Hex(0xFFF3DC)],
        Angle = (100, 170),
        Speed = (0.6f, 1.4f),
        Size = (0.1f, 0.22f),
        Lifetime = (0.3f, 0.6f),
        LeavesTrail = true,
    };

    private Vector2 _velocity;
    private SpriteRenderer _body = null!;
    private bool _onJump;
    private bool _downing;
    private bool _collisionEnemy;
    private bool _climbingOut;
    private float _nextFireTime;

    public PlayerController(RunningManager rm, IEnumerable<SpriteRenderer> bodies, SoundManager sound)
    {
        (_rm, _sound, Order) = (rm, sound, 5);
        foreach (var body in bodies)
        {
            Add(body);
        }

        Add(_dust);
    }

    public float HorizontalInput { get; private set; }

    public bool Jumping { get; private set; }

    public bool IsALive { get; private set; } = true;

    public int HeartNumber { get; private set; } = RunningManager.HeartNumber;

    /// <summary>All shares gathered so far, in stars.</summary>
    public float PercentageOfDistance { get; private set; }

    /// <summary>The shares of the star being filled.</summary>
    public float PercentageOneStar { get; private set; }

    public float TakeDamageCooldown { get; private set; }

    public int BulletsMagazineMaxCount { get; private set; }

    public int BulletsMagazineCurrentCount { get; private set; }

    public bool IsStarted { get; private set; }

    public bool IsMirrored => _body.FlipX != Faces.Right;

    public Rect HitBox => new(WorldPosition + new Vector2(0, Height / 2), new Vector2(Width, Height));

    public SpriteRenderer ActiveChild() => Children.OfType<SpriteRenderer>().First(child => child.Active);

    /// <summary>Readies the chosen body, the one that is active, and its magazine.</summary>
    public void StartThis()
    {
        BulletsMagazineMaxCount = BulletsMagazineCurrentCount = _rm.BulletIcons.Count;
        (IsALive, _body, IsStarted) = (true, ActiveChild(), true);
    }

    public void MoveRight() => Face(1);

    public void MoveLeft() => Face(-1);

    public void Idle() => HorizontalInput = 0;

    public void Jump()
    {
        _dust.Rate = 0;
        if (!Jumping && !_onJump && IsALive)
        {
            (Jumping, _onJump) = (true, true);
            _velocity.Y = RunnerJump.Thrust;
            _body.PunchScale(0.12f, 0.3f);
            _sound.PlaySfx(JumpSound);
        }

        Run(async () =>
        {
            await Wait.Seconds(JumpLatch);
            _onJump = false;
        });
    }

    /// <summary>A spring's lift: higher still when the runner was already in the air.</summary>
    public void DoubleJump()
    {
        _velocity.Y = RunnerJump.Thrust * (Jumping ? 2.3f : 1.5f);
        _body.PunchScale(0.2f, 0.4f);
        _sound.PlaySfx("spring");
        Jumping = true;
    }

    /// <summary>A duck, which only squashes the runner for a moment.</summary>
    public void Down()
    {
        if (_downing)
        {
            return;
        }

        _downing = true;
        _sound.PlaySfx(JumpSound);
        _body.ScaleTo(new Vector2(1.15f, 0.7f), 0.12f).Then(() => _body.ScaleTo(1, 0.3f, Ease.OutBack));
        Run(async () =>
        {
            await Wait.Seconds(DownLatch);
            _downing = false;
        });
    }

    public void ShootBullet()
    {
        if (Time.Elapsed < _nextFireTime || BulletsMagazineCurrentCount <= 0 || !IsALive)
        {
            return;
        }

        var direction = new Vector2(IsMirrored ? -1 : 1, 0);
        var bullet = Parent!.Add(new Bullet(_rm.Things, direction) { Position = Position + new Vector2(direction.X * 0.5f, 0.75f) });
        bullet.Parent!.Add(Sparkles.Burst(0.3f)).Position = bullet.Position;
        _sound.PlaySfx("whoosh");
        _rm.BulletIcons[--BulletsMagazineCurrentCount].Active = false;
        if (BulletsMagazineCurrentCount == 0)
        {
            Run(async () =>
            {
                await Wait.Seconds(0.1f);
                _rm.BulletIcons.ForEach(icon => icon.Active = true);
                BulletsMagazineCurrentCount = BulletsMagazineMaxCount;
            });
        }

        _nextFireTime = Time.Elapsed + FireRate;
    }

    /// <summary>What touching one thing of the track does, by its tag.</summary>
    public void OnTriggerData(TrackThing other)
    {
        switch (other.Tag)
        {
            case TrackThing.PercentageStarTag:
                other.Active = false;
                Parent!.Add(Sparkles.Burst(0.6f)).Position = other.Position;
                _sound.PlaySfx("sparkle");
                PercentageOfDistance += RunnerTrack.OneDistantPercentage;
                PercentageOneStar += RunnerTrack.OneDistantPercentage;
                if (PercentageOneStar >= 1 - 1e-4f)
                {
                    _rm.AddStar();
                    PercentageOneStar = 0;
                }

                _rm.AyahBarChange(PercentageOfDistance);
                break;
            case TrackThing.StarTag:
                other.Active = false;
                _sound.PlaySfx(StarSound);
                break;
            case TrackThing.CoinTag:
                other.Active = false;
                Parent!.Add(Sparkles.Burst(0.4f)).Position = other.Position;
                _sound.PlaySfx(CoinSound);
                break;
            case TrackThing.SpringTag:
                other.PunchScale(0.3f, 0.4f);
                DoubleJump();
                break;
            case TrackThing.WaterTag:
                Parent!.Add(Sparkles.Burst(1)).Position = Position;
                _sound.PlaySfx(WaterSound);
                FallIn();
                break;
            case TrackThing.SawTag or TrackThing.HedgehogTag or TrackThing.SpaceShipTag or TrackThing.SpiderTag
                or TrackThing.SpaceShipShotTag:
                Hit();
                break;
        }
    }

    protected override void Update()
    {
        TakeDamageCooldown -= Time.Delta;
        if (!IsStarted || !IsALive)
        {
            return;
        }

        Move(_climbingOut ? 0 : HorizontalInput);
        Fall();
        Touch();
    }

    private void Face(int direction)
    {
        HorizontalInput = direction;
        _body.FlipX = direction > 0 ? Faces.Right : !Faces.Right;
        _dust.Scale = new Vector2(direction, 1);
    }

    private void Move(float input)
    {
        var x = Math.Clamp(X + RunnerJump.MoveSpeed * input * Time.Delta, _rm.Track.Pieces[0].X + Width, _rm.Track.Length - Width);
        X = x;
        var isRunning = input != 0 && !Jumping;
        _dust.Rate = isRunning && !_onJump ? 18 : 0;
        _body.Rotation = isRunning ? 4 * MathF.Sin(Time.Elapsed * 18) : 0;
    }

    private void Fall()
    {
        var wasAbove = Y >= 0;
        _velocity.Y -= RunnerJump.Gravity * Time.Delta;
        Y += _velocity.Y * Time.Delta;
        if (wasAbove && Y <= 0 && _velocity.Y <= 0 && _rm.IsGroundAt(X, RunnerJump.FootHalfWidth))
        {
            (Y, _velocity.Y) = (0, 0);
            if (Jumping)
            {
                Jumping = false;
                _body.PunchScale(0.1f, 0.2f);
            }
        }
        else if (Y < 0)
        {
            Jumping = true;
        }
    }

    private void Touch()
    {
        var (box, things) = (HitBox, _rm.Things);
        for (var i = 0; i < things.Count; i++)
        {
            var thing = things[i];
            // A share stands for a stretch of the run, and one that a spring threw the runner over counts as it is passed: without
            // it, the run would end at its flag with a star that can no longer be filled.
            var isTouching = thing is { IsDestroyed: false, Active: true } && Math.Abs(thing.WorldPosition.X - box.Center.X) < 4
                && (thing.Touches(box) || (thing.Tag == TrackThing.PercentageStarTag && thing.WorldPosition.X < box.Left));
            if (isTouching && _touching.Add(thing))
            {
                OnTriggerData(thing);
                if (!IsALive)
                {
                    return;
                }
            }
            else if (!isTouching)
            {
                _touching.Remove(thing);
            }
        }
    }

    private void Hit()
    {
        if (_collisionEnemy)
        {
            return;
        }

        TakeDamageCooldown = 3;
        Run(Blink);
        _collisionEnemy = true;
        _sound.PlaySfx(EnemySound);
        HeartNumber -= 1;
        _rm.HeartUI(HeartNumber);
        if (HeartNumber > 0)
        {
            Run(async () =>
            {
                await Wait.Seconds(DamageLatch);
                _collisionEnemy = false;
            });
        }
        else
        {
            IsALive = false;
            _rm.GameOver();
            Active = false;
        }
    }

    // A fall into a pond costs a heart, as a creature does, and the runner climbs out on the bank before it; only the last heart
    // ends the run there. After a win the pond only swallows the runner, and the win stands.
    private void FallIn()
    {
        if (!_rm.HasWon)
        {
            HeartNumber -= 1;
            _rm.HeartUI(HeartNumber);
        }

        var pond = _rm.Track.Gaps.Cast<(float From, float To)?>().FirstOrDefault(gap => X > gap!.Value.From - 1 && X < gap.Value.To + 1);
        if (_rm.HasWon || HeartNumber <= 0 || pond is null)
        {
            (Active, IsALive) = (false, false);
            _rm.GameOver();
            return;
        }

        // A direction still held walks on once the runner has climbed out.
        (X, Y, _velocity, Jumping) = (pond.Value.From - BankBeforePond, 0, Vector2.Zero, false);
        (_climbingOut, TakeDamageCooldown, _collisionEnemy) = (true, 3, true);
        Run(Blink);
        _body.ScaleTo(new Vector2(1.1f, 0.8f), 0.15f).Then(() => _body.ScaleTo(1, 0.4f, Ease.OutBack));
        Run(async () =>
        {
            await Wait.Seconds(ClimbOutSeconds);
            (_climbingOut, _collisionEnemy) = (false, false);
        });
    }

    private async Task Blink()
    {
        var (interval, faded) = (0.2f, true);
        while (TakeDamageCooldown > 0)
        {
            _body.Alpha = faded ? 0.4f : 1;
            faded = !faded;
            interval = interval > 0.1f ? interval - 0.01f : interval;
            await Wait.Seconds(interval);
        }

        _body.Alpha = 1;
    }

    /// <summary>Which way the pictures of the bodies look.</summary>
    private static class Faces
    {
        /// <summary>The emoji bodies look to the left, so facing right is a mirrored picture.</summary>
        public const bool Right = true;
    }
}
