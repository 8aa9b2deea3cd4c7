/*
 * Checks the rules of the deck by playing it with fixed random seeds, so a failure repeats. A deck
 * is used in a set order: deal the own card, deal the main card, then for each pick advance with
 * the answer and deal a new main card. After each deal the two six-picture cards must have one
 * picture in common.
 */
using AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

namespace AyahExpress.Game.Tests.MiniGames.Puzzle.PictureMatching;

public sealed class CardDeckTests
{
    [Theory]
    [InlineData(CardDeck.SmallestSet)]
    [InlineData(25)]
    [InlineData(PictureSets.Largest)]
    public void Every_deal_shares_exactly_one_picture_which_may_be_any_of_the_players_new_card(int setSize)
    {
        var answerSlots = new HashSet<int>();
        var previousAnswerAgain = 0;
        for (var seed = 0; seed < 1000; seed++)
        {
            var deck = new CardDeck(setSize, new Random(seed));
            deck.DealMyCard();
            deck.DealMainCard();
            for (var pick = 0; pick < 5; pick++)
            {
                Assert.Equal(6, deck.MyPics.Distinct().Count());
                Assert.Equal(6, deck.MainPics.Distinct().Count());
                Assert.Single(deck.MyPics.Intersect(deck.MainPics));
                Assert.True(deck.IsAnswerPic(deck.Shared));

                // Everything on the cards is in use, and nothing else.
                var shown = deck.MyPics.Union(deck.MainPics).ToHashSet();
                // Two cards of six with one in common show 11 pictures, so a set of 25 must report
                // 11 in use and 14 free.
                Assert.All(Enumerable.Range(0, setSize), picture => Assert.Equal(shown.Contains(picture), deck.IsInUse(picture)));

                var answer = deck.Shared;
                deck.Advance(answer);
                deck.DealMainCard();
                answerSlots.Add(Array.IndexOf(deck.MyPics, deck.Shared));
                previousAnswerAgain += deck.Shared == answer ? 1 : 0;
            }
        }

        Assert.Equal(6, answerSlots.Count);
        // The old answer moves along to the new own card and may be shared again. An even choice
        // among six gives about 833 of 5000, well below the limit of 1666.
        Assert.InRange(previousAnswerAgain, 1, 5000 / 3);
    }

    [Fact]
    public void The_player_takes_the_main_cards_pictures_in_slot_order()
    {
        var deck = new CardDeck(30, new Random(7));
        deck.DealMyCard();
        deck.DealMainCard();
        var main = deck.MainPics.ToArray();
        // Both lists are copied before Advance, because a lazy query would read the cards after
        // they had changed.
        var leaving = deck.MyPics.Where(picture => picture != deck.Shared).ToArray();

        deck.Advance(deck.Shared);

        Assert.Equal(main, deck.MyPics);
        Assert.All(leaving, picture => Assert.False(deck.IsInUse(picture)));
    }

    [Fact]
    public void A_set_too_small_for_two_cards_with_one_in_common_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new CardDeck(CardDeck.SmallestSet - 1, new Random(1)));
}
