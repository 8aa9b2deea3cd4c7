using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>
/// Plays any game with another bot's judgement but a small child's hands: it decides on the game as it sees it, and its move
/// reaches the game late and now and then astray. It decides again only once its hands have done the last move.
/// </summary>
public sealed class ChildBot(GameBot bot, int seed) : GameBot
{
    public LateHands Hands { get; } = new(seed);

    public override MiniGameNameEnum Game => bot.Game;

    public override bool Move(Driver driver, MainGameController game) => Act(driver, () => bot.Move(driver, game));

    public override bool Blunder(Driver driver, MainGameController game) => Act(driver, () => bot.Blunder(driver, game));

    public override bool IsMidPlay(MainGameController game) => bot.IsMidPlay(game);

    private bool Act(Driver driver, Func<bool> move)
    {
        driver.Hands = Hands;
        Hands.BeginMove();
        var hasMoved = move();
        driver.WaitUntil(() => Hands.IsIdle, what: "the child's hands");
        return hasMoved;
    }
}
