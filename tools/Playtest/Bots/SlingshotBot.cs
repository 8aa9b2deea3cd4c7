using AyahExpress.Engine.Physics;
using AyahExpress.Game.MiniGames.ActionGames.Slingshot;
using AyahExpress.Game.MiniGames.ActionGames.Slingshot.Birds;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Lays the aiming dots over the nearest idol, lets go, and taps when the bird is nearly there.</summary>
public sealed class SlingshotBot : GameBot
{
    private SlingShot? _sling;
    private BaseBird? _flying;
    private Vector2 _target;
    private int _shots;

    public override MiniGameNameEnum Game => MiniGameNameEnum.Slingshot;

    /// <summary>Presses on the sling and pulls it, so that the bird would leave in a direction and with its strength.</summary>
    public static void Pull(Driver driver, Vector2 direction)
    {
        driver.PressAt(Camera.Main.WorldToStage(SlingShot.Center));
        driver.SlideTo(Camera.Main.WorldToStage(SlingShot.Center - direction));
    }

    public override bool Move(Driver driver, MainGameController game)
    {
        _sling ??= driver.WaitFor<SlingShot>();
        if (Pointer.IsDown)
        {
            _flying = _sling.Bird;
            _shots++;
            driver.Release();
            return true;
        }

        if (_flying is { IsBirdLaunched: true } && Vector2.Distance(_flying.Position, _target) < 2)
        {
            _flying = null;
            driver.TapAt(Vector2.Zero);
            return true;
        }

        if (_sling.Bird is not { } bird || driver.WaitFor<SlingshotGameManager>().Idols.MinBy(idol => (idol.X, idol.Y)) is not { } nearest)
        {
            return false;
        }

        driver.React();
        _target = nearest.WorldPosition;
        Pull(driver, AimAt(_target - SlingShot.Center, bird));
        return true;
    }

    public override bool Blunder(Driver driver, MainGameController game)
    {
        if (driver.WaitFor<SlingShot>().Bird is null)
        {
            return false;
        }

        Pull(driver, new Vector2(-1, 0.5f));
        driver.Release();
        return true;
    }

    public override bool IsMidPlay(MainGameController game) => _shots > 0 && Pointer.IsDown;

    // Flat and high shots take turns, so that what stopped one is not in the way of the next.
    private Vector2 AimAt(Vector2 offset, BaseBird bird)
    {
        var gravity = -PhysicsWorld.Gravity.Y * bird.PreviewWeight;
        var wanted = _shots % 2 == 0 ? 15 : 40;
        return Enumerable.Range(0, 60)
            .OrderBy(degrees => Math.Abs(degrees - wanted))
            .Select(degrees => Vectors.FromAngle(degrees))
            .Select(way => way * SpeedFor(way) / SlingShot.ShotForce)
            .FirstOrDefault(direction => direction.Length() <= SlingPull.MaxDistance, Vectors.FromAngle(45) * SlingPull.MaxDistance);

        float SpeedFor(Vector2 way) => offset.X * MathF.Sqrt(gravity / (2 * way.X * (offset.X * way.Y - offset.Y * way.X)));
    }
}
