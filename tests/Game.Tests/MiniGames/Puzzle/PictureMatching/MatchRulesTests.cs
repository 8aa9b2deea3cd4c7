/*
 * Plays the scoring of a match without a scene by feeding picks straight into a score object.
 * Right picks add to the total that decides the win, and wrong picks lower a player's score but
 * not that total. With two players each side keeps its own score, while one player collects both
 * sides in one score and can lose hearts.
 */
using AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

namespace AyahExpress.Game.Tests.MiniGames.Puzzle.PictureMatching;

public sealed class MatchRulesTests
{
    // Each pick is a side, M or N, and R for right or W for wrong.
    [Theory]
    [InlineData(true, "MR NR", 1, 1, 2, 3)]
    [InlineData(true, "MW NW NW", -1, -2, 0, 3)]
    [InlineData(true, "MR MW MW NR", -1, 1, 2, 3)]
    [InlineData(false, "MR NR", 2, 0, 2, 3)]
    [InlineData(false, "MW", -1, 0, 0, 3)]
    [InlineData(false, "MR MW", 0, 0, 1, 2)]
    [InlineData(false, "NW", -1, 0, 0, 2)]
    [InlineData(false, "MR NR NW MW", 0, 0, 2, 1)]
    public void Two_players_score_on_their_own_cards_and_one_player_loses_hearts(bool isTwoPlayer, string picks, int my, int opp, int total, int hearts)
    {
        var match = new MatchScore(isTwoPlayer, 10);
        foreach (var pick in picks.Split(' '))
        {
            match.Pick(pick[0] == 'M' ? MatchSide.My : MatchSide.New, pick[1] == 'R');
        }

        Assert.Equal((my, opp, total, total, hearts), (match.MyScore, match.OppScore, match.TotalScore, match.AyahFlag, match.Heart));
    }

    [Fact]
    public void A_wrong_pick_on_the_own_card_without_points_changes_no_label()
    {
        // The third value differs by case: null for a wrong pick on the own card at 0, the new
        // side for a wrong pick there, and the own side when one player is right on the new card.
        Assert.Equal(new MatchPick(true, false, null, false), new MatchScore(true, 10).Pick(MatchSide.My, isRight: false));
        Assert.Equal(new MatchPick(true, false, MatchSide.New, false), new MatchScore(true, 10).Pick(MatchSide.New, isRight: false));
        Assert.Equal(new MatchPick(true, true, MatchSide.My, false), new MatchScore(false, 10).Pick(MatchSide.New, isRight: true));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(-3, 10)]
    [InlineData(1, 1)]
    [InlineData(15, 15)]
    public void A_number_of_picks_that_was_never_chosen_wins_at_ten(int stored, int endScore)
    {
        var match = new MatchScore(true, stored);
        for (var pick = 0; pick < endScore; pick++)
        {
            // Checked before each pick, so the win must come with the last one and not earlier.
            // Stored values of 0 and -3 both need ten.
            Assert.False(match.IsWon);
            match.Pick(MatchSide.My, isRight: true);
        }

        Assert.Equal((endScore, true, 1f), (match.EndScore, match.IsWon, match.AyahFraction));
    }

    [Fact]
    public void Picks_after_the_win_or_the_last_heart_count_for_nothing()
    {
        var won = new MatchScore(true, 1);
        won.Pick(MatchSide.New, isRight: true);
        Assert.Same(MatchPick.Ignored, won.Pick(MatchSide.My, isRight: true));
        Assert.Equal((0, 1, 1), (won.MyScore, won.OppScore, won.AyahFlag));

        var lost = new MatchScore(false, 10);
        for (var pick = 0; pick < 3; pick++)
        {
            lost.Pick(MatchSide.New, isRight: false);
        }

        Assert.True(lost.IsLost);
        Assert.Same(MatchPick.Ignored, lost.Pick(MatchSide.New, isRight: false));
        // The fourth wrong pick would have made the score -4 if it had counted.
        Assert.Equal((0, -3), (lost.Heart, lost.MyScore));
    }
}
