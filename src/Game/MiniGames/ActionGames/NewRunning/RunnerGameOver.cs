using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Panels;

namespace AyahExpress.Game.MiniGames.ActionGames.NewRunning;

/// <summary>The runner's own panel after a lost run: the runner has come out of the water, dripping, and may run again.</summary>
public sealed class RunnerGameOver(MainGameController game) : GameOverController(game, Splash())
{
    private static Widget Splash() => new()
    {
        Size = new Vector2(200),
        Children =
        {
            new Image { Sprite = Sprites.Art("new-running/pond"), Size = new Vector2(200, 82), Y = -58 },
            new Image { Sprite = Sprites.Prop("person-running"), Width = 140, Y = 6, Rotation = 12 },
            new Image { Sprite = Sprites.Prop("water-wave"), Width = 64, Position = new Vector2(70, -40), Rotation = 14 },
        },
    };
}
