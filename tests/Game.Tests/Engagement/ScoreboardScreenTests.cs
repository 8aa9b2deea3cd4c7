/*
 * Checks the event's scoreboard from its sorting rules up to its screens. The first two tests call
 * the standings functions with made-up users, and the others run a driver whose store was prepared
 * with the event switched on. The screen tests vary one shared set of options with copies: another
 * description, an event already seen, or a server of its own. Results are read from the open
 * panels, the preferences, the requests a loopback server recorded and the totals the board
 * fetched.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Engagement.Links;
using AyahExpress.Game.Engagement.Scoreboard;
using AyahExpress.Game.Engagement.Scoreboard.Screens;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Playtest.Driving;
using AyahExpress.Playtest.Screens;

namespace AyahExpress.Game.Tests.Engagement;

public sealed class ScoreboardScreenTests
{
    /// <summary>
    /// The tests copy these options with their changes, so the shared instance stays as it is here.
    /// </summary>
    private static readonly DriverOptions Event = new() { Scene = MainMenuScene.Name, Prepare = CommunityScreens.SwitchOn };

    /// <summary>
    /// Each row gives the number of families, the ranks expected on the podium and the ranks left
    /// for the table. Two families leave the table empty, and none leaves both empty.
    /// </summary>
    public static TheoryData<int, int[], int[]> Boards => new()
    {
        { 5, [1, 2, 3], [4, 5] },
        { 2, [1, 2], [] },
        { 0, [], [] },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void The_podium_takes_the_three_best_and_the_table_the_rest(int families, int[] podium, int[] table)
    {
        // The users are listed from the worst rank to the best. With five families the input is 5,
        // 4, 3, 2, 1 and the podium must still read 1, 2, 3, so it cannot just take the first
        // three.
        var board = Enumerable.Range(1, families).Reverse().Select(rank => new LeaderboardUser { Rank = rank, UserId = 10 + rank }).ToList();

        Assert.Equal(podium, Standings.Podium(board).Select(user => user.Rank));
        // The ranks are sorted before the comparison, so this checks who is in the table and not
        // the order they stand in.
        Assert.Equal(table, Standings.Table(board).Select(user => user.Rank).Order());
        // Two blank users are equal in every field, yet they have no rank and so do not count as
        // the player's own row.
        Assert.False(Standings.IsCurrentUser(new LeaderboardUser(), new LeaderboardUser()));
    }

    /// <summary>
    /// A row is the player's own when both rank and masked phone agree; a different total score
    /// does not matter, as the first row shows. The last two rows share a user id and are still
    /// refused, one because the rank is zero and one because the ranks differ.
    /// </summary>
    public static TheoryData<LeaderboardUser, LeaderboardUser, bool> OwnRows => new()
    {
        { new() { Rank = 4, Phone = "+98912*****04" }, new() { Rank = 4, Phone = "+98912*****04", TotalScore = 9 }, true },
        { new() { Rank = 4, Phone = "+98912*****04" }, new() { Rank = 5, Phone = "+98912*****04" }, false },
        { new() { Rank = 4, Phone = "+98912*****04" }, new() { Rank = 4, Phone = "+98935*****77" }, false },
        { new() { Rank = 0, UserId = 12 }, new() { Rank = 0, UserId = 12 }, false },
        { new() { Rank = 2, UserId = 12 }, new() { Rank = 3, UserId = 12 }, false },
    };

    [Theory]
    [MemberData(nameof(OwnRows))]
    public void The_own_row_is_found_by_its_place_and_name_and_no_row_shows_an_account(LeaderboardUser me, LeaderboardUser row, bool isOwn)
    {
        using var driver = new Driver(new DriverOptions());

        Assert.Equal(isOwn, Standings.IsCurrentUser(row, me));
        // With the phone blank there is no name to show, and the row must not fall back on the
        // user id. The id is formatted as the game writes numbers, so it would be noticed in the
        // digits of the chosen language.
        Assert.DoesNotContain(Strings.Number(12345), RankingRow.ShownName(row with { Phone = "", UserId = 12345 }), StringComparison.Ordinal);
    }

    [Fact]
    public void The_event_shows_its_information_once_and_fetches_only_pictures_from_the_web()
    {
        using var site = new LoopbackServer();
        var picture = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "props", "star.webp"));
        site.Files["card.webp"] = picture;
        // One picture has a web address; the other four values are a file address, a script, a
        // relative path and a shell expression. The line breaks are taken out to leave the JSON on
        // a single line.
        var description = $$"""
            {"id":7,"menuCardImage":"{{site.Address}}card.webp","scoreboardIcon":"file:///etc/passwd","infoTitleImage":"javascript:alert(1)",
            "rewardImage":"../reward.webp","eventIcon":"$(reboot)","subtitle":"Stars of Ramadan"}
            """.ReplaceLineEndings("");
        var options = Event with { Prepare = store => CommunityScreens.SwitchOn(store, description, seen: false) };
        // The block ends the first run before the second driver starts.
        using (var first = new Driver(options))
        {
            first.WaitUntil(() => RamadanScoreboardManager.Instance.IsInit);
            // The event page opens by itself after a delay, so the wait goes half a second beyond
            // it.
            first.Wait(ScoreboardCard.FirstShowDelay + 0.5f);

            Assert.True(first.Pages.IsOpen(PanelType.RamadanFestival));
            Assert.True(first.Shows("Stars of Ramadan"));
            // The preference key ends in the id from the description, here 7, so an event with
            // another id has a mark of its own.
            Assert.Equal(1, Prefs.GetInt("Ramadan-Scoreboard-Id7"));
            Assert.Equal(site.Address + "card.webp", first.Find<ScoreboardCard>()!.Find<KitButton>()!.Face.Sprite!.Name);
        }

        // The requests are checked before the second run starts, so that its pictures do not
        // count. A relative path resolved against the site would appear here as a second request.
        Assert.Equal(["card.webp"], site.Requests);
        using var again = new Driver(options with { Prepare = store => CommunityScreens.SwitchOn(store, description, seen: true) });
        // This wait is longer than the one that opened the page in the first run, so a closed page
        // means that the seen mark held it back.
        again.Wait(ScoreboardCard.FirstShowDelay + 1);
        Assert.False(again.Pages.IsOpen(PanelType.RamadanFestival));
    }

    [Fact]
    public void Without_the_entry_there_is_no_card_and_with_the_site_down_a_tap_says_so()
    {
        // These options do not switch the event on, so the menu has nothing to make a card from.
        using (var off = new Driver(new DriverOptions { Scene = MainMenuScene.Name }))
        {
            off.Wait(1);
            Assert.Null(off.Find<ScoreboardCard>());
        }

        // The event is on, but no server of its own is asked for, so the tap leads to the
        // connection panel and the scoreboard stays closed.
        using var down = new Driver(Event with { Prepare = store => CommunityScreens.SwitchOn(store, seen: true) });
        down.Tap("Scoreboard");
        down.WaitUntil(() => down.Pages.IsOpen(PanelType.InternetConnectionFailed));
        Assert.False(down.Pages.IsOpen(PanelType.RamadanScoreboard));
    }

    [Fact]
    public void Signed_out_the_board_offers_sign_in_and_signed_in_a_three_star_win_raises_the_own_row_by_three()
    {
        using var driver = new Driver(Event with { OwnServer = true, RemoteConfig = CommunityScreens.RemoteConfig, Prepare = store => CommunityScreens.SwitchOn(store, seen: true) });
        driver.Tap("Scoreboard");
        var page = driver.WaitFor<RamadanScoreboardPage>();
        driver.WaitFor<UIElementPlayTap>();
        // The page opens for a guest too, with the sign-in prompt in place and no current user.
        Assert.Null(page.Container.CurrentUser);

        driver.SignIn();
        ScoreboardApiController.Instance.SaveService.AddNewScore(2);
        // The stored stars are removed once the site has taken them. Opening the board earlier
        // could fetch a total without these two stars.
        driver.WaitUntil(() => !Prefs.HasKey(ScoreboardSaveService.StorageKey));
        driver.Pages.OpenPanel(PanelType.RamadanScoreboard);
        page = driver.WaitFor<RamadanScoreboardPage>();
        driver.WaitUntil(() => page.Container.CurrentUser?.TotalScore == 2);
        Assert.Null(driver.Find<UIElementPlayTap>());

        // The board stays open during this win, so the page itself must pick up the new total: 2
        // and 3 make 5.
        ScoreboardApiController.Instance.SaveService.AddNewScore(3);

        driver.WaitUntil(() => page.Container.CurrentUser?.TotalScore == 5);
        // The container has the total first; one step lets the row take it over before its label
        // is read.
        driver.Step();
        Assert.Equal(Strings.Number(5), ((Label)page.Find<RankingRow>()!.Find("Score")!).Text);
        Assert.Equal(1, page.Container.CurrentUser!.Rank);
    }
}
