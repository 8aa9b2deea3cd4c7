using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Puzzle.BallUnderBox;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Sees which box comes down on the ball, and keeps its eyes on that box.</summary>
public sealed class BallUnderBoxBot : GameBot
{
    private ToyBox? _followed;

    public override MiniGameNameEnum Game => MiniGameNameEnum.BallUnderBox;

    public override bool Move(Driver driver, MainGameController game)
    {
        if (driver.Find<BallController>() is { } ball)
        {
            _followed = driver.Find<ToyBox>(box => Vector2.Distance(box.Position, ball.Position) < 0.5f);
        }

        if (_followed is null || !driver.WaitFor<BallAndBoxController>().CanChooseBox)
        {
            return false;
        }

        driver.React();
        driver.Tap(_followed);
        return true;
    }

    // The first part shows the ball being found; later ones, a swap under way.
    public override bool IsMidPlay(MainGameController game) => base.IsMidPlay(game)
        && (game.SurahId == GameSetup.PartsOf(Game)[0] || game.Scene.FindAll<ToyBox>().Exists(box => box.Scale.X < 0.8f));
}
