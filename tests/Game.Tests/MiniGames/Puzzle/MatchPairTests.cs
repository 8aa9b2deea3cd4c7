/*
 * Plays the pair game through a Driver: a picture set is tapped, Deal waits until the table is no
 * longer busy, and then cards are tapped or watched. The tests cover the deal for several surahs,
 * the turning of right and wrong pairs up to the win, and the two guiding hands.
 */
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Guidance;
using AyahExpress.Game.MiniGames.Framework.Hud;
using AyahExpress.Game.MiniGames.Puzzle.MatchPair;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.Puzzle;

public sealed class MatchPairTests
{
    [Theory]
    [InlineData(2, 6)]
    [InlineData(3, 8)]
    [InlineData(10, 12)]
    [InlineData(11, 16)]
    [InlineData(22, 20)]
    [InlineData(23, 24)]
    public void Deals_distinct_pairs_once_within_the_play_area_however_often_a_set_is_tapped(int surah, int count)
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.MatchPair, surah));
        // Deal taps a set as well, so the set is tapped twice here and the cards must still be
        // dealt once.
        driver.Tap<PictureSetButton>();
        var cards = Deal(driver).Cards;

        Assert.Equal(count, cards.Count);
        var byPicture = cards.GroupBy(card => card.FindAll<SpriteRenderer>(includeInactive: true)[1].Sprite);
        Assert.All(byPicture, pair => Assert.Equal(2, pair.Count()));
        Assert.All(cards, card => Assert.True(MainGameController.PlayArea.Contains(card.ToWorld(card.HitArea!.Value.Max))));
        Assert.All(cards, card => Assert.True(Pointer.CanReach(card)));
    }

    [Fact]
    public void A_wrong_pair_turns_back_and_open_cards_ignore_taps()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.MatchPair, 0));
        // Sorted by Pair, cards 0 and 1 belong together, as do 2 and 3, and 4 and 5.
        var cards = Deal(driver).Cards.OrderBy(card => card.Pair).ToList();

        // The second tap on card 0 must not count as its partner. Card 2 then makes a wrong pair,
        // and both turn back.
        Tap(0, 0, 2);
        Assert.DoesNotContain(cards, card => card.IsFaceUp);
        Tap(0, 1, 0, 1, 1, 0);
        Assert.Equal(cards[..2], cards.FindAll(card => card.IsFaceUp));
        // One of three pairs is found, so the track stands at a third.
        Assert.Equal(1 / 3f, driver.Find<AyahTrack>()!.Amount, 0.02f);
        Tap(2, 3, 4, 5);
        driver.WaitUntil(() => driver.Find<MainGameController>()!.IsCompleted);
        Assert.Equal((1, 1), (Prefs.GetInt("MatchPairScore"), Prefs.GetInt("SoorehScore0")));

        void Tap(params int[] indices) => Array.ForEach(indices, index =>
        {
            driver.Tap(cards[index]);
            driver.Wait(1.3f);
        });
    }

    [Fact]
    public void Two_hands_show_a_pair_until_the_first_press()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.MatchPair, 0));
        var cards = Deal(driver).Cards;
        var hands = driver.FindAll<GuideHand>();
        driver.Wait(3.3f);
        // Single fails unless each hand is fully visible and lies exactly on one card.
        var shown = hands.ConvertAll(hand => cards.Single(card => hand.Alpha == 1 && card.Position == hand.Position));
        Assert.True(shown[0] != shown[1] && shown[0].Pair == shown[1].Pair);

        driver.Tap(shown[0]);
        driver.Wait(1.1f);
        // Hooked on only after the hands have had 1.1 seconds to fade, the check then runs at each
        // step for eight seconds.
        driver.Stepped += () => Assert.All(hands, hand => Assert.Equal(0, hand.Alpha));
        driver.Wait(8);
    }

    private static MatchPairManager Deal(Driver driver)
    {
        driver.Tap<PictureSetButton>();
        return driver.WaitFor<MatchPairManager>(table => !table.IsBusy);
    }
}
