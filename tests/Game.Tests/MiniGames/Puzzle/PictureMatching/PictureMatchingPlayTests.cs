/*
 * Plays the menu, the time trial and the match through a driver that taps, presses keys and lets
 * game time pass. Each test starts its own driver in one scene, with stored settings put in place
 * beforehand, and then compares the state of the managers with what was stored. A bot makes the
 * right or wrong picks, while direct taps on picture positions try moments when input must not
 * count.
 */
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames.Puzzle.PictureMatching;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.Puzzle.PictureMatching;

public sealed class PictureMatchingPlayTests
{
    [Fact]
    public void The_menus_store_every_choice_and_lead_to_each_scene_and_back_to_the_train()
    {
        using var driver = new Driver(new() { Scene = PictureMatchingScenes.Menu });
        driver.Tap("TwoPlayers");
        driver.Tap("15");
        driver.Tap("3");
        Assert.Equal((2, 15, 3), (Prefs.GetInt(PictureMatchingKeys.TizbinPlayerNum), Prefs.GetInt(PictureMatchingKeys.EndScore), Prefs.GetInt(PictureMatchingKeys.PicTypeInDouble)));
        driver.Tap("Close");
        // The earlier choice stored 2, so reading 1 afterwards shows that the new choice replaces
        // it.
        driver.Tap("OnePlayer");
        Assert.Equal(1, Prefs.GetInt(PictureMatchingKeys.TizbinPlayerNum));
        driver.Tap("Play");
        driver.WaitForScene(PictureMatchingScenes.Match);
        Assert.True(driver.WaitFor<MatchManager>().Starter.Active);

        // Before the match is started, Escape alone leads back to the menu; the time trial below
        // also needs a tap on Menu.
        driver.Press(Key.Escape);
        driver.WaitForScene(PictureMatchingScenes.Menu);
        driver.Tap("Play_Single");
        driver.WaitForScene(PictureMatchingScenes.TimeTrial);
        driver.Press(Key.Escape);
        driver.Tap("Menu");
        driver.WaitForScene(PictureMatchingScenes.Menu);
        driver.Tap("Educate");
        driver.WaitForScene(PictureMatchingScenes.Educate);
        driver.Tap("Menu");
        driver.WaitForScene(PictureMatchingScenes.Menu);
        driver.Tap("MainMenu");
        driver.WaitForScene(MainMenuScene.Name);
    }

    [Fact]
    public void Escape_in_the_menu_asks_before_leaving_and_a_second_escape_stays()
    {
        using var driver = new Driver(new() { Scene = PictureMatchingScenes.Menu });
        driver.Press(Key.Escape);
        var quit = driver.Find<Widget>(widget => widget.Name == "PnlQuit")!;
        Assert.True(quit.Active);
        driver.Press(Key.Escape);
        Assert.False(quit.Active);
        driver.Press(Key.Escape);
        driver.Tap("Stay");
        Assert.Equal((false, PictureMatchingScenes.Menu), (quit.Active, driver.SceneName));

        driver.Tap("OnePlayer");
        // With the settings open, Escape must close only them and not bring up the quit question
        // as well.
        driver.Press(Key.Escape);
        // A panel that was removed and one that is merely hidden both count as closed.
        Assert.False(driver.Find<MatchSettingsPanel>()?.Active ?? false);
        Assert.False(quit.Active);
    }

    [Fact]
    public void The_time_trial_counts_down_its_clock_refills_it_on_a_right_pick_and_keeps_the_best_score()
    {
        // The stored best of 1 is matched by the first right pick and passed by the second, so
        // only the second may raise it.
        using var driver = new Driver(new() { Scene = PictureMatchingScenes.TimeTrial, Prepare = store => store.SetInt(PictureMatchingKeys.BestScoreTimeTrial, 1) });
        var trial = driver.WaitFor<TimeTrialManager>();
        // The extra 0.05 seconds carries the clock past its second full second, from 10 to 8.
        driver.Wait(2.05f);
        Assert.Equal(8, trial.Clock.TimeLeft);

        PictureMatchingBot.PickInTrial(driver);
        Assert.Equal((10, 1), (trial.Clock.TimeLeft, trial.Score.MyScore));

        // A tap while the cards change is not a second answer.
        Assert.True(trial.IsChangingCards);
        // Finds the picture on the own card that is also on the main card, so the tap would be a
        // right answer if it were accepted.
        driver.TapAt(trial.MyCard.Pictures.First(mine => trial.MainCard.Pictures.Any(main => main.Picture == mine.Picture)).StagePosition);
        Assert.Equal(1, trial.Score.MyScore);

        PictureMatchingBot.PickInTrial(driver);
        PictureMatchingBot.PickInTrial(driver, right: false);
        // The score goes 1, 2, 1, but the best stays at the 2 reached on the way.
        Assert.Equal((2, 1), (Prefs.GetInt(PictureMatchingKeys.BestScoreTimeTrial), trial.Score.MyScore));

        driver.Tap("Pause");
        var left = trial.Clock.TimeLeft;
        driver.Wait(3);
        Assert.Equal(left, trial.Clock.TimeLeft);
        // Escape has to end the pause, or the clock would never run out in the wait that follows.
        driver.Press(Key.Escape);

        driver.WaitUntil(() => trial.IsOver, 15);
        driver.Wait(0.5f);
        Assert.True(driver.Find<Widget>(widget => widget.Name == "PnlEndGame")!.Active);
        // The record label is expected although the run ends at 1, below the best of 2 that it set
        // itself.
        Assert.NotNull(driver.Find<Label>(label => label.Name == "TxtMyEnd_Record"));
        Assert.Equal(2, Prefs.GetInt(PictureMatchingKeys.BestScoreTimeTrial));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(1)]
    public void A_match_is_won_after_its_picks_once_the_ayah_bar_has_recited_them_and_later_taps_count_for_nothing(int players)
    {
        using var driver = Match(players, endScore: 4);
        var match = driver.WaitFor<MatchManager>();
        driver.Tap("StartGame");
        PictureMatchingBot.PickInMatch(driver, MatchSide.My);

        // The waiting panel keeps the second tap of the same answer away.
        Assert.True(match.IsWaiting);
        driver.TapAt(match.MyCard.Slot(match.Deck!.Shared).StagePosition);
        Assert.Equal(1, match.Score!.AyahFlag);

        // The first pick already gave 1. The loop then picks own, own, new and reaches 4, which
        // leaves 3 points for the own side with two players and all 4 with one.
        for (var pick = 0; !match.Score.IsWon; pick++)
        {
            PictureMatchingBot.PickInMatch(driver, pick % 3 == 2 ? MatchSide.New : MatchSide.My);
        }

        // The cards stay as they were, and the answer on them no longer scores.
        driver.TapAt(match.MainCard.Slot(match.Deck.Shared).StagePosition);
        // The win is decided at once but stored only after WinSeconds, so WinGame must still be 0
        // here.
        Assert.Equal((4, 0), (match.Score.AyahFlag, Prefs.GetInt("WinGame")));
        driver.Wait(MatchManager.WinSeconds);
        Assert.Equal(1, Prefs.GetInt("WinGame"));
        // The win panel may take much longer than the stored win, since it waits for the
        // recitation to catch up with the lit stars.
        driver.WaitUntil(() => match.IsWinShown, 60);
        Assert.True(match.AyahBar.Recited >= match.AyahBar.LitStars);
        Assert.Equal(players == 2 ? 3 : 4, match.Score.MyScore);
    }

    [Fact]
    public void A_match_whose_number_of_picks_was_never_chosen_is_won_at_ten()
    {
        using var driver = Match(players: 2, endScore: null);
        driver.Tap("StartGame");
        PictureMatchingBot.WinMatch(driver);
        Assert.Equal(10, driver.Find<MatchManager>()!.Score!.AyahFlag);
    }

    [Fact]
    public void One_player_loses_at_the_third_heart_and_taps_after_it_are_kept_away()
    {
        using var driver = Match(players: 1, endScore: 5);
        var match = driver.WaitFor<MatchManager>();
        driver.Tap("StartGame");
        PictureMatchingBot.PickInMatch(driver, MatchSide.My, right: false);
        // A wrong pick on the own card at 0 points costs no heart, so the three picks below start
        // from all three hearts.
        Assert.Equal(3, match.Hearts.HeartCount);
        for (var pick = 0; pick < 3; pick++)
        {
            PictureMatchingBot.PickInMatch(driver, MatchSide.New, right: false);
        }

        driver.Wait(0.5f);
        Assert.Equal((true, 0, false), (match.IsGameOverShown, match.Hearts.HeartCount, match.IsPlaying));
        driver.Tap("Replay");
        driver.WaitForScene(PictureMatchingScenes.Match);
    }

    /// <summary>
    /// Starts a match with its settings stored before the scene reads them. A null endScore leaves
    /// the key unwritten, which is different from storing 0 and stands for a player who never
    /// chose. The caller disposes the driver.
    /// </summary>
    private static Driver Match(int players, int? endScore) => new(new()
    {
        Scene = PictureMatchingScenes.Match,
        Surah = (int)SurahPart.Kothar,
        Prepare = store =>
        {
            store.SetInt(PictureMatchingKeys.TizbinPlayerNum, players);
            if (endScore is { } score)
            {
                store.SetInt(PictureMatchingKeys.EndScore, score);
            }
        },
    });
}
