/*
 * Checks that pausing hides a question a game is asking, keeps it unanswered, and brings it back
 * with play. The one theory looks its case up by name in a switch, which gives the game to open
 * and a function that drives that game to its question. That function returns the question, the
 * object that answers it and a test of whether it has been answered. The theory then pauses, tries
 * to answer by tap and by key, resumes and answers for real. Visibility is judged through the
 * whole chain of parents, since a panel can be hidden by something above it.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.MiniGames.ActionGames.Maze;
using AyahExpress.Game.MiniGames.ActionGames.TrapSun;
using AyahExpress.Game.MiniGames.ActionGames.Truck;
using AyahExpress.Game.MiniGames.Framework.Panels;
using AyahExpress.Game.MiniGames.Puzzle.SnakesLadders;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Quran.Quiz;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.Framework;

public sealed class PausedQuestionTests
{
    /// <summary>
    /// Each name is both the theory's argument and a key of the switch in Question; one added here
    /// alone throws ArgumentOutOfRangeException there.
    /// </summary>
    public static TheoryData<string> Questions => ["quiz skip", "trap garden's players", "snakes' players", "maze's cards", "truck's unlock"];

    // One panel at a time: the pause panel takes the question's place, a tap on where an answer was lands on the pause panel,
    // and play brings the question back as it was, to be answered.
    [Theory]
    [MemberData(nameof(Questions))]
    public void A_pause_hides_the_question_that_a_game_asks_and_brings_it_back_with_play(string name)
    {
        var (game, ask) = Question(name);
        using var driver = new Driver(GameSetup.For(game, GameSetup.PartsOf(game)[0]));
        var (question, answer, isAnswered) = ask(driver);
        driver.Wait(1);
        Assert.True(IsSeen(question), $"The {name} question is not shown");
        // Taken while the question is still shown, so that the later tap goes to a place on the
        // stage and not to the answer object, whatever then covers it.
        var point = Pointer.MiddleOf(answer);

        driver.Tap("Pause");
        driver.Wait(0.5f);
        Assert.True(driver.Find<PausePanel>() is not null, "The pause panel did not open");
        Assert.False(IsSeen(question), $"The {name} question shows under the pause panel");
        // Hidden, not destroyed: the same instance is still in the scene and is the only question
        // panel, so play has something to bring back.
        Assert.Equal([question], driver.FindAll<IQuestionPanel>().Cast<SceneObject>());
        driver.TapAt(point);
        // A key is tried as well as the tap, since a hidden panel could still listen to the
        // keyboard.
        driver.Press(Key.Digit1);
        driver.Wait(0.5f);
        Assert.False(isAnswered(), $"The hidden {name} question took an answer");

        // The tap may have landed on the pause panel's own play button, which lies where the skip panel's stay button lies.
        if (driver.Find<PausePanel>() is not null)
        {
            driver.Tap("Resume");
        }

        driver.Wait(1);
        Assert.Null(driver.Find<PausePanel>());
        Assert.True(IsSeen(question), $"The {name} question did not come back");
        driver.Tap(answer);
        driver.WaitUntil(isAnswered, what: $"the answer to the {name} question");
    }

    private static (MiniGameNameEnum Game, Func<Driver, Asked> Ask) Question(string name) => name switch
    {
        "quiz skip" => (MiniGameNameEnum.MatchPair, SkipTheQuiz),
        "trap garden's players" => (MiniGameNameEnum.TrapSun, TrapGardenPlayers),
        "snakes' players" => (MiniGameNameEnum.snakesladders, SnakesPlayers),
        "maze's cards" => (MiniGameNameEnum.Maze, MazeCards),
        "truck's unlock" => (MiniGameNameEnum.Truck, TruckUnlock),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    /// <summary>
    /// The quiz comes after the game, so a bot first plays to completion, and the quiz then gets up
    /// to 90 seconds to open a question. Closing that question raises the give-up panel, which is
    /// the question under test. It counts as answered once inactive, so a pause must hide it
    /// without clearing its own Active.
    /// </summary>
    private static Asked SkipTheQuiz(Driver driver)
    {
        var player = new GamePlayer(driver);
        player.PlayUntil(() => player.Game.IsCompleted);
        var quiz = driver.WaitFor<MiniGameQuestionManager>(quiz => quiz.OpenQuestion is not null, seconds: 90);
        driver.Tap(quiz.Find("Close")!);
        var panel = driver.WaitFor<QuizGiveUpPanel>();
        return new(panel, panel.Find("Stay")!, () => !panel.Active);
    }

    /// <summary>
    /// The garden is looked up at each check, not captured here, and must exist by the time the
    /// first check runs.
    /// </summary>
    private static Asked TrapGardenPlayers(Driver driver)
    {
        var choose = driver.WaitFor<PlayerCountChoose>();
        return new(choose, choose.OnePlayerButton, () => driver.Find<TrapGarden>()!.IsSetUp);
    }

    private static Asked SnakesPlayers(Driver driver)
    {
        var panel = driver.WaitFor<PlayerCountPanel>();
        return new(panel, panel.FindAll<PlayerCountPanel.Plate>()[0], () => panel.Chosen is not null);
    }

    private static Asked MazeCards(Driver driver)
    {
        var cards = driver.WaitFor<CharacterChoose>();
        return new(cards, cards.FindAll<KitButton>()[0], () => cards.IsDestroyed);
    }

    private static Asked TruckUnlock(Driver driver)
    {
        driver.Tap(driver.WaitFor<VehicleChoice>().CardOf(VehicleKind.Ship));
        var panel = driver.WaitFor<UnlockPanel>();
        return new(panel, panel.Find("Close")!, () => panel.IsDestroyed);
    }

    /// <summary>
    /// Multiplies the alphas from the object up to the root, an inactive level counting as zero. A
    /// panel at 0.8 under a parent at 0.5 comes to 0.4 and is not seen; one inactive ancestor hides
    /// all below it.
    /// </summary>
    private static bool IsSeen(SceneObject thing)
    {
        var alpha = 1f;
        for (SceneObject? level = thing; level is not null; level = level.Parent)
        {
            alpha *= level.Active ? level.Alpha : 0;
        }

        return alpha > 0.5f;
    }

    /// <summary>
    /// IsAnswered is polled, so it must be free of side effects and stay false until Answer is
    /// tapped.
    /// </summary>
    private sealed record Asked(SceneObject Question, SceneObject Answer, Func<bool> IsAnswered);
}
