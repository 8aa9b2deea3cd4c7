/*
 * Checks that tweens start, end and leave their targets as they should, by running frames and
 * reading the target's values between them. Most of the cases turn on who owns a tween and whether
 * that owner is active when the tween is given, while it plays and afterwards.
 */
namespace AyahExpress.Engine.Tests.Tweening;

public sealed class TweenTests : HostTest
{
    [Fact]
    public void A_delayed_tween_starts_from_where_its_target_is_by_then_and_eases_out()
    {
        var target = Add(new SceneObject());
        target.MoveXTo(6, 1).After(1).Yoyo(2);
        Pass(0.5f);
        // Moved during the delay, so the tween has to take its start when the delay ends and not
        // when it is made.
        target.X = 2;

        Pass(1);
        // After 1.5 seconds the tween is halfway through its first leg. Easing out has covered 1 -
        // 0.5² = 0.75 of the way from 2 to 6, which is 5.
        Assert.Equal(5, target.X, 0.01f);
        Pass(2);
        // At 3.5 seconds both legs, out and back, are over, and the target is exactly where it
        // started.
        Assert.Equal(2, target.X);
    }

    [Theory]
    [InlineData("killed")]
    [InlineData("destroyed")]
    [InlineData("switched off")]
    [InlineData("below a switched-off parent")]
    [InlineData("owned by a disabled behaviour")]
    public void A_tween_ends_without_completing_when_killed_or_its_owner_is_switched_off_or_destroyed(string end)
    {
        var parent = Add(new SceneObject());
        var (target, completed) = (parent.Add(new SceneObject()), false);
        var owner = target.AddBehaviour(new Probe());
        var tween = (end == "owned by a disabled behaviour" ? owner.TweenValue(1, 0, 10, alpha => target.Alpha = alpha) : target.FadeTo(0, 10))
            .Then(() => completed = true);
        // Another object awaits the tween. It must be released when the tween ends early, though
        // Then is not called.
        var waiter = Add(new SceneObject()).Run(async () => await tween);
        Step();

        Action ending = end switch
        {
            "killed" => tween.Kill,
            "destroyed" => target.Destroy,
            "switched off" => () => target.Active = false,
            "below a switched-off parent" => () => parent.Active = false,
            _ => () => owner.Enabled = false,
        };
        ending();
        Step(2);
        // Everything is switched on again and twice the tween's length goes by; an alpha that
        // still moved would mean that the tween had only paused.
        var alpha = target.Alpha;
        (parent.Active, target.Active, owner.Enabled) = (true, true, true);
        Pass(20);

        Assert.False(waiter.IsRunning || completed || tween.IsAlive);
        Assert.Equal(alpha, target.Alpha);
        Assert.False(target.IsTweening());
    }

    [Fact]
    public void A_tween_given_before_its_target_wakes_plays_and_one_given_while_it_is_switched_off_waits_for_it()
    {
        var early = new SceneObject();
        early.FadeTo(0, 1);
        var (woken, asleep) = (Add(early), Add(new SceneObject()));
        Step();
        // The tween comes after the switch-off, so it waits at alpha 1 instead of ending, as one
        // already playing would.
        asleep.Active = false;
        asleep.FadeTo(0, 1);

        Pass(2);
        Assert.Equal((0, 1), (woken.Alpha, asleep.Alpha));
        asleep.Active = true;
        Pass(0.5f);
        Assert.InRange(asleep.Alpha, 0.01f, 0.99f);
    }

    private sealed class Probe : Behaviour;

    [Fact]
    public void Wobbles_that_overlap_or_are_cut_short_leave_no_trace()
    {
        var target = Add(new SceneObject { Position = new Vector2(3, 4), Scale = new Vector2(2) });
        for (var taps = 0; taps < 5; taps++)
        {
            target.PunchScale();
            target.Shake(Vector2.One, 0.3f);
            // Four steps are about 0.07 seconds, far less than the 0.3 of a shake, so the five
            // rounds overlap.
            Step(4);
        }

        Assert.NotEqual(2, target.Scale.X, 0.01f);
        Pass(1);
        Assert.Equal(2, target.Scale.X, 0.001f);
        Assert.Equal(0, Vector2.Distance(new Vector2(3, 4), target.Position), 0.001f);

        // A button that closes its own page is switched off in the middle of its punch.
        target.PunchScale();
        target.Shake(Vector2.One, 0.3f);
        target.PunchRotation(30, 0.3f);
        Step(4);
        target.Active = false;
        // No step comes between switching off and these checks: the wobble has to be undone at
        // once, as no later frame would do it.
        Assert.Equal(2, target.Scale.X, 0.001f);
        Assert.Equal(0, target.Rotation, 0.001f);
        Assert.Equal(0, Vector2.Distance(new Vector2(3, 4), target.Position), 0.001f);
    }

    [Fact]
    public void No_ease_jumps()
    {
        // Samples each ease in steps of 0.001, up to and including 1. A change of 0.02 is let
        // through, so steep curves pass but a break does not.
        Assert.All(Enum.GetValues<Ease>(), ease =>
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.02f)));
    }
}
