using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Puzzle.Differences;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Compares the two pictures and taps a difference that is still to find, in either picture, off its middle.</summary>
public sealed class DifferencesBot : GameBot
{
    private bool _hasLooked;

    public override MiniGameNameEnum Game => MiniGameNameEnum.Differences;

    public override bool Move(Driver driver, MainGameController game)
    {
        var manager = driver.WaitFor<DifferencesManager>();
        if (manager.Hotspots.Where(hotspot => !hotspot.IsFound).MinBy(hotspot => hotspot.WorldPosition.X) is not { } next)
        {
            return false;
        }

        if (!_hasLooked)
        {
            _hasLooked = true;
            driver.React();
        }

        driver.TapAt(next.ToStage(next.HitArea!.Value.Size * new Vector2(0.3f, -0.25f)));
        return true;
    }
}
