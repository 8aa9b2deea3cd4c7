namespace AyahExpress.Engine.Tests.Tweening;

public sealed class TweenTests : HostTest
{
    [Fact]
    public void A_delayed_tween_starts_from_where_its_target_is_by_then_and_eases_out()
    {
        var target = Add(new SceneObject());
        target.MoveXTo(6, 1).After(1).Yoyo(2);
        Pass(0.5f);
        target.X = 2;

        Pass(1);
        Assert.Equal(5, target.X, 0.01f);
        Pass(2);
        Assert.Equal(2, target.X);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Awaiting_a_tween_that_is_killed_or_loses_its_target_ends_without_completing(bool kill)
    {
        var (target, completed) = (Add(new SceneObject()), false);
        var tween = target.FadeTo(0, 10).Then(() => completed = true);
        var waiter = Add(new SceneObject()).Run(async () => await tween);
        Step();

        (kill ? tween.Kill : (Action)target.Destroy)();
        Step(2);

        Assert.False(waiter.IsRunning || completed);
    }

    [Fact]
    public void Wobbles_that_overlap_leave_no_trace()
    {
        var target = Add(new SceneObject { Position = new Vector2(3, 4), Scale = new Vector2(2) });
        for (var taps = 0; taps < 5; taps++)
        {
            target.PunchScale();
            target.Shake(Vector2.One, 0.3f);
            Step(4);
        }

        Assert.NotEqual(2, target.Scale.X, 0.01f);
        Pass(1);
        Assert.Equal(2, target.Scale.X, 0.001f);
        Assert.Equal(0, Vector2.Distance(new Vector2(3, 4), target.Position), 0.001f);
    }

    [Fact]
    public void No_ease_jumps()
    {
        Assert.All(Enum.GetValues<Ease>(), ease =>
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.02f)));
    }
}
