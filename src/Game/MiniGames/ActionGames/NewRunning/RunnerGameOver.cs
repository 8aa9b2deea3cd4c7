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
            new Image { Sprite = Sprites.Art("new-running/water"), Size = new Vector2(210, 90), Y = -62 },
            new Image { Sprite = Sprites.Prop("person-running"), Width = 150, Y = 10, Rotation = 12 },
            new Image { Sprite = Sprites.Prop("water-wave"), Width = 70, Position = new Vector2(-72, -34), Rotation = -14 },
        },
    };
}
