/*
 * Handles the child's car: sliding between lanes, answering what it touches and counting bumps.
 * Touch sends cars and boxes to TakeDamage and reports fuel and stars through events. A bump
 * starts a cooldown that Update runs down and Flash watches, and while it lasts further bumps are
 * ignored. The last bump only raises OnGameOver; the car stops answering moves and touches once
 * GameOver is called, which sets IsGameOver. SetLinePositions has to come before the first move,
 * so that the lanes have the real road's width.
 */
using AyahExpress.Engine.Physics;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Hud;
using AyahExpress.Game.MiniGames.Framework.Pickups;

namespace AyahExpress.Game.MiniGames.ActionGames.CarDriving;

/// <summary>The child's car. It changes lanes with a little tilt, and blinks for a while after a bump, in which no bump counts.</summary>
public sealed class MyCar : SceneObject
{
    public const float MyCarYPosition = -3;
    public const int MaxCollisionAllowance = 3;
    public const float TakeDamageCooldown = 3;

    private const float MoveSeconds = 0.5f;
    private const float TiltDegrees = 25;

    private readonly SpriteRenderer _picture = new() { Sprite = RoadTheme.Car(Palette.Accent), Width = 1.55f };
    private readonly Particles _exhaust = Puffs(rate: 5, speed: (0.6f, 1));
    private readonly Particles _turboExhaust = Puffs(rate: 0, speed: (2, 3));
    private RoadLanes _lanes = new(1);
    /// <summary>
    /// Seconds of blinking left; zero means that the next bump counts.
    /// </summary>
    private float _cooldown;
    private int _collisionCount;

    public MyCar()
    {
        (Y, Tag) = (MyCarYPosition, RotatingCoin.PlayerTag);
        AddBehaviour(new BoxCollider { Size = HitSize, IsTrigger = true });
        Add(_exhaust);
        Add(_turboExhaust);
        Add(_picture);
    }

    public event Action? OnGetFuel;

    public event Action? OnGetStar;

    public event Action? OnGameOver;

    public required HeartPanel HeathPanel { get; init; }

    public required SoundManager Sound { get; init; }

    public int CurrentLineIndex { get; private set; } = RoadLanes.Middle;

    public bool IsGameOver { get; private set; }

    /// <summary>Whether the third bump ends the game; on easy no bump does.</summary>
    public bool CanLoseGame { get; set; } = true;

    public bool IsBlinking => _cooldown > 0;

    /// <summary>
    /// Smaller than the picture, so that a near miss at the edges is no bump; cars in the traffic
    /// are cut by the same factors.
    /// </summary>
    public Vector2 HitSize => _picture.Size * new Vector2(0.72f, 0.8f);

    public RoadLanes Lanes => _lanes;

    /// <summary>
    /// Puts the car straight into its current lane, without a slide.
    /// </summary>
    public void SetLinePositions(RoadLanes lanes) => (_lanes, X) = (lanes, lanes.Positions[CurrentLineIndex]);

    public void ShowHearts()
    {
        // CanLoseGame is read at this moment, so it must be set before the hearts are shown.
        if (CanLoseGame)
        {
            HeathPanel.SetItemCount(MaxCollisionAllowance);
        }
    }

    public void MoveToLeft() => Move(-1);

    public void MoveToRight() => Move(1);

    public void Turbo(bool isOn)
    {
        _turboExhaust.Rate = isOn ? 30 : 0;
        // A quick press and release would otherwise leave two punches working on the same scale.
        _picture.KillTweens();
        _picture.PunchScale(isOn ? 0.08f : 0.03f, 0.3f);
    }

    /// <summary>Looks at whatever lies under the car, and answers the first touch of each.</summary>
    public void Touch(RoadObjectBehaviour thing)
    {
        if (IsGameOver || thing.IsTouched)
        {
            return;
        }

        // Marked before the kind is looked at, so a car met while blinking is used up too and
        // cannot cost a heart when the blinking ends.
        thing.IsTouched = true;
        switch (thing.ObjectType)
        {
            case RoadObjectType.Car or RoadObjectType.Box:
                TakeDamage(thing.Position);
                break;
            case RoadObjectType.Fuel:
                Sound.PlaySfx("cheer");
                thing.Destroy();
                OnGetFuel?.Invoke();
                break;
            case RoadObjectType.Star:
                Sound.PlaySfx("done");
                // A star is not destroyed here: it fades to 0.35 and goes on down the road, while
                // fuel goes at once.
                Collected(thing, 1.3f);
                OnGetStar?.Invoke();
                break;
        }
    }

    public bool Overlaps(RoadObjectBehaviour thing)
    {
        var apart = Vector2.Abs(thing.Position - Position);
        // Half of both sizes together: hit widths of 1.1 and 0.9 meet when the centres are less
        // than 1.0 apart. Both axes must be within reach, and edges that just meet do not count.
        var reach = (HitSize + thing.HitSize) / 2;
        return apart.X < reach.X && apart.Y < reach.Y;
    }

    public void TakeDamage(Vector2 point)
    {
        if (_cooldown > 0 || IsGameOver)
        {
            return;
        }

        _collisionCount++;
        // With three allowed, bumps one and two lead here and the third to the explosion. When the
        // game cannot be lost, each bump leads here.
        if (_collisionCount < MaxCollisionAllowance || !CanLoseGame)
        {
            Sound.PlaySfx("Accident");
            _cooldown = TakeDamageCooldown;
            Run(Flash);
            this.Shake(new Vector2(0.15f, 0), 0.3f);
        }
        else
        {
            Sound.PlaySfx("GameOver");
            Parent!.Add(Explosion(point));
            OnGameOver?.Invoke();
        }

        if (CanLoseGame)
        {
            HeathPanel.SetFilledItemCount(Math.Max(0, MaxCollisionAllowance - _collisionCount));
        }
        else
        {
            // Takes back the bump just counted, so the count stays where it was however often the
            // child bumps.
            _collisionCount--;
        }
    }

    public void GameOver(bool win)
    {
        IsGameOver = true;
        (_exhaust.Rate, _turboExhaust.Rate) = (0, 0);
        // A lane change may be under way; its tweens are stopped before the rotation is set, or
        // they would tilt the car again.
        this.KillTweens();
        _picture.KillTweens();
        (Rotation, _picture.Alpha) = (0, 1);
        if (win)
        {
            _picture.PunchScale(0.2f, 0.6f);
        }
        else
        {
            _picture.ScaleTo(new Vector2(1.35f, 1.2f), 0.1f).Yoyo(16);
        }
    }

    protected override void Update() => _cooldown = Math.Max(0, _cooldown - Time.Delta);

    private static Particles Puffs(float rate, (float, float) speed) => new()
    {
        Position = new Vector2(0, -1.35f),
        Sprites = [Sprites.Art("worlds/cloud")],
        Rate = rate,
        Angle = (255, 285),
        Speed = speed,
        Size = (0.25f, 0.45f),
        Lifetime = (0.4f, 0.7f),
        EndScale = 1.8f,
        Order = -1,
    };

    private static Particles Explosion(Vector2 point) => new()
    {
        Position = point,
        Sprites = [Sprites.Art("worlds/cloud"), Sprites.Prop("star")],
        OneShot = 18,
        Speed = (1.5f, 3.5f),
        Size = (0.3f, 0.7f),
        EndScale = 0.2f,
        Order = 6,
    };

    private static void Collected(RoadObjectBehaviour thing, float sparkle)
    {
        thing.Add(Sparkles.Burst(sparkle));
        thing.FadeTo(0.35f, 0.3f);
        thing.PunchScale(0.3f, 0.3f);
    }

    private void Move(int side)
    {
        // Beside gives null past either edge, so a press towards the verge does nothing, not even
        // a sound.
        if (IsGameOver || RoadLanes.Beside(CurrentLineIndex, side) is not { } lane)
        {
            return;
        }

        Sound.PlaySfx("press");
        // Changed before the slide begins, so a second press on the way counts from the lane the
        // car is heading for.
        CurrentLineIndex = lane;
        this.KillTweens();
        Run(async () =>
        {
            // A move to the right turns the car to -25 degrees and one to the left to 25.
            await this.RotateTo(-side * TiltDegrees, 0.2f);
            await Wait.Seconds(0.25f);
            await this.RotateTo(0, 0.1f);
        });
        // The slide lasts 0.5 seconds and the tilt script 0.55, so the rotation is also set to
        // zero as the slide ends.
        this.MoveTo(new Vector2(_lanes.Positions[lane], MyCarYPosition), MoveSeconds, Ease.InOutSine).Then(() => Rotation = 0);
    }

    private async Task Flash()
    {
        // Blinks quicken as the cooldown runs out: the pause starts at 0.19 seconds and loses 0.01
        // a blink until it is about 0.1.
        for (var pause = 0.19f; _cooldown > 0; pause = pause > 0.1f ? pause - 0.01f : pause)
        {
            _picture.Alpha = 0.4f;
            await Wait.Seconds(pause);
            _picture.Alpha = 1;
            await Wait.Seconds(pause);
        }

        _picture.Alpha = 1;
    }
}
