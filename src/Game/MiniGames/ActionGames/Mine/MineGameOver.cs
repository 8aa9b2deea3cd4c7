using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Panels;

namespace AyahExpress.Game.MiniGames.ActionGames.Mine;

/// <summary>The panel after the miner's minute: his clock, and the word that the time is up, for a child who was still fishing.</summary>
public sealed class MineGameOver(MainGameController game) : GameOverController(game, Clock(), reason: "TimeUp")
{
    private static Widget Clock() => new()
    {
        Size = new Vector2(200),
        Children =
        {
            new Image { Sprite = Sprites.Prop("construction-worker"), Width = 120, Position = new Vector2(-30, -4) },
            new Image { Sprite = Sprites.Art("mine/clock"), Width = 80, Position = new Vector2(56, 40), Rotation = 10 },
        },
    };
}
