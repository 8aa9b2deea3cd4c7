/*
 * Runs interface animations on a bare scene object, advancing the driver by set times and checking
 * positions, scales and callbacks. Every test shares one driver setup with game time stopped.
 */
using AyahExpress.Game.Core.Animation;
using AyahExpress.Game.Core.Animation.Animators;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Core;

public sealed class AnimationTests : IDisposable
{
    private readonly Driver _driver = new();
    private readonly SceneObject _target;

    public AnimationTests()
    {
        _target = _driver.Host.Scenes.Current.Add(new SceneObject());

        // Interface animations must not depend on game time.
        Time.Scale = 0;
    }

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// The move takes one second. An ignored second play lets the first reach 100 after two half
    /// seconds; a forced one starts again from 0 and is only at 50.
    /// </summary>
    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 50)]
    public void A_second_play_is_ignored_unless_forced(bool force, float x)
    {
        var move = new UITweenMovement(_target) { PrimaryPos = default, TargetPos = new(100, 0), Ease = Ease.Linear, ForcePlay = force };
        for (var play = 0; play < 2; play++)
        {
            move.Play();
            _driver.Wait(0.5f);
        }

        Assert.Equal(x, _target.X, 0.01f);
    }

    /// <summary>
    /// The value still holds at 2.4 seconds, past the duration of 2, and is back at 0 by 3.05. A
    /// pause lets it sink gradually and does not count as finishing, so the counter stays at 1.
    /// </summary>
    [Fact]
    public void A_curve_ramps_holds_and_ends_once_and_a_pause_winds_it_down()
    {
        var finished = 0;
        var curve = new UITweenNumberCurve(_target) { Value = 10, Duration = 2 };
        curve.OnAnimationFinished += _ => finished++;
        curve.Play();
        _driver.Wait(2.4f);
        Assert.Equal(10, curve.TempValue);
        _driver.Wait(0.65f);
        Assert.Equal((0, 1), (curve.TempValue, finished));

        curve.Play();
        _driver.Wait(1);
        curve.Pause();
        _driver.Wait(0.2f);
        Assert.InRange(curve.TempValue, 1, 9);
        _driver.Wait(3);
        Assert.Equal((0, 1, false), (curve.TempValue, finished, curve.IsPlaying));
    }

    /// <summary>
    /// The second shake starts while the target is displaced. It must return to the original place,
    /// not to that offset.
    /// </summary>
    [Fact]
    public void Overlapping_shakes_leave_the_target_where_it_was()
    {
        var shake = new UITweenPosShakeAnimation(_target) { Strength = new Vector2(20) };
        shake.Play();
        _driver.Wait(0.25f);
        Assert.True(_target.Position.Length() > 10);
        shake.Play();
        _driver.Wait(1.1f);

        Assert.Equal(0, _target.Position.Length(), 0.001f);
    }

    /// <summary>
    /// Displaying 0.1 seconds into the hiding must also cancel the pending OnHide call, or the
    /// panel would be reported hidden while showing.
    /// </summary>
    [Fact]
    public void Showing_a_panel_again_calls_off_its_hiding()
    {
        var hidden = 0;
        var animator = _target.AddBehaviour(UIDisplayAnimator.Popping(_target));
        animator.OnHide += () => hidden++;
        animator.Hide();
        _driver.Wait(0.1f);
        animator.Display();
        _driver.Wait(1);
        Assert.Equal((0, Vector2.One), (hidden, _target.Scale));

        animator.Hide();
        _driver.Wait(1);
        Assert.Equal(1, hidden);
    }
}
