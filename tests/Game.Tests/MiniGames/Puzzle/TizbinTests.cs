/*
 * Checks the game of two cards that share one picture, first on bare deals and then in the running
 * scene. The scene tests open the game through Open and wait for CanSelect before a pick that
 * should count, because the table ignores taps until both cards are dealt. Together they cover the
 * deal, the single pick of a turn, the loss of hearts and the timing of the hint.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Guidance;
using AyahExpress.Game.MiniGames.Puzzle.Tizbin;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Quran;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.Puzzle;

public sealed class TizbinTests
{
    [Fact]
    public void The_cards_always_share_exactly_one_picture_which_may_lie_anywhere()
    {
        // Fixed seeds make the 500 deals the same in every run, so the exact counts below are
        // repeatable.
        var deals = Enumerable.Range(0, 500).Select(seed => TizbinDeal.Draw(TizbinData.Pictures, 6, new Random(seed))).ToList();

        Assert.All(deals, deal => Assert.Equal([deal.Shared], deal.First.Intersect(deal.Second)));
        // Two cards of six with one picture in common hold 6 + 6 - 1 = 11 different ones; a
        // picture repeated within a card would lower the count.
        Assert.All(deals, deal => Assert.Equal(11, deal.First.Union(deal.Second).Count()));
        Assert.Equal(30, deals.DistinctBy(deal => deal.Shared).Count());
        // Six places on each card give 6 * 6 = 36 pairs of places, and all of them must turn up.
        Assert.Equal(36, deals.DistinctBy(deal => (Place(deal.First, deal.Shared), Place(deal.Second, deal.Shared))).Count());

        static int Place(IEnumerable<string> card, string picture) => card.ToList().IndexOf(picture);
    }

    [Fact]
    public void A_turn_takes_one_pick_and_none_until_both_cards_are_dealt()
    {
        using var driver = Open();
        var table = driver.WaitFor<TizbinController>();
        var picks = new List<bool>();
        table.OnItemSelected += picks.Add;

        // At this moment the second card is only partly dealt, so even the right picture must not
        // count.
        driver.WaitUntil(() => table.Card2.Items[2].Scale.X > 0);
        driver.Tap(Shared(table, table.Card1));
        Assert.Empty(picks);

        driver.WaitUntil(() => table.CanSelect);
        driver.Tap(Shared(table, table.Card1));
        driver.Tap(Shared(table, table.Card2));
        // Both taps were on the right picture, but only the first was taken.
        Assert.Equal([true], picks);
    }

    [Theory]
    [InlineData(SelectedDifficulty.Easy, false)]
    [InlineData(SelectedDifficulty.Normal, true)]
    public void The_third_wrong_pick_loses_except_on_easy(SelectedDifficulty difficulty, bool isLost)
    {
        using var driver = Open(difficulty);
        var (game, table) = (driver.WaitFor<MainGameController>(), driver.WaitFor<TizbinController>());
        for (var pick = 0; pick < 3; pick++)
        {
            driver.WaitUntil(() => table.CanSelect);
            driver.Tap<TizbinItem>(item => item.Name != table.CorrectItemName);
        }

        // On easy the hearts are switched off and stay at three; otherwise three wrong picks use
        // them up.
        Assert.Equal((isLost, isLost, isLost ? 0 : 3), (game.IsLost, game.Hearts.Active, game.Hearts.HeartCount));
    }

    [Fact]
    public void The_hint_comes_at_once_in_the_very_first_turn_and_after_ten_seconds_from_then_on()
    {
        using var driver = Open();
        var table = driver.WaitFor<TizbinController>();
        Assert.Equal(1, SecondsUntilTheHint(driver), 0.1);

        var shared = Shared(table, table.Card2);
        driver.WaitFor<GuideHand>(hand => Vector2.Distance(hand.WorldPosition, shared.WorldPosition) < 0.01f);
        Assert.True(shared.IsTweening());
        driver.Tap(shared);
        var tilt = shared.Rotation;
        Assert.Equal(10, SecondsUntilTheHint(driver), 0.1);
        // The tilt at the tap must last until the next hint, so the hint's swinging has to stop
        // with the tap.
        Assert.Equal(tilt, shared.Rotation, 5f);

        driver.WaitFor<MainGameController>().RestartGame();
        // Without this wait the timing below could start from the table that the restart is
        // replacing.
        driver.WaitUntil(() => table.IsDestroyed);
        // A restart does not bring back the quick first hint.
        Assert.Equal(10, SecondsUntilTheHint(driver), 0.1);
    }

    /// <summary>
    /// Counts from the moment a pick is possible, not from the start of the deal, until the hand
    /// begins to show.
    /// </summary>
    private static double SecondsUntilTheHint(Driver driver)
    {
        driver.WaitFor<TizbinController>(table => table.CanSelect);
        var dealt = Time.RealElapsed;
        driver.WaitFor<GuideHand>(hand => hand.Alpha > 0);
        return Time.RealElapsed - dealt;
    }

    /// <summary>
    /// Single fails unless exactly one item of the card has the right name.
    /// </summary>
    private static TizbinItem Shared(TizbinController table, TizbinCard card) =>
        card.Items.Single(item => item.Name == table.CorrectItemName);

    private static Driver Open(SelectedDifficulty difficulty = SelectedDifficulty.Hard) =>
        new(GameSetup.For(MiniGameNameEnum.Tizbin, (int)SurahPart.Hamd, difficulty));
}
