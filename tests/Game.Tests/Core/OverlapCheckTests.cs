/*
 * Lays out a small page on a driver's stage, runs one step and compares what `Overlaps.Of` reports
 * with the single fault expected, or with none. The layout name of each row picks the widgets, and
 * `Page` puts content on a panel whose edges lie 300 from the middle sideways and 200 up and down.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Playtest.Driving;
using AyahExpress.Playtest.Screens;

namespace AyahExpress.Game.Tests.Core;

/// <summary>What the screenshots' check finds on a page laid out wrong, and lets pass on one laid out right.</summary>
public sealed class OverlapCheckTests
{
    [Theory]
    [InlineData("text", "\"Far out\" leaves its panel")]
    [InlineData("button", "the button Send hangs off its panel")]
    [InlineData("bare title", "worlds/cloud passes over \"Which one?\"")]
    [InlineData("title under a cloud", "worlds/cloud passes over \"Which one?\"")]
    [InlineData("astride", null)]
    [InlineData("title on a plate", null)]
    public void Finds_what_leaves_its_panel_and_a_drifting_cloud_at_a_title(string layout, string? fault)
    {
        using var driver = new Driver();
        var title = new Label { Text = "Which one?", FontSize = 40, Size = new Vector2(400, 60), Y = 300 };
        // It shares the title's height but starts at -500, left of the title's -200 to 200, so the
        // fault must come from where it drifts, not from where it is after one step.
        var cloud = new Image { Sprite = Sprites.Art("worlds/cloud"), Position = new Vector2(-500, 300), Behaviours = { new Drift(10) { Reach = 760 } } };
        // The button at -230 has its centre 30 beyond the edge at -200, a fault; the round one at
        // -180 straddles that edge with its centre inside, which passes.
        Widget[] page = layout switch
        {
            "text" => [Page(new Label { Text = "Far out", Size = new Vector2(300, 50), X = 260 })],
            "button" => [Page(new PillButton("Send", Palette.Go, () => { }) { Name = "Send", Y = -230 })],
            "astride" => [Page(new RoundButton(Icon.Play, Palette.Go, () => { }, 108) { Y = -180 })],
            "bare title" => [cloud, title],
            "title under a cloud" => [title, cloud],
            _ => [cloud, new Image { Sprite = KitSprites.Pill(Palette.Calm), Size = new Vector2(440, 70), Y = 300, Children = { title } }],
        };
        driver.Host.Scenes.Current.Add(new Canvas { Children = { page } });
        driver.Step();

        Assert.Equal(fault is null ? [] : [fault], Overlaps.Of(driver).Distinct());
    }

    // A panel of 600 by 400 in the middle of the stage.
    private static Panel Page(Widget content) => new() { Size = new Vector2(600, 400), Children = { content } };
}
