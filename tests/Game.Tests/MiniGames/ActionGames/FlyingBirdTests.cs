/*
 * Flies the bird through a running game with scripted taps and checks when the flight starts, what
 * ends it, how high the bird gets and how far apart the pipes come. Open starts a game at a chosen
 * difficulty, and each test disposes the driver it returns. Simple rhythms are tapped directly
 * through the driver, while flights that must pass pipes are left to a GamePlayer.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.MiniGames.ActionGames.FlyingBird;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.ActionGames;

public sealed class FlyingBirdTests
{
    [Fact]
    public void Nothing_happens_until_the_first_flap_and_then_the_ground_ends_even_an_easy_flight()
    {
        using var driver = Open(SelectedDifficulty.Easy, out var game);
        driver.Wait(20);
        Assert.True(game.IsPlaying);
        Assert.Empty(driver.FindAll<Pipe>());

        driver.Press(Key.Space);
        // Together with the wait below, this puts the fall to the ground between 2.5 and 4.5
        // seconds after the only flap.
        driver.Wait(2.5f);
        Assert.True(game.IsPlaying);
        driver.WaitUntil(() => game.IsLost, seconds: 2);
    }

    [Theory]
    [InlineData(SelectedDifficulty.Easy, false)]
    [InlineData(SelectedDifficulty.Hard, true)]
    public void Wild_tapping_stays_below_the_ayah_and_bumps_into_the_vines_for_no_points(SelectedDifficulty difficulty, bool loses)
    {
        using var driver = Open(difficulty, out var game);
        for (var tap = 0; tap < 100; tap++)
        {
            driver.Press(Key.Space);
            driver.Wait(0.15f);
            Assert.True(driver.Find<Bird>()!.Y < MainGameController.PlayArea.Top);
        }

        // On easy the bumps cost no heart, so three remain; on hard the flight is lost with none.
        // Neither may score.
        Assert.Equal((loses, loses ? 0 : 3, 0f), (game.IsLost, game.Hearts.HeartCount, game.Score.Score));
    }

    [Fact]
    public void A_small_childs_steady_flap_a_second_keeps_the_bird_in_the_middle_of_the_sky()
    {
        using var driver = Open(SelectedDifficulty.Easy, out var game);
        var heights = new List<float>();
        for (var flap = 0; flap < 15; flap++)
        {
            driver.Press(Key.Space);
            // The two frames taken off make up for the press, which keeps the beat at one second.
            // Heights are read at the end of each beat, just before the next flap.
            driver.Wait(1 - (2 * Driver.FrameSeconds));
            heights.Add(driver.Find<Bird>()!.Y);
        }

        Assert.False(game.IsLost);
        Assert.All(heights, height => Assert.InRange(height, -1.5f, 1.5f));
    }

    [Theory]
    [InlineData(SelectedDifficulty.Hard, 3.2f)]
    [InlineData(SelectedDifficulty.Normal, 4)]
    public void The_first_pipes_come_furthest_apart(SelectedDifficulty difficulty, float seconds)
    {
        using var driver = Open(difficulty, out var game);
        var spawns = new Dictionary<Pipe, float>();
        // TryAdd keeps the first time a pipe is seen, though the same pipe turns up again on later
        // steps.
        driver.Stepped += () => driver.FindAll<Pipe>().ForEach(pipe => spawns.TryAdd(pipe, Time.Elapsed));

        new GamePlayer(driver).PlayUntil(() => spawns.Count == 3);

        var times = spawns.Values.Order().ToList();
        // Three spawn times give two gaps, each pairing a time with the next one.
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, seconds - 0.1f, seconds + 0.05f));
    }

    [Fact]
    public void The_flight_goes_on_after_its_target()
    {
        using var driver = Open(SelectedDifficulty.Hard, out var game);
        var player = new GamePlayer(driver);
        // Completion comes at 13 points without stopping the play, so the same player can fly on
        // to 15.
        player.PlayUntil(() => game.IsCompleted);
        Assert.Equal(13, game.Score.Score);

        player.PlayUntil(() => game.Score.Score == 15);
    }

    private static Driver Open(SelectedDifficulty difficulty, out MainGameController game)
    {
        var driver = new Driver(GameSetup.For(MiniGameNameEnum.FlyingBird, surah: 6, difficulty));
        game = driver.WaitFor<MainGameController>();
        return driver;
    }
}
