/*
 * Covers the media page of the menu, the media button inside a wagon, and the attribution event
 * sent for a part's first key. The constructor applies the remote entries and loads the menu, so
 * each test begins with all three configured.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Analytics;
using AyahExpress.Game.Engagement.Attribution;
using AyahExpress.Game.Engagement.Web;
using AyahExpress.Game.Quran;
using AyahExpress.Game.Quran.Exam;
using AyahExpress.Game.TrainWorld.GamesWagon;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.TrainWorld;

public sealed class MediaPageTests : MenuTest
{
    private const SurahPart Part = SurahPart.Kothar;

    public MediaPageTests()
    {
        Game.Step();
        // Two media items name part 1, Kothar, and the first one is expected to win. The event
        // entry is matched by the part's name and is recorded even with isActive at 0.
        AppConfigs.Instance.Apply(TrainProgress.RemoteEntries(
            (ButtonMediaController.ConfigKey, "https://example.org/media"),
            (SurahMediaController.ConfigName, """{"items":[{"suraName":1,"mediaUrl":"https://example.org/kothar"},{"suraName":1,"mediaUrl":"https://example.org/second"}]}"""),
            (SurahEventList.EventConfigName, """{"suraEventsKeys":[{"suraName":"Kothar","isActive":0,"eventKey":"kothar1"}]}""")));
        Game.Wait(2.5f);
        Game.LoadMenu();
    }

    [Fact]
    public void The_menus_media_page_opens_for_a_parent_and_a_second_tap_closes_it()
    {
        Game.Tap("Media");
        Game.PassParentGate();
        Assert.Equal(["https://example.org/media"], OpenedPages);
        Assert.NotNull(WebView.Open);
        Game.Tap("Media");
        // Gives the game a frame to act on the closing tap before the view is checked.
        Game.Step();
        Assert.Null(WebView.Open);
    }

    [Fact]
    public void A_parts_first_key_records_its_attribution_event_and_its_wagon_offers_its_first_media_page()
    {
        // The repeated sequence is lazy, so its huge length costs nothing and the stars cannot run
        // out.
        TrainProgress.GiveStars(Part, Enumerable.Repeat(3, int.MaxValue));
        Game.OpenWagon(Part);
        Assert.Contains(AnalyticsManager.Instance.File.Read(), sent => (sent.Kind, sent.Id) == ("attribution", "kothar1"));
        // Opening the wagon after this medal leads on to the exam scene; the menu is loaded again
        // to reach the wagon's media button.
        Game.WaitForScene(ExamScene.Name);
        Game.LoadMenu();
        var wagon = Game.WaitForWagon();

        Game.TapInWorld(wagon.Find<MediaButton>()!);
        Game.PassParentGate();
        Assert.Equal(["https://example.org/kothar"], OpenedPages);
    }
}
