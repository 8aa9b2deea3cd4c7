/*
 * Plays wins into the scoreboard's save service and compares the total the server reports with the
 * stars that were won. Each test starts signed in on a driver with its own server, and most of
 * them replace the sender with a wrapper that can fail and that counts what passes through it. A
 * win adds stars to a stored pile and starts sending; the tests wait until sending stops, then
 * fetch the total from the site. The stored pile, the stored submission and the user token are
 * shared through the preferences, where the tests also plant odd states.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Engagement.Scoreboard;
using AyahExpress.Game.Tests.MiniGames.Framework;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;
using AyahExpress.Playtest.Screens;

namespace AyahExpress.Game.Tests.Engagement;

/// <summary>Stars won during the event reach the back end's scoreboard once each, whatever happens to the submissions.</summary>
public sealed class ScoreboardSubmissionTests : IDisposable
{
    private readonly Driver _driver = new(new DriverOptions { OwnServer = true, Prepare = CommunityScreens.SwitchOn });

    public ScoreboardSubmissionTests() => _driver.SignIn();

    private static ScoreboardApiController Api => ScoreboardApiController.Instance;

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// The stars 3, 2, 0 and 1 must come to 6 in each case. A lost reply is the case that could
    /// double them, because the site has counted stars that the game believes unsent; a server
    /// error is the case that could lose them.
    /// </summary>
    [Theory]
    [InlineData(Trouble.None)]
    [InlineData(Trouble.LostReply)]
    [InlineData(Trouble.ServerError)]
    public void Overlapping_wins_and_failed_replies_neither_double_nor_lose_a_star(Trouble trouble)
    {
        var site = new TroubledSite(new ScoreboardSenderService()) { Trouble = trouble };
        Api.ApiService = site;

        // Nothing waits between these wins, so the later ones arrive while the first is still
        // being sent. The win of zero stars adds nothing but still sets off sending.
        Win(3);
        Win(2);
        Win(0);
        _driver.WaitUntil(() => !Api.IsSending);
        // The site recovers once sending has stopped, and the next win must carry along whatever
        // the failures left behind.
        site.Trouble = Trouble.None;
        Win(1);
        _driver.WaitUntil(() => !Api.IsSending);

        Assert.Equal(6, OwnTotal());
        Assert.False(Prefs.HasKey(ScoreboardSaveService.StorageKey));
        // Without trouble there are at least two submissions, as the stars did not all arrive
        // together. With trouble there is at least one more, which shows that failed ones were
        // tried again.
        Assert.True(site.Sent > (trouble == Trouble.None ? 1 : 2));
    }

    [Fact]
    public void A_won_game_sends_its_stars_once_the_event_is_on()
    {
        // The game's own server has the entry now, as an operator who switches the event on while the game runs.
        File.WriteAllText(
            Path.Combine(_driver.DataFolder, "remote-config.json"),
            """[{"configName":"Ramadan-Scoreboard","isConfigActive":true,"configData":"{\"id\":7}"}]""");
        Assert.True(AppConfigs.Instance.Apply(_driver.Await(() => ServerManager.Instance.GetAppConfig())!));
        // Taking in the new configuration does not switch the event on at once; it becomes active
        // when the next game is opened, as checked below.
        Assert.False(RamadanScoreboardInitializer.IsActive);

        var game = _driver.Open();
        Assert.True(RamadanScoreboardInitializer.IsActive);
        game.FillAndWin();
        var stars = GamePlayer.Finish(_driver).TakenStarCount;
        // A finished send alone is not enough, since stars could remain in the store after a
        // failure. Both conditions together mean that the site took them.
        _driver.WaitUntil(() => !Api.IsSending && !Prefs.HasKey(ScoreboardSaveService.StorageKey));

        Assert.InRange(stars, 1, 3);
        Assert.Equal(stars, OwnTotal());
    }

    [Fact]
    public void Stars_won_signed_out_wait_for_the_next_win_after_signing_in()
    {
        // Removing the token signs the player out, and putting the same one back returns to the
        // same account without another sign-in.
        var token = Prefs.GetString(PrefsKey.UserToken);
        Prefs.DeleteKey(PrefsKey.UserToken);
        Win(3);
        _driver.WaitUntil(() => !Api.IsSending);
        // A second save service reads the same preferences, so this sees what is stored and not
        // what the running one has in memory. Minus one stands for no stored data and so cannot be
        // mistaken for an empty pile.
        Assert.Equal(3, new ScoreboardSaveService(() => { }).TryGetScoreData(out var data) ? data.StarsCount : -1);

        Prefs.SetString(PrefsKey.UserToken, token);
        // No new stars are added; this win is there to set off the sending of the three that wait.
        Win(0);
        _driver.WaitUntil(() => !Api.IsSending);

        Assert.Equal(3, OwnTotal());
    }

    [Fact]
    public void A_pile_gathered_signed_out_goes_in_parts_that_the_site_takes()
    {
        var token = Prefs.GetString(PrefsKey.UserToken);
        Prefs.DeleteKey(PrefsKey.UserToken);
        // Thirty-four wins of three stars pile up 102, with no token to send them under.
        foreach (var _ in Enumerable.Range(0, 34))
        {
            Win(3);
        }

        Prefs.SetString(PrefsKey.UserToken, token);
        // The wrapper goes in after the pile is complete, so it sees the parts that are sent once
        // the player is signed in again.
        var site = new TroubledSite(new ScoreboardSenderService());
        Api.ApiService = site;
        Win(0);
        _driver.WaitUntil(() => !Api.IsSending);

        Assert.Equal(102, OwnTotal());
        // The largest part is exactly the permitted maximum: the pile is cut at the limit, neither
        // above it nor into needlessly small pieces.
        Assert.Equal(ScoreboardSaveService.MaxStarsPerSubmission, site.Largest);
        Assert.False(Prefs.HasKey(ScoreboardSaveService.StorageKey));
    }

    /// <summary>
    /// With the reused name, the site has already counted 2, the waiting 3 are refused and the new
    /// 2 go through, which makes 4. With the negative pile, the new 2 are all that count.
    /// </summary>
    [Theory]
    [InlineData(Refusal.NameWithOtherStars, 4)]
    [InlineData(Refusal.NegativePile, 2)]
    public void A_submission_that_the_site_refuses_is_dropped_with_a_warning_and_what_waits_behind_it_still_goes(Refusal refusal, int total)
    {
        if (refusal == Refusal.NameWithOtherStars)
        {
            // The site counts two stars under this name first. The store is then given a waiting
            // submission with the same name but three stars, which the site cannot take for a
            // repeat.
            Assert.True(_driver.Await(() => ScoreboardSite.Submit(2, "counted", Prefs.GetString(PrefsKey.UserToken))).Succeeded);
            Prefs.SetString(ScoreboardSaveService.StorageKey, """{"starsCount":3}""");
            Prefs.SetString(ScoreboardSaveService.SubmissionKey, """{"starsCount":3,"key":"counted"}""");
        }
        else
        {
            Prefs.SetString(ScoreboardSaveService.StorageKey, """{"starsCount":-5}""");
            // The negative pile is dealt with here, before the counting wrapper is in place, so
            // the wrapper later sees the good submission alone.
            Win(0);
            _driver.WaitUntil(() => !Api.IsSending);
        }

        var site = new TroubledSite(new ScoreboardSenderService());
        Api.ApiService = site;
        Win(2);
        _driver.WaitUntil(() => !Api.IsSending);

        Assert.Equal(total, OwnTotal());
        // The reused name costs two attempts, the refused one and the good one. A refused
        // submission that was kept for another try would raise this count and block the stars
        // behind it.
        Assert.Equal(refusal == Refusal.NameWithOtherStars ? 2 : 1, site.Sent);
        Assert.False(Prefs.HasKey(ScoreboardSaveService.StorageKey));
        Assert.Contains(_driver.Log.Warnings, warning => warning.Contains("refused", StringComparison.Ordinal));
    }

    // As the scoreboard's share of a won game's stars arrives.
    private void Win(int stars)
    {
        // The call comes from the test and not from the game's own loop, so the driver's host is
        // made current before the scoreboard's shared instance is used.
        _driver.Host.MakeCurrent();
        Api.SaveService.AddNewScore(stars);
    }

    /// <summary>
    /// Fetches the total from the site through a new container, so it cannot repeat a number that
    /// the game has cached. It needs a signed-in player, because a missing current user would throw
    /// here.
    /// </summary>
    private int OwnTotal() => _driver.Await(async () =>
    {
        var board = new ScoreboardDataContainer(_driver.Profiles);
        _driver.Host.Scenes.Current.Add(new SceneObject { Behaviours = { board } });
        // The container has just been added to the scene, and a frame passes before it is asked to
        // fetch.
        await Wait.NextFrame();
        await board.FetchCurrentUser();
        return board.CurrentUser!.TotalScore;
    });

    public enum Trouble
    {
        None,

        /// <summary>The site counts the stars, and its reply never comes back.</summary>
        LostReply,

        /// <summary>The site fails before it counts anything.</summary>
        ServerError,
    }

    public enum Refusal
    {
        /// <summary>The name of the waiting submission was counted with other stars, as no game sends it.</summary>
        NameWithOtherStars,

        /// <summary>The buffer holds less than nothing, as a damaged store might.</summary>
        NegativePile,
    }

    /// <summary>
    /// Passes submissions on to a real sender and can spoil the outcome. It counts each submission
    /// before any trouble strikes, so failed attempts are included in its figures.
    /// </summary>
    private sealed class TroubledSite(IRamadanScoreboardApiService site) : IRamadanScoreboardApiService
    {
        public Trouble Trouble { get; set; }

        public int Sent { get; private set; }

        public int Largest { get; private set; }

        public async Task<SubmissionOutcome> SendScoreToApi(ScoreSubmission submission)
        {
            Sent++;
            Largest = Math.Max(Largest, submission.StarsCount);
            // The inner site is not called, so no stars are counted. Waiting a frame keeps the
            // submission under way for a moment, which lets other wins overlap with it.
            if (Trouble == Trouble.ServerError)
            {
                await Wait.NextFrame();
                return SubmissionOutcome.Failed;
            }

            // The real sender finishes first, so the stars are counted before the failure is
            // reported. The trouble is read again after the await; a test that changes it must
            // wait until sending has stopped, or it changes the outcome of a submission under way.
            var answer = await site.SendScoreToApi(submission);
            return Trouble == Trouble.LostReply ? SubmissionOutcome.Failed : answer;
        }
    }
}
