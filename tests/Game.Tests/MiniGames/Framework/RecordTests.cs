/*
 * Tests how a game played for a score stores its record and stars, and what it shows once the
 * target is passed. Most tests open a bare game through Reach, which sets the target and adds a
 * score, then end play in one way: a loss, the finish flag, quitting or closing the window. They
 * then compare the stored stars and best score, which are read afresh from the progress
 * controllers. The score pill's test stands apart and measures a real game's badge on every step.
 */
using AyahExpress.Game.Localisation;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Hud;
using AyahExpress.Game.MiniGames.Framework.Panels;
using AyahExpress.Game.MiniGames.Framework.Records;
using AyahExpress.Game.Progress.GameRecords;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.Framework;

public sealed class RecordTests
{
    private const int Target = 11;

    /// <summary>
    /// Read anew at each use, so an assertion sees what is stored at that moment and not what the
    /// running game holds.
    /// </summary>
    private static int Stored => UserMedalController.Instance.GetStars(SurahPart.Tohid, BareGame.Record);

    private static float Best => MiniGamesRecordController.LoadBestRecord(BareGame.Record);

    // Merges come in quick chains, each counting the score up with a bounce of its pill, up to more than a long round reaches.
    [Theory]
    [InlineData("en")]
    [InlineData("fa")]
    [InlineData("ar")]
    public void The_score_pill_stays_inside_the_screen_however_quickly_and_high_the_score_rises(string language)
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.MergeFruits, GameSetup.PartsOf(MiniGameNameEnum.MergeFruits)[^1]) with { Language = language });
        var score = driver.WaitFor<RecordScore>();
        // Starts inside out, so the first step measured replaces both ends.
        var (left, right) = (float.MaxValue, float.MinValue);
        // The extremes are gathered on every step, because a bounce may leave the screen for a few
        // frames and be back inside before the final check.
        driver.Stepped += () => (left, right) = (Math.Min(left, StageArea.Of(score.Badge).Left), Math.Max(right, StageArea.Of(score.Badge).Right));
        // Runs 0, 2,500 and so on to 97,500, as 100,000 is over the limit; that last value is the
        // one looked for at the end. With three steps between scores, a new one arrives 40 times
        // in quick succession.
        for (var points = 0; points <= 99_999; points += 2_500)
        {
            score.Show(points);
            driver.Step(3);
        }

        driver.Wait(1);
        Assert.InRange(left, Stage.Bounds.Left + 4, Stage.Bounds.Right - 4);
        Assert.InRange(right, Stage.Bounds.Left + 4, Stage.Bounds.Right - 4);
        // The bounces overlap, so this shows that they leave no scale behind once they settle.
        Assert.Equal(Vector2.One, score.Badge.Scale);
        Assert.False(score.FindAll<Label>().Exists(label => label.Overflows));

        // Counted up in a few steps, it still comes to the score itself.
        Assert.Contains(score.FindAll<Label>(), label => label.Text == Strings.Number(97_500));
    }

    [Fact]
    public void Play_goes_on_past_the_target_and_only_a_higher_score_is_counted_up_as_a_record()
    {
        using var driver = new Driver();
        var game = Reach(driver, Target);
        var tick = driver.WaitFor<TickPanelController>(panel => panel.Panel.Active, seconds: 60);
        driver.Wait(2);

        // Only the flag in the corner takes presses; the rest of the panel leaves them to the game.
        driver.PressAt(new Vector2(300, -100));
        Assert.True(game.Pointer.WasPressed && Recitation.Instance.IsReciting);
        driver.Release();
        // Brings 11 to 120. The result is false although the score is far past the target, so
        // callers such as Reach, which win on true, do not win a second time.
        Assert.False(game.Score.AddScore(109));

        // The target is a win, whose certain stars are stored at once; the end of play raises them.
        Assert.Equal(1, Stored);

        // Losing after the target still ends in a win's reward: the stored stars go from one to
        // three and 120 becomes the best.
        game.LoseGame();
        GamePlayer.Finish(driver);
        driver.WaitUntil(() => driver.Shows("New record!"));
        Assert.True(driver.Shows("120"));
        Assert.Equal((3, 120, false), (Stored, Best, tick.Panel.Active));

        // A game won without adding any score must not be announced as a record.
        driver.Open().FillAndWin();
        Assert.Null(GamePlayer.Finish(driver).NewRecord);

        // This loss comes before the tick has ever opened.
        Reach(driver, 120).LoseGame();
        Assert.Null(GamePlayer.Finish(driver).NewRecord);
    }

    [Fact]
    public void Past_the_target_a_note_says_that_play_goes_on_for_a_record_and_the_flag_ends_it_in_the_star_panel()
    {
        using var driver = new Driver();
        var game = Reach(driver, Target + 4);
        var tick = driver.WaitFor<TickPanelController>(panel => panel.Panel.Active, seconds: 60);
        // The flag grows into place, so its full scale is awaited along with the note before
        // anything is measured or tapped.
        driver.WaitUntil(() => tick.FinishButton.Parent!.Scale.X >= 1 && driver.Shows("Keep going for a record!"));
        driver.Wait(8);
        Assert.False(game.IsLost);

        // The note stays while play goes on, in the strip above the ayah that the ayah bar left, clear of the play below.
        var note = (Widget)driver.Find<Label>(label => label.Text == "Keep going for a record!")!.Parent!;
        var ayah = tick.Find<AyahPanel>()!;
        Assert.Equal((1, 1), (MathF.Round(note.Scale.X, 2), note.Alpha));
        // Stage Y grows upwards from the middle: the note's lower edge may dip at most one unit
        // below the ayah panel's upper edge, and its upper edge must stay under the top of the
        // stage.
        Assert.True(note.StagePosition.Y - (note.Height / 2) >= ayah.StagePosition.Y + (ayah.Height / 2) - 1);
        Assert.True(note.StagePosition.Y + (note.Height / 2) <= Stage.Height / 2);

        driver.Tap(tick.FinishButton);
        Assert.True(game.IsLost && game.IsGameOver);
        Assert.Equal(3, GamePlayer.Finish(driver).TakenStarCount);
        Assert.Equal((3, Target + 4, false), (Stored, Best, tick.Panel.Active));
    }

    [Theory]
    [InlineData("en", "14")]
    [InlineData("fa", "۱۴")]
    [InlineData("ar", "١٤")]
    [InlineData("ur", "14")]
    [InlineData("bn", "১৪")]
    public void A_record_is_counted_up_in_the_digits_of_the_language(string language, string shown)
    {
        using var driver = new Driver(new DriverOptions { Language = language });
        Reach(driver, 14).LoseGame();
        GamePlayer.Finish(driver);

        driver.WaitUntil(() => driver.Shows(shown));
        // Where other digits are expected, the Latin 14 must be absent too, so a number shown in
        // both forms fails.
        Assert.Equal(shown == "14", driver.Shows("14"));
    }

    [Fact]
    public void A_loss_before_the_target_stores_neither_stars_nor_record()
    {
        using var driver = new Driver();
        // One short of the target, so Reach does not win and the loss has nothing to store.
        Reach(driver, Target - 1).LoseGame();
        driver.WaitFor<GameOverController>();
        Assert.Equal((0, 0), (Stored, Best));
    }

    [Fact]
    public void A_game_that_cannot_be_lost_ends_after_its_target()
    {
        using var driver = new Driver();
        // Set only after Reach has already won, so play past the target has no loss to wait for
        // and must come to its end by itself.
        Reach(driver, Target).CanLose = false;
        Assert.Equal(Target, GamePlayer.Finish(driver).NewRecord);
        Assert.Equal(3, Stored);
    }

    [Fact]
    public void Quitting_after_the_target_keeps_the_record_and_the_stars_so_far()
    {
        using var driver = new Driver();
        Reach(driver, 20);
        driver.Press(Key.Escape);
        driver.Tap("Quit");
        driver.WaitForScene("MainMenu");
        // Only the star that was certain on reaching the target is kept; the rise to three belongs
        // to the end of play, which quitting skips.
        Assert.Equal((1, 20), (Stored, Best));
    }

    [Fact]
    public void Closing_the_window_keeps_the_score_so_far()
    {
        using var driver = new Driver();
        // Below the target, yet the score is kept as the best, unlike after a loss, which stores
        // nothing.
        Reach(driver, 5);
        driver.Restart(new DriverOptions());
        Assert.Equal(5, Best);
    }

    /// <summary>
    /// Opens the bare record game with the target set and adds the score in one go. When AddScore
    /// reports that the target is reached, the game is also won, so 11 or 20 returns a game in play
    /// past its target, while 5 or 10 returns one still short of it. The target must be set before
    /// the score is added.
    /// </summary>
    private static MainGameController Reach(Driver driver, int score)
    {
        var game = driver.Open(BareGame.Record);
        game.Score.Setup(Target);
        if (game.Score.AddScore(score))
        {
            game.FillAndWin();
        }

        return game;
    }
}
