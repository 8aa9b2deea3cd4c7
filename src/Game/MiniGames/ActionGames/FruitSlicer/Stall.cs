using AyahExpress.Game.Core.Scenery;

namespace AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;

/// <summary>The place: the wooden back wall of a fruit stall, under a striped awning, with baskets along the bottom.</summary>
public sealed class Stall : SceneObject
{
    public Stall()
    {
        Order = -5;
        Add(new Sky(Color.Hex(0xFFE9B8), Color.Hex(0xF3C98B)));
        Add(new SpriteRenderer { Sprite = Sprites.Art("fruit-slicer/stall"), Width = 17.8f });
    }
}
