using AyahExpress.Engine.Physics;

namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot;

/// <summary>The terrace that everything stands on.</summary>
public sealed class Ground : SpriteRenderer
{
    public const float Top = -4;

    public Ground()
    {
        Sprite = Sprites.Art("slingshot/terrace");
        Y = Top - Height / 2;

        // In front of the aiming dots, which go on below it.
        Order = 8;

        // Wider than its picture, so that a bird which rolls out of sight still comes to rest.
        AddBehaviour(new BoxCollider { Size = Size with { X = 3 * Width }, Friction = 0.8f, Layer = Layers.Ground });
    }
}
