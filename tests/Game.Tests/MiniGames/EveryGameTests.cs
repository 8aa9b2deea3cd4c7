using AyahExpress.Game.Backend;
using AyahExpress.Game.MiniGames;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Medals;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames;

public sealed class EveryGameTests
{
    public static IEnumerable<object[]> FirstAndLastParts =>
        from game in MiniGameRegistry.All
        let parts = GameSetup.PartsOf(game.Name)
        from part in new[] { parts[0], parts[^1] }
        from difficulty in new[] { SelectedDifficulty.Easy, SelectedDifficulty.Normal, SelectedDifficulty.Hard }
        where difficulty == SelectedDifficulty.Hard || game.Difficulty is not null
        select new object[] { game.Name, part, difficulty };

    [Theory]
    [MemberData(nameof(FirstAndLastParts))]
    public void Can_be_won_with_three_stars_after_all_its_ayahs(MiniGameNameEnum game, int part, SelectedDifficulty difficulty)
    {
        using var driver = new Driver(GameSetup.For(game, part, difficulty));
        var player = new GamePlayer(driver);

        Assert.Equal(difficulty, KidSettings.Difficulty);
        Assert.Equal(3, player.Win().TakenStarCount);
        Assert.Equal(3, UserMedalController.Instance.GetStars(player.Game.SoreDatabase.SoreType, game));
        Assert.Equal(player.Game.AyahCount, player.Game.AyehBar.LitStars);
        Assert.Empty(driver.Log.Warnings);
    }

    [Fact]
    public void Those_that_can_be_lost_end_on_the_game_over_panel_with_no_stars() =>
        Assert.All(MiniGameRegistry.All.Select(game => game.Name).Except(Constants.NonFailableMiniGames), game =>
        {
            using var driver = new Driver(GameSetup.For(game, GameSetup.PartsOf(game)[^1]));
            var player = new GamePlayer(driver);
            player.Lose();
            Assert.Equal(0, UserMedalController.Instance.GetStars(player.Game.SoreDatabase.SoreType, game));
        });
}
