using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Panels;
using AyahExpress.Game.MiniGames.Framework.StarBar;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Quran.Quiz;
using AyahExpress.Playtest.Driving;
using AyahExpress.Playtest.Verbs;

namespace AyahExpress.Playtest.Bots;

/// <summary>Carries a bot through the mini game that is on screen, from its opening to its last panel.</summary>
public sealed class GamePlayer
{
    private const float LongestPlay = 900;

    // Twelve long ayahs may still be waiting to be recited when a game is won.
    private const float LongestEnding = 300;

    private readonly Driver _driver;
    private readonly GameBot _bot;

    public GamePlayer(Driver driver, GameBot? bot = null)
    {
        _driver = driver;
        driver.WaitUntil(() => !driver.Host.Scenes.IsLoading, what: "the game's scene");
        Game = driver.WaitFor<MainGameController>();
        _bot = bot ?? BotFor(Game.MiniGame);
    }

    public MainGameController Game { get; }

    /// <summary>Goes through the ending of a game that has been won.</summary>
    public static StarPanelData Finish(Driver driver)
    {
        var game = driver.WaitFor<MainGameController>();
        if (!game.Definition.RatesByTime)
        {
            driver.WaitFor<MiniGameQuestionManager>(seconds: LongestEnding);
            QuizBot.Answer(driver);
        }

        var panel = driver.WaitFor<StarPanelView>();
        driver.WaitUntil(() => panel.Find("Close") is { Scale.X: >= 1, Rotation: 0 }, what: "the star panel's buttons");
        return panel.Data!;
    }

    /// <summary>Wins the game, listens to the end, answers the quiz and waits for the star panel's buttons.</summary>
    public StarPanelData Win()
    {
        PlayUntil(() => Game.IsCompleted);
        if (Game.Definition.RatesByTime)
        {
            // Its world star panel has shown all its stars by now, and the star panel must show as many.
            var shown = _driver.WaitFor<StarPanelWorldView>().ShownStarCount;
            var data = Finish(_driver);
            return data.TakenStarCount == shown ? data : throw new PlaytestException($"{shown} stars flew by and {data.TakenStarCount} stayed.");
        }

        if (!Game.IsOver && Game.CanLose)
        {
            Repeat(_bot.Blunder, () => Game.IsLost, "the record game to be lost");
        }

        return Finish(_driver);
    }

    /// <summary>Loses the game on purpose and waits for the game-over panel.</summary>
    public void Lose()
    {
        Repeat(_bot.Blunder, () => Game.IsLost || Game.IsCompleted, "the game to be lost");
        _driver.WaitFor<GameOverController>();
    }

    public void PlayUntilMidPlay() => PlayUntil(() => _bot.IsMidPlay(Game) || Game.IsCompleted);

    /// <summary>Plays to win until something holds; a loss on the way is a failure.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        Repeat(_bot.Move, () => condition() || Game.IsLost, "the bot to get there");
        if (!condition())
        {
            throw new PlaytestException($"The bot lost with {Game.AyahBar.LitStars} of {Game.AyahCount} ayahs.");
        }
    }

    public static GameBot BotFor(MiniGameNameEnum game) =>
        Discovery.All<GameBot>().Find(bot => bot.Game == game) ?? throw new PlaytestException($"{game} has no bot.");

    private void Repeat(Func<Driver, MainGameController, bool> move, Func<bool> until, string what)
    {
        var deadline = Time.RealElapsed + LongestPlay;
        while (!until())
        {
            if (Time.RealElapsed > deadline)
            {
                throw new PlaytestException($"Played for {LongestPlay} s and waited in vain for {what}.");
            }

            _driver.Wait(move(_driver, Game) ? _driver.Hands.ReactionSeconds : Driver.FrameSeconds);
        }
    }
}
