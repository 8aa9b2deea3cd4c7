/*
 * Move and Blunder differ only in the type and filter they hand to TapOne, which picks a single
 * pop-up, reacts and taps it. Nothing is remembered between calls, so each one judges the scene
 * afresh.
 */
using AyahExpress.Game.MiniGames.ActionGames.Hole;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Taps the animal or fruit that has been up longest, while it still has time to stay up; to lose, it taps bombs.</summary>
public sealed class HoleBot : GameBot
{
    public override MiniGameNameEnum Game => MiniGameNameEnum.Hole;

    public override bool Move(Driver driver, MainGameController game) => TapOne<PopUp>(driver, game, popUp => popUp is not Bomb);

    public override bool Blunder(Driver driver, MainGameController game) => TapOne<Bomb>(driver, game, _ => true);

    public override bool IsMidPlay(MainGameController game) => game.Score.Score >= 30 && game.Scene.FindAll<PopUp>().Count >= 2;

    private static bool TapOne<T>(Driver driver, MainGameController game, Func<T, bool> wanted)
        where T : PopUp
    {
        var controller = game.Scene.Find<HoleController>()!;
        // With a ShowTimeDuration of 3, only pop-ups shown for between 0.3 and 2 seconds qualify;
        // the last second is left out because the reaction comes before the tap. If none
        // qualifies, MaxBy gives null.
        var target = game.Scene.FindAll<T>()
            .Where(popUp => popUp.IsActive && popUp.ShowTime > 0.3f && popUp.ShowTime < controller.ShowTimeDuration - 1 && wanted(popUp))
            .MaxBy(popUp => popUp.ShowTime);
        if (target is null)
        {
            return false;
        }

        driver.React();
        driver.TapAt(target.StagePosition);
        return true;
    }
}
