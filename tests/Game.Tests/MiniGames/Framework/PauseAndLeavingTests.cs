/*
 * Checks that pausing, leaving or losing a game at any point keeps what was won and leaves the
 * rest of the program in order. Most tests win a bare game, step to a certain moment of the ending
 * and then pause, quit, restart or drop the scene. The stars certain at the win are stored at once
 * and the quiz can raise them, so the tests look in the store after leaving and at the star panel
 * after finishing. Others check that panels mirror with the language and that speed, sound and
 * pointer return to normal.
 */
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Hud;
using AyahExpress.Game.MiniGames.Framework.Panels;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;
using AyahExpress.Game.Quran.Quiz;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.Framework;

public sealed class PauseAndLeavingTests
{
    /// <summary>
    /// Belongs to the part a driver plays when no Surah is given, and to the ordinary bare game.
    /// </summary>
    private static int Stored => UserMedalController.Instance.GetStars(SurahPart.Tohid, BareGame.Ordinary);

    /// <summary>
    /// No answers given means leaving before the quiz, 0 means leaving with its first question
    /// open. Both leave one star without hearts, and two answers raise that to two. With hearts the
    /// quiz has less to take, so two stars are certain from the start.
    /// </summary>
    [Theory]
    [InlineData(false, null, 1)]
    [InlineData(true, null, 2)]
    [InlineData(false, 0, 1)]
    [InlineData(false, 2, 2)]
    public void A_won_game_can_be_left_and_its_open_questions_count_as_peeks(bool hasHearts, int? answers, int stars)
    {
        using var driver = new Driver();
        driver.Open(BareGame.Define(BareGame.Ordinary, hasHearts)).FillAndWin();
        if (answers is not null)
        {
            var quiz = driver.WaitFor<MiniGameQuestionManager>(quiz => quiz.OpenQuestion is not null, seconds: 60);
            for (var i = 0; i < answers; i++)
            {
                QuizBot.AnswerOne(driver, quiz);
            }
        }

        // Escape opens the pause panel over the ending, and Quit there must work although the game
        // is already won.
        driver.Press(Key.Escape);
        driver.Tap("Quit");
        driver.WaitForScene("MainMenu");
        Assert.Equal(stars, Stored);
    }

    // The pause button lies where reading starts, as the menus' way back does; the hearts and the panel's buttons follow suit.
    [Theory]
    [InlineData("en", false)]
    [InlineData("fa", true)]
    [InlineData("ar", true)]
    public void The_pause_button_the_hearts_and_the_pause_panel_read_the_languages_way(string language, bool fromTheRight)
    {
        using var driver = new Driver(new DriverOptions { Language = language });
        driver.Open(BareGame.Define(BareGame.Ordinary, hasHearts: true));
        var pause = driver.WaitFor<PauseMenu>().Find<Button>()!;
        var hearts = driver.WaitFor<HeartPanel>();
        // The hearts stand on the side opposite the pause button, so both must change sides
        // together.
        Assert.Equal((fromTheRight, !fromTheRight), (pause.StagePosition.X > 0, hearts.StagePosition.X > 0));

        driver.Press(Key.Escape);
        driver.WaitFor<PausePanel>();
        // The names stand in reading order: from left to right their X must rise, from right to
        // left it must fall.
        string[] names = ["Quit", "Resume", "Restart"];
        float[] order = [.. names.Select(name => driver.Find<Button>(button => button.Name == name)!.StagePosition.X)];
        Assert.Equal(fromTheRight ? order.OrderDescending() : order.Order(), order);
    }

    // The quiz's way out lies beside the pause button, which stays over the quiz, and the panels after it mirror as the menus do.
    [Theory]
    [InlineData("en", false)]
    [InlineData("fa", true)]
    [InlineData("ar", true)]
    public void The_quiz_the_star_panel_and_the_game_over_panel_read_the_languages_way(string language, bool fromTheRight)
    {
        using var driver = new Driver(new DriverOptions { Language = language });
        driver.Open(BareGame.Define(BareGame.Ordinary)).FillAndWin();
        var quiz = driver.WaitFor<MiniGameQuestionManager>(quiz => quiz.OpenQuestion is not null, seconds: 60);
        var pause = driver.Find<PauseMenu>()!.Find<Button>()!;
        var (close, mark) = (quiz.FindAll<Button>().Find(button => button.Name == "Close")!, quiz.Find<MutedMark>()!);
        Assert.All([pause, close], button => Assert.True(Pointer.CanReach(button), $"{button.Name} is covered"));
        // The pause button stays outermost and the quiz's close button lies further in, on the
        // same side.
        Assert.Equal(fromTheRight, pause.StagePosition.X > close.StagePosition.X);
        // The lower bound keeps the two buttons from overlapping and the upper one keeps them side
        // by side.
        Assert.InRange(MathF.Abs(pause.StagePosition.X - close.StagePosition.X), pause.Width, 200);
        // The muted mark takes the other side, so it cannot get in the way of the two buttons.
        Assert.Equal((fromTheRight, fromTheRight, !fromTheRight), (pause.StagePosition.X > 0, close.StagePosition.X > 0, mark.StagePosition.X > 0));

        // Given up, the quiz leaves one star of three, which lights where reading starts.
        driver.Tap(close);
        driver.Tap("GiveUp");
        var panel = driver.WaitFor<StarPanelView>();
        // The buttons swing and grow as the panel opens; their places are read only once Close is
        // upright and at full size.
        driver.WaitUntil(() => panel.Find("Close") is { Scale.X: >= 1, Rotation: 0 }, what: "the star panel's buttons");
        // The slots are sorted from left to right, so the expected list is read the same way: from
        // the right the last one is lit. A slot holds one star image, whose scale above 0 means
        // lit.
        var stars = panel.FindAll<Image>().Where(image => image.Sprite?.Name.Contains("star-slot") ?? false).OrderBy(slot => slot.StagePosition.X).ToList();
        bool[] lit = [.. stars.Select(slot => slot.Children.OfType<Image>().Single().Scale.X > 0)];
        Assert.Equal(1, panel.Data!.TakenStarCount);
        Assert.Equal(fromTheRight ? [false, false, true] : [true, false, false], lit);
        AssertReadingOrder(driver, fromTheRight, "Close", "Restart", "Next");

        driver.Tap("Restart");
        // The finished game may still be there just after the tap, so the wait takes only a
        // controller that is not completed.
        driver.WaitFor<MainGameController>(game => !game.IsCompleted).LoseGame(0);
        driver.WaitFor<GameOverController>();
        driver.Step(60);
        AssertReadingOrder(driver, fromTheRight, "Quit", "Restart");
    }

    // What the skip panel shows is what skipping gives: the stars that answering would bring, of which it takes the last away.
    [Theory]
    [InlineData(false, 0, 0, 3, 2)]
    [InlineData(true, 0, 0, 3, 1)]
    [InlineData(false, 1, 0, 3, 2)]
    [InlineData(false, 0, 1, 2, 1)]
    [InlineData(false, 0, 2, 1, 0)]
    public void The_skip_panel_shows_the_stars_that_skipping_takes_away(bool hasHearts, int answered, int peeked, int answering, int lost)
    {
        using var driver = new Driver();
        driver.Open(BareGame.Define(BareGame.Ordinary, hasHearts)).FillAndWin();
        var quiz = driver.WaitFor<MiniGameQuestionManager>(quiz => quiz.OpenQuestion is not null, seconds: 60);
        for (var i = 0; i < answered + peeked; i++)
        {
            // The first questions are answered without a peek and the rest after one, so both
            // numbers can be set apart.
            if (i >= answered)
            {
                driver.Tap(quiz.FindAll<QuestionWagonController>().Single(wagon => wagon.IsSelfTurn).Find("Eye")!);
            }

            QuizBot.AnswerOne(driver, quiz);
        }

        driver.Tap(quiz.Find("Close")!);
        var panel = driver.WaitFor<QuizGiveUpPanel>();
        driver.Wait(1);
        // The name filter catches stars and the slots of those that go, which is why the slots are
        // taken off again to get the stars that stay.
        var stars = panel.FindAll<Image>().Where(image => image.Sprite?.Name.Contains("star", StringComparison.Ordinal) ?? false).ToList();
        var (slots, words) = (stars.Count(star => star.Sprite!.Name.Contains("star-slot", StringComparison.Ordinal)), ((Label)panel.Find("Cost")!).Text);
        Assert.Equal((answering, lost), (stars.Count - slots, slots));
        Assert.Equal(lost, panel.LostStars);
        // After two peeks one star is left, which cannot be lost, and the panel has to say so in
        // words. After one peek answering would bring two, and the cost is one.
        Assert.Contains(lost == 0 ? "no stars" : $"{lost} star", words, StringComparison.Ordinal);

        // A star that goes never looks, at any moment of its slipping, like one that stays.
        var going = stars.Where(star => star.Sprite!.Name.Contains("star-slot", StringComparison.Ordinal)).Select(slot => (Image)slot.Children[0]).ToList();
        // Looks at each of 120 steps rather than at the end, so that a star flashing up for one
        // frame is caught.
        for (var frame = 0; frame < 120; frame++, driver.Step())
        {
            Assert.All(going, star => Assert.InRange(star.Alpha, 0, 0.4f));
        }

        driver.Tap("GiveUp");
        var starPanel = driver.WaitFor<StarPanelView>(view => view.Data is not null, seconds: 20);
        // What the panel promised must come true: three stars less two leave one.
        Assert.Equal(answering - lost, starPanel.Data!.TakenStarCount);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_game_that_dies_during_its_quiz_keeps_the_stars_that_were_certain_at_the_win(bool hasHearts, int stars)
    {
        using var driver = new Driver();
        driver.Open(BareGame.Define(BareGame.Ordinary, hasHearts)).FillAndWin();
        driver.WaitFor<MiniGameQuestionManager>(quiz => quiz.OpenQuestion is not null, seconds: 60);

        // No quit and no closing: the scene is simply gone, as it is when the process dies.
        driver.Host.Scenes.Load(Driver.EmptyScene);
        driver.WaitForScene(Driver.EmptyScene);
        // These are the same stars as for quitting before any answer, so nothing on the way out is
        // needed to store them.
        Assert.Equal(stars, Stored);
    }

    [Fact]
    public void A_pause_holds_the_ending_back_and_costs_nothing()
    {
        // The recordings are declared before the driver and so outlive it. They make the bar
        // recite, which gives the test a last ayah to pause on.
        using var tones = new ToneArchive();
        using var driver = new Driver(new() { Recitations = tones.Address });
        var game = driver.Open();
        var hasBarEnded = false;
        game.AyahBar.OnAyahBarFinished += () => hasBarEnded = true;
        game.FillAndWin();
        // The last section on the panel means that the bar is about to finish, the moment when a
        // pause most easily comes too late.
        driver.WaitFor<AyahPanel>(panel => panel.Text == game.SurahContent.Sections[^1], seconds: 60);
        driver.Press(Key.Escape);
        driver.Wait(10);
        Assert.False(hasBarEnded);

        // The same key resumes the game, and once the star panel is up it leads back to the menu.
        driver.Press(Key.Escape);
        Assert.Equal(3, GamePlayer.Finish(driver).TakenStarCount);
        driver.Press(Key.Escape);
        driver.WaitForScene("MainMenu");
    }

    [Fact]
    public void Closing_the_window_keeps_a_win_but_leaving_before_it_stores_nothing()
    {
        using var driver = new Driver();
        var game = driver.Open();
        game.RestartGame();
        game = driver.WaitFor<MainGameController>(next => next != game);
        // Restarting before a win must store nothing, or the single star below could not be told
        // from an earlier one.
        Assert.Equal(0, Stored);

        game.FillAndWin();
        // The driver is restarted with neither a quit nor a finished quiz, so the star found can
        // only come from the win itself.
        driver.Restart(new DriverOptions());
        Assert.Equal(1, Stored);
    }

    [Fact]
    public void Services_outside_the_scene_hear_of_a_win_and_of_leaving()
    {
        using var driver = new Driver();
        var (events, heard) = (MiniGameEvents.Instance, new List<string>());
        // The handlers are attached before the game opens. They hang on the shared instance and
        // not on a scene, so they hear the first game and the one after the restart alike.
        events.OnCompletedGame += () => heard.Add("completed");
        events.OnWinGame += () => heard.Add("won");
        events.OnStarsTaken += stars => heard.Add($"{stars} stars");
        events.OnRestartGame += () => heard.Add("restart");
        events.OnQuitGame += () => heard.Add("quit");

        var game = driver.Open();
        game.FillAndWin();
        // Enough time for the win to be announced, but the quiz is not played: the three stars
        // heard are those of the win. Leaving adds no second win.
        driver.Wait(2);
        game.RestartGame();
        driver.WaitFor<MainGameController>(next => next != game).QuitGame();

        // The order counts as well: completed comes before won, and the stars after both.
        Assert.Equal(["completed", "won", "3 stars", "restart", "quit"], heard);
    }

    [Fact]
    public void Pause_freezes_the_game_and_keeps_presses_from_it_and_a_restart_runs_at_normal_speed()
    {
        using var driver = new Driver();
        var game = driver.Open();
        var (presses, releases) = (0, 0);
        // Counted at each step, because a press or release is seen for a single one.
        driver.Stepped += () => presses += game.Pointer.WasPressed ? 1 : 0;
        driver.Stepped += () => releases += game.Pointer.WasReleased ? 1 : 0;
        driver.TapAt(Vector2.Zero);
        // The pause follows the fill at once, so no star may light until the game resumes.
        game.AyahBarChange(1);
        driver.Tap("Pause");
        driver.Wait(3);
        driver.TapAt(new Vector2(550, 0));
        Assert.Equal(0, game.AyahBar.LitStars);
        driver.Tap("Resume");
        driver.Wait(2);
        // Of the four taps only the one before the pause reaches the game. Those on Pause, on the
        // empty stage and on Resume must not, neither as a press nor as a release.
        Assert.Equal((1, 1, 4), (presses, releases, game.AyahBar.LitStars));

        driver.Press(Key.Escape);
        Assert.True(game.IsGamePaused);
        driver.Tap("Restart");
        driver.WaitFor<MainGameController>(next => next != game);
        // The game was paused when it was restarted, so the new one would stand still if the time
        // scale were not put back.
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(BareGame.Ordinary)]
    [InlineData(BareGame.Record)]
    public void Leaving_at_any_moment_leaves_nothing_behind(MiniGameNameEnum name)
    {
        using var driver = new Driver(new() { Surah = (int)SurahPart.Kothar });
        // An empty menu stands in for the real one, so no sound or time found after quitting can
        // come from the menu.
        driver.Host.Scenes.Register("MainMenu", _ => { });
        var (reachedStars, restart) = (false, false);
        // Each round plays 37 frames longer than the last and takes the other way out, until a
        // round gets as far as the star panel. Leaving is thus tried all along the ending.
        for (var frames = 0; !reachedStars; frames += 37, restart = !restart)
        {
            var game = driver.Open(name);
            game.CanLose = false;
            game.FillAndWin();
            for (var end = Time.Frame + frames; Time.Frame < end; driver.Step())
            {
                // Questions are answered as soon as the right button is there, so that longer
                // rounds get through the quiz and not stuck in it.
                if (driver.Find<MiniGameQuestionManager>()?.OpenQuestion is { } question
                    && driver.Find<QuestionButtonController>(button => button.Choice == question.HiddenQuestion) is { } answer)
                {
                    driver.TapAt(Pointer.MiddleOf(answer));
                }
            }

            // Read before leaving, which destroys the panel.
            reachedStars = driver.Find<StarPanelView>()?.Find("Close") is { Scale.X: > 0 };
            // Stops the loop with a failure if the star panel never comes.
            Assert.InRange(frames, 0, 3000);
            // Leaving from a pause is the harder case: time stands still, and leaving has to set
            // it going again.
            game.PauseGame();
            (restart ? (Action)game.RestartGame : game.QuitGame)();
            driver.WaitUntil(() => game.IsDestroyed);
            driver.Step(restart ? 3 : 60);

            var sound = driver.Sound;
            Assert.Equal(1, Time.Scale);
            // Narration, effects and recitation must all be silent, as their players belong to the
            // driver and outlive the scene.
            Assert.Equal((false, false, false), (sound.IsNarrating, sound.SfxSource.IsPlaying, Recitation.Instance.IsReciting));
        }
    }

    /// <summary>
    /// Takes the names in reading order. Only active buttons count, since other panels may hold one
    /// of the same name, such as the pause panel's Restart.
    /// </summary>
    private static void AssertReadingOrder(Driver driver, bool fromTheRight, params string[] names)
    {
        float[] order = [.. names.Select(name => driver.Find<Button>(button => button.Name == name && button.Active)!.StagePosition.X)];
        Assert.Equal(fromTheRight ? order.OrderDescending() : order.Order(), order);
    }
}
