using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Puzzle.HiddenObject;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Looks at a button, drags the lamp over a prop of that shape and taps it; a tap in the light is one move.</summary>
public sealed class HiddenObjectBot : GameBot
{
    public override MiniGameNameEnum Game => MiniGameNameEnum.HiddenObject;

    public override bool Move(Driver driver, MainGameController game)
    {
        var manager = driver.WaitFor<GameManagerHiddenObject>();

        // What a child sees: the picture on a button, and the props of that shape in the picture.
        var wanted = manager.Buttons.Select(button => button.Prop).OfType<string>().FirstOrDefault();
        if (wanted is null || manager.Objects.FirstOrDefault(item => item is { IsFound: false } && item.Name == wanted) is not { } item)
        {
            return false;
        }

        var lamp = manager.LampController;
        if (!lamp.Lights(item.WorldPosition))
        {
            driver.Drag(lamp.StagePosition, game.Camera.WorldToStage(item.WorldPosition), seconds: 0.6f);

            // The lamp glides after the finger for a moment.
            driver.Wait(0.3f);
            return true;
        }

        driver.TapAt(item.StagePosition);
        return true;
    }
}
