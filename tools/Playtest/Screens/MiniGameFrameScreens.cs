/*
 * Brings up the panels and notices around a mini game by playing a real one to the right moment.
 * Frame starts the chosen game and part, wraps the driver in a GamePlayer and hands both to the
 * entry's action. The quiz entries all go through ReachTheQuiz and then differ in what they tap.
 * Entries that need another settle time, options or expected warnings change the finished screen
 * using a copy.
 */
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Hud;
using AyahExpress.Game.MiniGames.Framework.Panels;
using AyahExpress.Game.MiniGames.Puzzle.MatchPair;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;
using AyahExpress.Game.Quran.Quiz;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Screens;

/// <summary>What all mini games share, shown over match pair and a record game.</summary>
public sealed class MiniGameFrameScreens : IScreenSet
{
    /// <summary>
    /// A copy that sets Options replaces all that Frame chose: the silent recitation runs part 40,
    /// not the default part.
    /// </summary>
    public IEnumerable<Screen> Screens =>
    [
        Frame("guide", (driver, _) =>
        {
            driver.Tap<PictureSetButton>();
            driver.Wait(3.5f);
        }),
        Frame("pause", (driver, _) => driver.Press(Key.Escape)),
        Frame("longest-ayah", ShowLongestAyah, SurahPart.Bayenah3) with { Settle = 0.5f },
        Frame("game-over", (_, player) => player.Game.LoseGame(0)),
        Frame("balloons", (_, player) => player.Game.Find<BalloonSpawner>(includeInactive: true)!.Active = true) with { Settle = 3 },
        Frame("quiz", ReachTheQuiz) with { Settle = 2 },
        Frame("quiz-give-up-paused", (driver, player) =>
        {
            ReachTheQuiz(driver, player);
            driver.Tap(driver.Find<MiniGameQuestionManager>()!.Find("Close")!);
            driver.Wait(1);
            driver.Tap("Pause");
        }),
        Frame("quiz-wrong", (driver, player) =>
        {
            ReachTheQuiz(driver, player);
            // The question has to be open before a wrong choice can be told from the hidden one.
            // Buttons that are not at their exact full scale are passed over.
            var question = driver.WaitFor<MiniGameQuestionManager>(quiz => quiz.OpenQuestion is not null, seconds: 30).OpenQuestion!;
            driver.Tap<QuestionButtonController>(button => button.Choice != question.HiddenQuestion && button.Scale == Vector2.One);
        }) with { Settle = 0.2f },
        Frame("quiz-give-up", (driver, player) =>
        {
            ReachTheQuiz(driver, player);
            driver.Tap(driver.Find<MiniGameQuestionManager>()!.Find("Close")!);
        }) with { Settle = 1 },
        Frame("silent-recitation", ShowTheNotice) with { Options = GameSetup.For(MiniGameNameEnum.MatchPair, 40) with { Recitations = NoRecitations }, ExpectedWarnings = ["could not be fetched"] },
        Frame("stars", (_, player) => player.Win()),
        Frame("key-due", WinTheKey),
        Frame("tick", ReachTheTarget, SurahPart.Qadr, MiniGameNameEnum.FlyingBird) with { Settle = 0 },
        Frame("record", (_, player) => player.Win(), SurahPart.Qadr, MiniGameNameEnum.FlyingBird) with { Settle = 2 },
    ];

    private static Screen Frame(
        string name, Action<Driver, GamePlayer> open, SurahPart part = SurahPart.Tohid, MiniGameNameEnum game = MiniGameNameEnum.MatchPair) =>
        new($"frame-{name}", driver => open(driver, new GamePlayer(driver))) { Options = GameSetup.For(game, (int)part) };

    private static void ShowLongestAyah(Driver driver, GamePlayer player)
    {
        // Two of three hearts are filled, so the bar shows a lost one beside the long text.
        player.Game.Hearts.SetItemCount(3);
        player.Game.Hearts.SetFilledItemCount(2);
        player.PlayUntilMidPlay();
        player.Game.AyahBarChange(1);
        // Waits for the surah's last section, since the panel may still hold another text after
        // the change.
        driver.WaitFor<AyahPanel>(panel => panel.Text == player.Game.SurahContent.Sections[^1], seconds: 90);
    }

    // A folder of recitations that holds none, so that the first ayah passes in silence and the game says why.
    private static string NoRecitations => Path.Combine(Path.GetTempPath(), "ayah-express-no-recitations");

    private static void ShowTheNotice(Driver driver, GamePlayer player)
    {
        // The notice is found once, before play starts, and its card is then checked as the game
        // goes on.
        var notice = driver.WaitFor<GameNotice>();
        player.PlayUntil(() => notice.NoticeCard.Active);
        driver.Wait(1);
    }

    private static void ReachTheQuiz(Driver driver, GamePlayer player)
    {
        player.PlayUntil(() => player.Game.IsCompleted);
        driver.WaitFor<MiniGameQuestionManager>(seconds: 90);
    }

    /// <summary>
    /// Stops when the ayah panel inside the tick panel is at exactly full width. A missing ayah
    /// panel just counts as not yet, but the tick panel itself must exist.
    /// </summary>
    private static void ReachTheTarget(Driver driver, GamePlayer player) =>
        player.PlayUntil(() => driver.Find<TickPanelController>()!.Find<AyahPanel>() is { Scale.X: 1 });

    private static void WinTheKey(Driver driver, GamePlayer player)
    {
        var wagon = SurahMiniGamesManager.GetCurrentMiniGameSurahData(player.Game.SurahId);
        // Every other game of the wagon gets three stars, which leaves the current one as the last
        // to win. The stars are kept for Tohid, Frame's default part, so another part for this
        // entry must be changed here too.
        foreach (var game in wagon.MiniGames.Except([player.Game.MiniGame]))
        {
            UserMedalController.Instance.KeepBestStars(3, SurahPart.Tohid, game);
        }

        player.Win();
    }
}
