/*
 * Drives the menu's campaign, present and plan buttons through a playtest driver. Each campaign
 * test applies its remote entry with Configure before loading the menu, then taps the button and,
 * where a page should open, passes the parent gate. The result is read from OpenedPages, which the
 * recording browser in MenuTest fills.
 */
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.Campaigns;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.TrainWorld;

public sealed class CampaignTests : MenuTest
{
    [Fact]
    public void The_campaign_lists_its_cups_until_all_are_won_and_then_lets_a_parent_through()
    {
        // Of the indexes "0, two, 2", the word counts for nothing: parts 0 (Tohid) and 2 (Asr)
        // give the two pictures expected below.
        Configure(("CampaignAllSurah", """{"link":"https://example.org/all","surahIndexs":"0, two, 2"}"""));
        TrainProgress.Win(SurahPart.Tohid, Medal.Cup);
        Game.LoadMenu();
        Game.Tap("Campaign");
        var pictures = Game.WaitFor<MainCampaignController>().FindAll<Image>().Select(image => image.Name);
        Assert.Equal(["Cup", "No cup"], pictures.Where(name => name is "Cup" or "No cup"));
        Game.Tap("Close");

        TrainProgress.Win(SurahPart.Asr, Medal.Cup);
        Game.Tap("Campaign");
        // With both cups won the tap leads to the parent gate, so no page may be recorded before
        // it is passed.
        Assert.Empty(OpenedPages);
        Game.PassParentGate();
        Assert.Equal(["https://example.org/all"], OpenedPages);
    }

    [Fact]
    public void A_wagons_present_opens_the_last_sound_link_once_the_part_has_a_medal()
    {
        // Mixes usable entries with a bare number, a non-numeric index and a file address. The
        // later of the two web links for part 0 is expected, although the file address comes after
        // it.
        Configure(("CampaignSurah", """
            [{"surahIndex":0,"link":"https://example.org/first"}, 7, {"surahIndex":"x"},
             {"surahIndex":0,"link":"https://example.org/second"}, {"surahIndex":0,"link":"file:///bin/sh"}]
            """));
        Game.LoadMenu();
        Game.OpenWagon(SurahPart.Tohid);
        // Tapped before any medal is won. The single address expected at the end also proves that
        // this tap opened nothing.
        Game.Tap<CampaignButton>();
        Game.Wait(1);
        Game.Press(Key.Escape);

        TrainProgress.Win(SurahPart.Tohid, Medal.Key);
        Game.Step();
        Game.OpenWagon(SurahPart.Tohid);
        Game.Tap<CampaignButton>();
        Game.PassParentGate();
        Assert.Equal(["https://example.org/second"], OpenedPages);
    }

    [Theory]
    [InlineData("{not json")]
    [InlineData("[]")]
    [InlineData("""{"link":"https://example.org/"}""")]
    [InlineData("""{"link":"calc.exe","surahIndexs":"1"}""")]
    public void A_malformed_campaign_is_logged_and_has_no_button(string data)
    {
        Configure(("CampaignAllSurah", data));
        Game.LoadMenu();
        Assert.Null(Game.WaitFor<TopButtons>().Find("Campaign"));
        Assert.Contains(Game.Log.Warnings, warning => warning.Contains("skipped"));
    }

    [Fact]
    public void The_plan_has_a_button_only_when_it_has_an_address()
    {
        Game.LoadMenu();
        Assert.Null(Game.WaitFor<TopButtons>().Find("Calendar"));

        var menu = new MenuSettings { MemorisationPlanUrl = "https://example.org/plan" };
        // Building on Options keeps the recording browser in the restarted game; without it
        // OpenedPages would stay empty.
        Game.Restart(Options with { Settings = settings => settings with { Menu = menu } });
        Game.LoadMenu();
        Game.Tap("Calendar");
        Game.PassParentGate();
        Assert.Equal(["https://example.org/plan"], OpenedPages);
    }
}
