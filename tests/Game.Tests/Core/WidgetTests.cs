/*
 * Tests the sliders, switch, keypad, timer and period toggle one at a time on an otherwise empty
 * stage. `Show` puts a widget on a canvas of its own, the driver then taps, drags or lets time
 * pass, and the test reads the widget's state. For widgets that move by themselves, `Watch` takes
 * four readings at a fixed interval, each just after the next move is due.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Timing;
using AyahExpress.Game.Core.Widgets;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Core;

public sealed class WidgetTests : IDisposable
{
    private readonly Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// Three pages turn 1, 2, back to 0 and on to 1. With one page or none the slider must stay at
    /// 0 and not fail.
    /// </summary>
    [Theory]
    [InlineData(0, "0 0 0 0")]
    [InlineData(1, "0 0 0 0")]
    [InlineData(3, "1 2 0 1")]
    public void The_page_slider_steps_through_however_few_pages_it_has(int pages, string expected)
    {
        var slider = Slider(pages);
        Assert.Equal(expected, Watch(7.05f, () => slider.Page));
        Assert.Equal(slider.Page, slider.DotsIndicator!.ActiveDot);
    }

    /// <summary>
    /// A drag of 30 is too short to turn the page and 80 is enough. Drags beyond the first or last
    /// page, such as 300 from page 2, leave it where it was.
    /// </summary>
    [Theory]
    [InlineData(0, -150, 0)]
    [InlineData(0, 30, 0)]
    [InlineData(0, 80, 1)]
    [InlineData(2, -80, 1)]
    [InlineData(2, 300, 2)]
    public void A_drag_turns_one_page_and_never_passes_an_end(int from, float upwards, int to)
    {
        var slider = Slider(3);
        slider.GoTo(from, jump: true);
        _driver.Drag(Vector2.Zero, new Vector2(0, upwards));
        _driver.Wait(1.5f);

        // The position must equal the page as well, which shows that the slider has come to rest
        // and is not stuck between two pages.
        Assert.Equal((to, to), (slider.Page, slider.PagePosition));
    }

    [Fact]
    public void The_vertical_slider_presents_each_card_and_goes_on_from_where_a_drag_left_it()
    {
        var cards = Enumerable.Range(0, 4).Select(_ => new Card { Size = new Vector2(200) });
        var slider = Show(new VerticalSlider(cards) { Size = new Vector2(200) });
        _driver.Wait(1.5f);
        Assert.Equal("200 400 600 0", Watch(5.02f, () => (int)slider.Offset));

        _driver.Drag(Vector2.Zero, new Vector2(0, 350));
        _driver.Wait(4.5f);
        // From offset 0 a drag of 350 covers 350 / 200 = 1.75 cards, so it settles on card 2 at
        // 400. The wait stays below the five seconds between moves, so the slider has not gone on
        // by itself.
        Assert.Equal((2, 400), (slider.ActiveIndex, slider.Offset));
    }

    [Fact]
    public void A_switch_handle_slides_across_in_half_a_second_without_passing_its_end()
    {
        var handle = Show(new SwitchButton()).Children[^1];
        var from = handle.X;
        _driver.Tap<SwitchButton>();
        // The first entry is taken right after the tap, so `path[18]` is the place 18 steps later.
        var path = new List<float> { handle.X };
        for (var frame = 0; frame < 40; frame++)
        {
            _driver.Step();
            path.Add(handle.X);
        }

        var end = path[^1];
        Assert.Equal(-from, end);
        // No step may go back, which rules out a handle that overshoots its end and returns.
        Assert.True(path.Zip(path.Skip(1)).All(step => step.Second >= step.First), string.Join(' ', path));
        // Still more than 8 short after 18 steps and not there after 24, so the handle cannot
        // simply jump across.
        Assert.True(path[18] < end - 8 && path[24] < end, string.Join(' ', path));
    }

    [Fact]
    public void The_keypad_takes_taps_and_keys_unless_a_page_covers_it()
    {
        var keys = new List<string>();
        Show(new NumberKeyboard { OnClickNumberListener = keys.Add });
        _driver.Tap("7");
        _driver.Type("0");
        _driver.Press(Key.Backspace);
        // The veil lies on a later canvas, over the keypad, so the "1" typed next must not reach
        // the listener.
        Show(new Veil());
        _driver.Type("1");

        Assert.Equal(["7", "0", NumberKeyboard.Backspace], keys);
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(0, 0)]
    public void The_timer_does_not_drift_and_one_that_starts_at_zero_never_ticks(float interval, int expected)
    {
        var ticks = 0;
        var timer = _driver.Host.Scenes.Current.AddBehaviour(new RepeatingTimer { Interval = interval });
        timer.OnTime += () => ticks++;
        // The interval at this first step decides whether the timer ever runs. Setting it to 1
        // afterwards does not wake one that began at zero.
        _driver.Step();
        timer.Interval = 1;
        // Over sixty ticks, a small delay carried on from each would add up to more than the spare
        // 0.1 seconds and lose the last one.
        _driver.Wait(60.1f);

        Assert.Equal(expected, ticks);
    }

    [Fact]
    public void A_period_toggle_announces_its_days_which_are_listed_from_today_backwards()
    {
        var periods = new List<int>();
        var stats = Show(new PeriodStats(("Three days", 3), ("Week", 7)));
        stats.OnChangeState += periods.Add;
        _driver.Step();
        _driver.TapText("Three days");

        // The 7 comes from the first step, before any tap, so listeners hear the starting period
        // too.
        Assert.Equal([7, 3], periods);
        Assert.Equal(["03-14", "03-13", "03-12"], stats.GetDateTime("MM-dd"));
    }

    private T Show<T>(T widget)
        where T : Widget => _driver.Host.Scenes.Current.Add(new Canvas()).Add(widget);

    private PageSlider Slider(int pages)
    {
        var slider = Show(new PageSlider { Size = new Vector2(400), DotsIndicator = new PageDotsIndicator() });
        for (var i = 0; i < pages; i++)
        {
            slider.AddPage(new Card());
        }

        return slider;
    }

    /// <summary>
    /// Waits before each reading, so the first value is the one after a whole interval, not the one
    /// at the start.
    /// </summary>
    private string Watch(float interval, Func<int> read) => string.Join(' ', Enumerable.Range(0, 4).Select(_ =>
    {
        _driver.Wait(interval);
        return read();
    }));
}
