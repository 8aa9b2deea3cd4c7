/*
 * Counts in how many frames the renderer asks to be drawn, without drawing any. Frame advances the
 * game by one step and then asks IsWorthDrawing, and DrawnIn repeats that at 60 frames to the
 * second. Changes keep the renderer drawing for a while, so most tests first run two seconds to
 * let it fall quiet, and then measure what a single change or drift causes.
 */
namespace AyahExpress.Engine.Tests.Rendering;

public sealed class FramePaceTests : HostTest
{
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>
    /// Field initialisers run before the base constructor, so this sprite is composed before
    /// HostTest has set up its own state.
    /// </summary>
    private readonly Sprite _white = Sprites.Compose(new Vector2(72), new Box { Size = new Vector2(72) });

    [Fact]
    public void A_still_view_is_drawn_once_and_every_frame_comes_back_at_the_first_touch()
    {
        var label = new Label { Text = "Hello", Size = new Vector2(200, 50) };
        Add(new Canvas { Children = { label, new Box { Size = new Vector2(100), Y = 200 } } });
        Add(new SpriteRenderer { Sprite = _white });
        // Of 120 frames about 60 are drawn: the new scene keeps the renderer busy for a second,
        // and then it rests.
        Assert.InRange(DrawnIn(seconds: 2), 59, 61);
        Assert.Equal(0, DrawnIn(seconds: 2));

        Host.Input.MovePointer(new Vector2(10, 10));
        // A touch holds the full rate for two seconds, twice as long as a change of the scene
        // does.
        Assert.InRange(DrawnIn(seconds: 2), 119, 120);
        Assert.Equal(0, DrawnIn(seconds: 1));

        label.Text = "Hello!";
        Assert.True(Frame(), "A new text is drawn at once.");
        Assert.InRange(DrawnIn(seconds: 1), 58, 60);
        Assert.Equal(0, DrawnIn(seconds: 1));
    }

    [Theory]
    [InlineData(12, 6)]
    [InlineData(60, 30)]
    [InlineData(120, 60)]
    public void What_drifts_slowly_is_drawn_each_time_it_has_moved_two_pixels(float pixelsPerSecond, int frames)
    {
        var sprite = Add(new SpriteRenderer { Sprite = _white });
        DrawnIn(seconds: 2);
        var drawn = 0;
        for (var i = 0; i < 60; i++)
        {
            // Pixels per second become units per frame. At 12 the sprite covers 12 pixels in the
            // 60 frames, which makes 6 draws of two pixels; one fewer is allowed, as the last may
            // fall just beyond the end.
            sprite.X += pixelsPerSecond / 60 / Stage.PixelsPerUnit;
            drawn += Frame() ? 1 : 0;
        }

        Assert.InRange(drawn, frames - 1, frames);
    }

    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(20, 3, true)]
    [InlineData(36, 3, true)]
    [InlineData(44, 3, false)]
    [InlineData(44, 2, true)]
    [InlineData(56, 2, true)]
    [InlineData(64, 2, false)]
    [InlineData(300, 2, false)]
    public void The_game_may_step_less_often_only_while_nothing_moves_two_pixels_in_a_step(float windowPixelsPerSecond, int frames, bool mayRest)
    {
        // The limit is speed times step: 36 pixels a second over 3 frames is 1.8 and may rest, 44
        // is 2.2 and may not, yet 44 over 2 frames is 1.47 and may again.
        var step = TimeSpan.FromSeconds(frames / 60.0);
        var sprite = Add(new SpriteRenderer { Sprite = _white });
        DrawnIn(seconds: 2);
        for (var i = 0; i < 60; i++)
        {
            // The speed is given in window pixels, so it is also divided by the window's scale
            // over the stage.
            sprite.X += windowPixelsPerSecond / 60 / Stage.PixelsPerUnit / (Width / Stage.Width);
            Frame();
        }

        Assert.Equal(mayRest, Host.Renderer.OnlyDriftsWithin(step));

        // Whoever is at it has every frame.
        Host.Input.MovePointer(new Vector2(10, 10));
        Frame();
        Assert.False(Host.Renderer.OnlyDriftsWithin(step));
    }

    [Fact]
    public void A_change_that_no_move_sums_up_is_drawn()
    {
        var sprite = Add(new SpriteRenderer { Sprite = _white });
        var box = Add(new Canvas { Children = { new Box { Size = new Vector2(10) } } }).Children[0];
        Action[] changes =
        [
            () => sprite.Color = Color.Hex(0xFF0000),
            () => sprite.Alpha = 0.5f,
            () => sprite.Active = false,
            () => Add(new SpriteRenderer { Sprite = _white, X = 3 }),
            () => box.Scale = new Vector2(1.5f),
        ];
        foreach (var change in changes)
        {
            // Runs the previous change out, so that the frame drawn next can be put down to this
            // one.
            DrawnIn(seconds: 2);
            change();
            Assert.True(Frame(), "A change is drawn at once.");
        }
    }

    private int DrawnIn(float seconds) => Enumerable.Range(0, (int)MathF.Round(seconds * 60)).Count(_ => Frame());

    private bool Frame()
    {
        Step();
        return Host.Renderer.IsWorthDrawing(Width, Height);
    }
}
