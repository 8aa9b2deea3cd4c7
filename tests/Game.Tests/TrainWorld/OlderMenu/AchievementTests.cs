/*
 * Tests the rules behind the older menu's medals, mostly without its scene: the layout of the
 * achievement book, the three ways of paying tiers, the keys kept per local user, and the list of
 * games for a part. A driver is still created wherever the rules read or write the store, and
 * Prepare fills that store before the game starts. Scores are compared with goals, and each tier
 * paid adds coins and leaves a stored mark so that it is not paid twice.
 */
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.OlderMenu.Rules;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.TrainWorld.OlderMenu;

public sealed class AchievementTests
{
    // Tier 2 is the first goal, tier 0 the last.
    private static readonly Achievement Tiered = new("PuzzleScore", [30, 10, 3], [100, 50, 20]);

    [Fact]
    public void The_book_has_three_tiers_for_every_part_and_for_the_games_in_the_order_of_the_stored_list()
    {
        var book = AchievementBook.Achievements;
        Assert.Equal(88 + 9, book.Count);
        // Goals fall as the tier number rises, so the goal at index 2 is the easiest and is
        // reached first.
        Assert.All(book, achievement => Assert.True(achievement.Goals[2] < achievement.Goals[1] && achievement.Goals[1] < achievement.Goals[0]));
        Assert.All(book, achievement => Assert.Equal(Achievement.Tiers, achievement.WinCoin.Count));
        Assert.Equal("SoorehScore19", book[19].SavedAchievementName);
        // Parts 0 to 19 stand at their own positions and nine games fill 20 to 28, so part 20 is
        // at 29 and part 25 at 25 + 9 = 34.
        Assert.Equal("SoorehScore20", book[29].SavedAchievementName);
        Assert.Equal("SoorehScore25", book[AchievementBook.PositionOf(25)].SavedAchievementName);
        Assert.Equal(34, AchievementBook.PositionOf(25));
        Assert.Equal(SurahPart.Tohid, book[AchievementBook.PositionOf(0)].Part);

        // Between the parts, the games' tallies as stored, which the book reads from the games' definitions.
        Assert.Equal(
            ["PuzzleScore", "MatchPairScore", "SqurePuzzleScore", "DifferenceScore", "IcecreamScore", "RunningScore", "TruckScore", "ShadowScore", "SoorehBought"],
            book.Skip(AchievementBook.LeadingParts).Take(9).Select(achievement => achievement.SavedAchievementName));

        // The list shows each once: the first parts, the other parts, then the games.
        var order = AchievementBook.ListOrder.ToList();
        // Sorting the order must give back every position exactly once, so nothing is dropped or
        // shown twice.
        Assert.Equal(Enumerable.Range(0, book.Count), order.Order());
        // After part 19 the list jumps over the games to part 20, at position 29.
        Assert.Equal([19, 29], order[19..21]);
        // The last part, 87, is at 87 + 9 = 96; the first game, at position 20, follows it.
        Assert.Equal([96, 20], order[87..89]);
        Assert.All(order[88..], position => Assert.Null(book[position].Part));
    }

    [Fact]
    public void Opening_the_list_pays_two_tiers_at_once_and_the_start_of_the_menu_one()
    {
        using var driver = new Driver(new DriverOptions { Prepare = store => store.SetInt("PuzzleScore", 12) });

        // A score of 12 reaches the goals 3 and 10 but not 30, so tiers 2 and 1 pay 20 + 50 = 70
        // into an empty purse.
        Assert.Equal([2, 1], AchievementBook.OpenEntry(Tiered));
        Assert.Equal(70, CoinPurse.Balance);
        Assert.True(AchievementBook.IsEarned(Tiered, 1));
        Assert.Equal(0, AchievementBook.NextTier(Tiered));

        Assert.Empty(AchievementBook.OpenEntry(Tiered));
        Prefs.SetInt("PuzzleScore", 40);
        // At 40 only the last goal is still unpaid; its 100 coins bring the balance to 170, and -1
        // then says that no tier is left.
        Assert.Equal([0], AchievementBook.OpenEntry(Tiered));
        Assert.Equal(-1, AchievementBook.NextTier(Tiered));
        Assert.Empty(AchievementBook.OpenEntry(Tiered));
        Assert.Equal(170, CoinPurse.Balance);
    }

    [Fact]
    public void The_check_at_a_start_pays_one_tier_and_tries_only_the_next_tier_of_each()
    {
        using var driver = new Driver(new DriverOptions
        {
            Prepare = store =>
            {
                store.SetInt("ActiveUser", 1);
                store.SetInt("SoorehScore3User1", 1);
                store.SetInt("SoorehScore5User1", 6);
                // Without a suffix this score belongs to user 0, so it must bring nothing to user
                // 1, who is active.
                store.SetInt("SoorehScore40", 9);
            },
        });
        var book = AchievementBook.Achievements;

        // Each call pays one tier and returns it with its achievement. Part 3 comes first by
        // position; part 5, with a score of 6, then needs three calls, and null marks the end.
        Assert.Equal((book[3], 2), AchievementBook.CheckForAchievement());
        Assert.Equal((book[5], 2), AchievementBook.CheckForAchievement());
        Assert.Equal((book[5], 1), AchievementBook.CheckForAchievement());
        Assert.Equal((book[5], 0), AchievementBook.CheckForAchievement());
        Assert.Null(AchievementBook.CheckForAchievement());

        Assert.True(Prefs.HasKey("SoorehScore5Achive0User1"));
        Assert.False(Prefs.HasKey("SoorehScore5Achive0"));
        Assert.Equal(20 + 20 + 40 + 60, Prefs.GetInt("CoinUser1"));
    }

    [Fact]
    public void The_surahs_own_view_pays_every_tier_reached()
    {
        using var driver = new Driver(new DriverOptions { Prepare = store => store.SetInt("SoorehScore7", 6) });
        // One call pays all three tiers, 20 + 40 + 60 = 120, where the check at a start would need
        // three.
        Assert.Equal([2, 1, 0], AchievementBook.OpenPart(AchievementBook.Achievements[7]));
        Assert.Equal(120, CoinPurse.Balance);
    }

    [Fact]
    public void The_medals_of_a_deleted_kid_go_and_those_of_the_kids_behind_move_up()
    {
        using var driver = new Driver(new DriverOptions
        {
            Prepare = store =>
            {
                store.SetInt("SoorehScore3Achive2User1", 1);
                store.SetInt("SoorehScore3Achive2User2", 1);
                store.SetInt("PuzzleScoreAchive1User2", 1);
                store.SetInt("SoorehBoughtUser2", 4);
                store.SetInt("SoorehScore3Achive2", 1);
            },
        });

        // User 1's own medal goes, and user 2's three keys are renamed to User1. The key without a
        // suffix, user 0's, must stay as it is.
        Game.Backend.Saving.KidKeys.Remove(1);

        Assert.Equal(
            ["PuzzleScoreAchive1User1", "SoorehBoughtUser1", "SoorehScore3Achive2", "SoorehScore3Achive2User1"],
            Prefs.Keys.Where(key => key.Contains("Achive", StringComparison.Ordinal) || key.StartsWith("SoorehBought", StringComparison.Ordinal)).Order());
        Assert.Equal(4, Prefs.GetInt("SoorehBoughtUser1"));
    }

    [Theory]
    [InlineData(39, true, true)]
    [InlineData(40, false, false)]
    public void From_the_fortieth_part_the_puzzle_is_the_jigsaw(int surah, bool hasPuzzle, bool hasSquarePuzzle)
    {
        // Indexes 39 and 40 are the two sides of the change: both puzzles vanish at 40, while the
        // jigsaw is offered on either side.
        var games = OlderGameList.For(surah);
        Assert.Equal(hasPuzzle, games.Contains(MiniGameNameEnum.Puzzle));
        Assert.Equal(hasSquarePuzzle, games.Contains(MiniGameNameEnum.SquarePuzzle));
        Assert.Contains(MiniGameNameEnum.JigsawPuzzle, games);
        // Fails if a game is listed twice for the part.
        Assert.Equal(games.Distinct(), games);
    }
}
