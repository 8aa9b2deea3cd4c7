using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Puzzle.Shadow;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Chooses a picture set, then taps the button whose outline is the one on the theatre's screen.</summary>
public sealed class ShadowBot : GameBot
{
    public override MiniGameNameEnum Game => MiniGameNameEnum.Shadow;

    public override bool Move(Driver driver, MainGameController game)
    {
        if (driver.WaitFor<ShadowManager>().IsBusy)
        {
            return false;
        }

        driver.React();
        var buttons = driver.FindAll<ShadowButton>();
        driver.Tap(driver.WaitFor<ShadowTheatre>().Target is { } target
            ? buttons.Single(button => button.Picture.Sprite == target.Sprite)
            : buttons[game.SurahId % buttons.Count]);
        return true;
    }

    // The first part shows an early question; later ones, their last and fullest.
    public override bool IsMidPlay(MainGameController game) => game.Scene.Find<ShadowManager>() is { IsBusy: false }
        && game.AyahBar.LitStars == (game.SurahId == GameSetup.PartsOf(Game)[0] ? 1 : game.AyahCount - 1);
}
