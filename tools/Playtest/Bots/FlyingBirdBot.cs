/*
 * Move weighs the bird's height against one pipe ahead and taps at most once per call, while
 * Blunder borrows Move only to get the flight started.
 */
using AyahExpress.Game.MiniGames.ActionGames.FlyingBird;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Taps, a reaction time late, whenever it sees the bird below the next star.</summary>
public sealed class FlyingBirdBot : GameBot
{
    public override MiniGameNameEnum Game => MiniGameNameEnum.FlyingBird;

    public override bool Move(Driver driver, MainGameController game)
    {
        var flight = game.Scene.Find<Flight>()!;
        var next = flight.FindAll<Pipe>()
            .Find(pipe => pipe.WorldPosition.X > flight.Bird.X - Pipe.Width && pipe.WorldPosition.X < game.Camera.View.Right);
        // With a pipe at height 2 it taps once the bird is at 1.9 or lower, with none in view at
        // -1.1; before the start it taps at any height.
        if (flight.IsStarted && flight.Bird.Y > (next?.WorldPosition.Y ?? -1) - 0.1f)
        {
            return false;
        }

        driver.React();
        driver.TapAt(Vector2.Zero);
        return true;
    }

    public override bool Blunder(Driver driver, MainGameController game) => !game.Scene.Find<Flight>()!.IsStarted && Move(driver, game);
}
