using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Panels;

namespace AyahExpress.Game.MiniGames.ActionGames.Hole;

/// <summary>The panel after the lawn's hearts are gone: a bomb and its blast, and the word that the bombs took them.</summary>
public sealed class HoleGameOver(MainGameController game) : GameOverController(game, Blast(), reason: "BombsWentOff")
{
    private static Widget Blast() => new()
    {
        Size = new Vector2(200),
        Children =
        {
            new Image { Sprite = Sprites.Prop("collision"), Width = 150, Position = new Vector2(24, 30), Rotation = 12 },
            new Image { Sprite = Sprites.Prop("bomb"), Width = 120, Position = new Vector2(-16, -10), Rotation = -10 },
        },
    };
}
