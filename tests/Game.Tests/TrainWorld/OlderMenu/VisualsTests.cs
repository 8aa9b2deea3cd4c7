/*
 * Runs three moving decorations, a circling object, a snowfall and a follower of curves, frame by
 * frame in a driver's scene. Each test adds the behaviour to an object, lets game time pass with
 * Step or Wait, and then checks positions or counts against values worked out from the settings.
 */
using AyahExpress.Game.TrainWorld.OlderMenu.Visuals;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.TrainWorld.OlderMenu;

public sealed class VisualsTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_curve_from_the_default_angle_turns_once_at_most_and_keeps_circling(bool rightToLeft, bool turns)
    {
        using var driver = new Driver();
        var curve = new CurvedMovement { MoveRightToLeft = rightToLeft };
        var bird = driver.Host.Scenes.Current.Add(new SceneObject { Position = new Vector2(1, 2), Behaviours = { curve } });
        driver.Step();
        // The angle starts at 10 and grows by the seconds that pass, not by Speed. When moving
        // right to left, the first step sets it to pi and reverses the speed.
        Assert.Equal(turns ? MathF.PI : 10 + Driver.FrameSeconds, curve.Angle, 3);
        Assert.Equal(turns ? -5 : 5, curve.Speed);

        var angles = new List<float>();
        for (var frame = 0; frame < 600; frame++)
        {
            driver.Step();
            angles.Add(curve.Angle);
        }

        Assert.Equal(turns ? -5 : 5, curve.Speed);
        // The angle has to keep changing in one direction through all 600 frames; a second turn
        // would break the order of some pair.
        Assert.All(angles.Zip(angles.Skip(1)), pair => Assert.True(turns ? pair.Second < pair.First : pair.Second > pair.First));
        // The centre lies 5 to the right of the starting point and 5 below it: (1, 2) becomes (6,
        // -3). The radius is 5 as well.
        Assert.Equal(5, Vector2.Distance(bird.Position, new Vector2(6, -3)), 3);
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(5, 0.3f)]
    public void A_heavier_snowfall_lets_flakes_fall_more_often(int intensity, float interval)
    {
        using var driver = new Driver();
        var snow = new SnowController
        {
            Flake = Sprites.Prop("snowflake"),
            LeftLimit = -2,
            RightLimit = 2,
            Top = 5,
            EndLimit = -5,
            SnowfallIntensity = intensity,
        };
        var sky = driver.Host.Scenes.Current.Add(new SceneObject { Behaviours = { snow } });
        Assert.Equal(interval, snow.Interval, 4);

        // The first flake comes after one interval, not at once, so three intervals give three
        // flakes. The extra 0.02 seconds allow for frames that do not end exactly on an interval.
        driver.Wait(3 * interval + 0.02f);
        Assert.Equal(3, sky.Children.Count);
        Assert.All(sky.Children, flake => Assert.InRange(flake.X, -2.4f, 2.4f));

        // Each is gone once it has fallen past the end.
        driver.Wait(14);
        // Falling 10 units at 0.8 a second takes 12.5 seconds, which at an interval of 0.5 allows
        // 25 + 2 = 27 flakes. If none were removed there would be about 31 by now.
        Assert.True(sky.Children.Count <= (int)(10 / 0.8f / interval) + 2);
    }

    [Fact]
    public void A_follower_goes_along_each_curve_in_turn_and_faces_its_end()
    {
        using var driver = new Driver();
        Vector2[] there = [new(0, 0), new(1, 2), new(3, 2), new(4, 0)];
        // The second curve starts where the first ends, and ends where the first starts, so the
        // follower can go round without a jump.
        Vector2[] back = [new(4, 0), new(3, -2), new(1, -2), new(0, 0)];
        var follower = new BezierFollow { Routes = [there, back], SpeedModifier = 0.5f };
        var kite = driver.Host.Scenes.Current.Add(new SceneObject { Behaviours = { follower } });
        driver.Step();
        Assert.True(kite.Scale.X > 0);

        // At a speed of 0.5 a curve takes two seconds, so one second reaches its middle, where y
        // is (3 * 2 + 3 * 2) / 8 = 1.5.
        driver.Wait(1);
        Assert.Equal(BezierFollow.Point(there, 0.5f).X, kite.X, 1);
        Assert.Equal(1.5f, kite.Y, 1);

        // After 2.1 seconds the second curve has begun. It ends to the left, so the picture is
        // mirrored through a negative X scale.
        driver.Wait(1.1f);
        Assert.Equal(1, follower.Route);
        Assert.True(kite.Scale.X < 0);
        Assert.True(kite.Y < 0);

        driver.Wait(2);
        Assert.Equal(0, follower.Route);
    }
}
