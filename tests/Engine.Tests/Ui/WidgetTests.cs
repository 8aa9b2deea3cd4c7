/*
 * Checks layout, clicks, shortcuts, dragging and scrolling of widgets on canvases. Input goes in
 * through Host.Input and takes effect as frames are stepped; the buttons made by Named then add
 * their names to _clicks, which the tests compare. Stage coordinates have their origin in the
 * middle with y upwards, so a widget without an anchor or offset lies under Vector2.Zero.
 */
namespace AyahExpress.Engine.Tests.Ui;

public sealed class WidgetTests : HostTest
{
    private readonly List<string> _clicks = [];

    [Theory]
    [InlineData(false, -580, -470)]
    [InlineData(true, 580, 470)]
    public void A_row_in_a_corner_mirrors_and_closes_up_at_once(bool rightToLeft, float first, float second)
    {
        Host.RightToLeft = rightToLeft;
        var (a, b) = (Named("a"), Named("b"));
        var row = new Row { Anchor = Anchor.TopLeft, Margin = 10, Spacing = 10, Children = { a, b } };
        Add(new Canvas { Flow = Flow.Reading, Children = { row } });

        // From the left edge at -640, a margin of 10 and half a button give -580; one button and
        // the spacing further is -470. Right to left just flips the signs. Vertically it is 360 -
        // 10 - 50 = 300.
        Assert.Equal((new Vector2(first, 300), new Vector2(second, 300)), (a.StagePosition, b.StagePosition));
        a.Active = false;
        // Read without a step in between, so the row must close up as soon as a child is switched
        // off.
        Assert.Equal(first, b.StagePosition.X);
    }

    [Fact]
    public void A_veil_keeps_clicks_and_shortcuts_from_what_lies_under_it()
    {
        Add(new Canvas { Order = 1, Children = { Named("under", Key.Escape) } });
        var veil = Add(new Canvas { Order = 2, BlocksPointer = true, Children = { Named("over", Key.Escape) } });
        // Moves the button out of the way, so that the click in the middle meets the bare veil.
        veil.Children[0].X = 300;

        Click(Vector2.Zero);
        Strike(Key.Escape);
        // A press that the veil swallows still counts as one on the UI.
        Assert.True(Pointer.BeganOnUi);
        veil.Active = false;
        Strike(Key.Escape);

        // Quicker than a frame, as a script or a touch screen may be.
        Click(Vector2.Zero);
        Assert.Equal(["over", "under", "under"], _clicks);
        // With the veil off nothing lies at 300, since the button below reaches from -50 to 50.
        Click(new Vector2(300, 0));
        Assert.False(Pointer.IsOverUi || Pointer.BeganOnUi);
    }

    // A tap on a trackpad lets go in the instant that it presses; a page that such a click opens must not take its release.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_quick_click_acts_once_on_what_it_pressed_and_not_on_the_page_it_opens(bool inOneBatch)
    {
        var opener = Named("opener");
        // Added to the handler from Named, so a click both records the name and opens the page.
        opener.Clicked += () => Add(new Canvas { Order = 1, BlocksPointer = true, Children = { Named("page") } });
        Add(new Canvas { Children = { opener } });

        void QuickClick()
        {
            Host.Input.MovePointer(Vector2.Zero);
            Host.Input.SetPointer(true);
            // Without this step press and release reach the same frame; with it they fall into
            // different ones.
            if (!inOneBatch)
            {
                Step();
            }

            Host.Input.SetPointer(false);
            Step(3);
        }

        QuickClick();
        Assert.Equal(["opener"], _clicks);
        QuickClick();
        QuickClick();
        Assert.Equal(["opener", "page", "page"], _clicks);
    }

    [Fact]
    public void Two_quick_clicks_in_one_batch_act_twice()
    {
        Add(new Canvas { Children = { Named("key") } });
        Host.Input.MovePointer(Vector2.Zero);
        // All four changes are sent before any frame runs, so none may be merged with or
        // overwritten by the next.
        foreach (var down in (bool[])[true, false, true, false])
        {
            Host.Input.SetPointer(down);
        }

        Step(5);
        Assert.Equal(["key", "key"], _clicks);
    }

    [Fact]
    public void A_veil_also_stops_a_press_that_began_before_it_and_one_beside_the_stage()
    {
        var beside = Named("beside");
        beside.X = 700;
        Add(new Canvas { Children = { Named("under"), beside } });

        Host.Input.SetPointer(true);
        Step();
        // Arrives between press and release, so the button was pressed while nothing covered it,
        // yet must not be clicked.
        Add(new Canvas { Order = 1, BlocksPointer = true });
        Host.Input.SetPointer(false);
        Step();
        // Beyond the stage's edge at 640, where the button at 700 still lies; the veil has to
        // cover that too.
        Click(new Vector2(700, 0));

        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_drag_ends_for_good_when_its_target_is_switched_off()
    {
        var slider = new Slider { Size = new Vector2(200, 50) };
        Add(new Canvas { Children = { slider } });
        Host.Input.SetPointer(true);
        Step();

        slider.Active = false;
        Host.Input.MovePointer(new Vector2(100, 0));
        Step();
        slider.Active = true;
        Step();

        // A press in the middle of the 200-wide slider gives 0.5. Had the drag gone on, the
        // pointer at its right end would have made it 1.
        Assert.Equal(0.5f, slider.Value);
    }

    [Fact]
    public void A_key_that_repeats_faster_than_frames_pass_holds_up_nothing()
    {
        for (var repeat = 0; repeat < 30; repeat++)
        {
            // If each repeat took up a frame of its own, the release would come through some 30
            // frames late, not within the two steps below.
            Host.Input.SetKey(Key.Left, true);
        }

        Host.Input.SetKey(Key.Left, false);
        Step(2);

        Assert.False(Keyboard.IsDown(Key.Left));
    }

    [Fact]
    public void Dragging_a_list_clicks_nothing_and_what_it_hides_cannot_be_clicked()
    {
        var list = new ScrollView { Size = new Vector2(100, 300), Content = new Column { Children = { Buttons(6) } } };
        Add(new Canvas { Children = { list } });

        // The fourth button lies here, but below the view, which ends at -150.
        Click(new Vector2(0, -200));
        Drag(Vector2.Zero, new Vector2(0, 600));
        Assert.Empty(_clicks);
        // Six buttons of 100 in a view of 300 leave 300 to scroll, so the drag of 600 is cut off
        // there. Button 5 then lies at -100, and after the wheel has returned the list to its top,
        // button 0 lies at 100.
        Assert.Equal(300, list.Offset);

        Click(new Vector2(0, -100));
        Host.Input.TurnWheel(new Vector2(0, 99));
        Pass(2);
        Click(new Vector2(0, 100));
        Assert.Equal(["5", "0"], _clicks);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(8f)]
    public void A_list_that_glides_makes_no_garbage_a_frame(float? rowRoom)
    {
        var list = new ScrollView { Size = new Vector2(100, 300), RowRoom = rowRoom, Content = new Column { Children = { Buttons(20) } } };
        Add(new Canvas { Children = { list } });
        Host.Input.TurnWheel(new Vector2(0, -3));
        // Lets whatever the first frames allocate happen before the measuring starts.
        Step(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
        {
            // Ten turns one way, then ten back, keep the list gliding through all 60 frames. The
            // count is exact and covers this thread, so an allocation inside the loop itself would
            // also fail the test.
            list.OnWheel(frame % 20 < 10 ? 1 : -1);
            Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(list.Offset, 0, list.MaxOffset);
    }

    [Theory]
    [InlineData(Flow.LeftToRight, -1)]
    [InlineData(Flow.RightToLeft, 1)]
    public void A_pager_comes_to_rest_on_a_page(Flow flow, int onwards)
    {
        var pager = new Pager { Flow = flow, Horizontal = true, Size = new Vector2(100), Content = new Row { Children = { Buttons(4) } } };
        Add(new Canvas { Children = { pager } });

        Drag(Vector2.Zero, new Vector2(190 * onwards, 0));

        // 190 is 1.9 pages of 100, so the pager must settle on page 2, counted from 0, with that
        // page exactly in the middle.
        Assert.Equal((2, 0), (pager.Page, pager.Content.Children[2].StagePosition.X));
    }

    private IEnumerable<Button> Buttons(int count) => Enumerable.Range(0, count).Select(index => Named($"{index}"));

    private Button Named(string name, Key shortcut = Key.None) =>
        new() { Size = new Vector2(100), Shortcut = shortcut, Clicked = () => _clicks.Add(name) };

    private void Strike(Key key)
    {
        Host.Input.SetKey(key, true);
        Host.Input.SetKey(key, false);
        Step(2);
    }

    /// <summary>
    /// Press and release go in before a frame runs, so callers also rely on such a quick click not
    /// being lost.
    /// </summary>
    private void Click(Vector2 point)
    {
        Host.Input.MovePointer(point);
        Host.Input.SetPointer(true);
        Host.Input.SetPointer(false);
        Step(2);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Host.Input.MovePointer(from);
        Host.Input.SetPointer(true);
        // The pointer travels for 20 frames and then stays at its goal for 20 more, so it is let
        // go at rest. The two seconds after the release let the widget settle.
        for (var frame = 0; frame <= 40; frame++)
        {
            Step();
            Host.Input.MovePointer(Vector2.Lerp(from, to, Math.Min(1, frame / 20f)));
        }

        Host.Input.SetPointer(false);
        Pass(2);
    }
}
