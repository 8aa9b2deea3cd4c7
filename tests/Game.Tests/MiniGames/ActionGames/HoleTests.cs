/*
 * Drives the hole game, where animals and bombs pop up and are tapped, and checks its target
 * scores, its view and clipping, and what taps do to animals, bombs and hearts. Apart from the
 * target check, the tests get their game from Open, which starts it at a chosen difficulty and
 * waits until the main controller exists. The waits then run the game until a wanted thing
 * appears, and the taps go to that thing's position on the stage. Each test disposes its own
 * driver.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.MiniGames.ActionGames.Hole;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.ActionGames;

public sealed class HoleTests
{
    [Theory]
    [InlineData(0, 200)]
    [InlineData(44, 600)]
    [InlineData(87, 990)]
    public void The_target_grows_with_the_part(int part, int target) => Assert.Equal(target, HoleController.RequiredScore(part));

    [Fact]
    public void The_lawn_is_shown_eighteen_units_wide_and_its_holes_hide_what_is_inside()
    {
        using var driver = Open(SelectedDifficulty.Hard, out var game);
        Assert.Equal(HoleController.LeastViewWidth, game.Camera.View.Size.X, 3);
        var popUp = driver.WaitFor<PopUp>(seconds: 10);
        Assert.IsType<ClipBox>(popUp.Parent);
        Assert.True(popUp.Y < 0);
    }

    [Fact]
    public void A_capped_animal_takes_two_taps_and_ducks_back_dizzy_while_one_left_alone_goes_down_in_its_time()
    {
        using var driver = Open(SelectedDifficulty.Hard, out var game);
        // The hat and more than 0.35 seconds of showing are both part of the condition, so the tap
        // does not come in the first moments of the rise.
        var capped = driver.WaitFor<Animal>(animal => animal.HaveHat && animal.ShowTime > 0.35f, seconds: 120);
        driver.TapAt(capped.StagePosition);
        // The first tap only takes the hat: the animal is still active and the score is still 0.
        // The second tap ends it and brings 30.
        Assert.Equal((false, true, 0f), (capped.HaveHat, capped.IsActive, game.Score.Score));
        driver.TapAt(capped.StagePosition);
        Assert.Equal((false, 30f), (capped.IsActive, game.Score.Score));
        Assert.True(capped.Find("StarAnim")!.Active);
        driver.Wait(Animal.KnockedSeconds + 0.4f);
        Assert.True(capped.IsDestroyed);

        var idle = driver.WaitFor<Animal>(seconds: 30);
        // Found soon after it appears, the untouched animal must be gone within 2.5 seconds, yet
        // have been shown for at least 2.
        driver.WaitUntil(() => idle.IsDestroyed, seconds: 2.5f);
        Assert.True(idle.ShowTime >= 2);
    }

    [Theory]
    [InlineData(SelectedDifficulty.Hard, true)]
    [InlineData(SelectedDifficulty.Easy, false)]
    public void The_third_bomb_loses_once_and_easy_bombs_cost_nothing(SelectedDifficulty difficulty, bool loses)
    {
        using var driver = Open(difficulty, out var game);
        var controller = driver.WaitFor<HoleController>();
        // A count rather than a flag, so that a second loss event would show up as 2.
        var lost = 0;
        game.OnGameLost += () => lost++;
        for (var tap = 0; tap < 3; tap++)
        {
            // Asking for an active bomb keeps the loop from picking one that it has already
            // tapped.
            var bomb = driver.WaitFor<Bomb>(bomb => bomb.IsActive && bomb.ShowTime > 0.35f, seconds: 60);
            driver.TapAt(bomb.StagePosition);
            driver.Wait(0.1f);
        }

        // A fourth bomb, reported straight to the controller. On hard the game is already lost by
        // then, so this checks that the loss is not raised again; on easy the hearts must still be
        // 3.
        controller.OnTapOnBomb(Vector2.Zero);
        driver.Wait(2);
        Assert.Equal((loses, loses ? 1 : 0, loses ? 0 : 3), (game.IsLost, lost, controller.Hearts));
    }

    private static Driver Open(SelectedDifficulty difficulty, out MainGameController game)
    {
        var driver = new Driver(GameSetup.For(MiniGameNameEnum.Hole, surah: 14, difficulty));
        game = driver.WaitFor<MainGameController>();
        return driver;
    }
}
