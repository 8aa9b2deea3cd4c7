using AyahExpress.Game.Backend;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Panels;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.ActionGames;

public sealed class LossReasonTests
{
    // Lost on purpose through bombs, or by leaving the game alone after a first move until what falls or the clock ends it. On
    // normal no fallen fruit counts, so only the bombs can end the stall.
    [Theory]
    [InlineData(MiniGameNameEnum.FruitSlicer, SelectedDifficulty.Normal, true, "BombsWentOff")]
    [InlineData(MiniGameNameEnum.FruitSlicer, SelectedDifficulty.Hard, false, "FruitsFell")]
    [InlineData(MiniGameNameEnum.Hole, SelectedDifficulty.Hard, true, "BombsWentOff")]
    [InlineData(MiniGameNameEnum.Mine, SelectedDifficulty.Hard, false, "TimeUp")]
    public void The_loss_panel_says_what_lost_the_game(MiniGameNameEnum name, SelectedDifficulty difficulty, bool blunders, string why)
    {
        using var driver = new Driver(GameSetup.For(name, GameSetup.PartsOf(name)[0], difficulty));
        var player = new GamePlayer(driver);
        if (blunders)
        {
            player.Lose();
        }
        else
        {
            // One swipe across the empty sky, so that the stall counts what falls from then on.
            driver.Wait(3);
            driver.Drag(new Vector2(-300, 200), new Vector2(300, 200), 0.1f);
        }

        var panel = driver.WaitFor<GameOverController>(seconds: 120);
        Assert.True(player.Game.IsLost);
        Assert.Equal(Strings.Get("MiniGame", why), panel.FindAll<Label>().Single(label => label.Name == "Why").Text);
    }
}
