using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Puzzle.SnakesLadders;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Plays alone against the three robots: picks the plate of one child, then taps the die whenever it is its turn.</summary>
public sealed class SnakesLaddersBot : GameBot
{
    public override MiniGameNameEnum Game => MiniGameNameEnum.snakesladders;

    public override bool Move(Driver driver, MainGameController game)
    {
        if (driver.Find<PlayerCountPanel.Plate>(plate => plate.Count == 1 && plate.Scale.X >= 1) is { } plate)
        {
            driver.React();
            driver.Tap(plate);
            return true;
        }

        if (driver.Find<SnakesLaddersController>() is not { IsChildTurn: true } race)
        {
            return false;
        }

        driver.React();
        driver.Tap(race.Dice);
        return true;
    }
}
