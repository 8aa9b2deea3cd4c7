namespace AyahExpress.Game.Core.Scenery;

/// <summary>A cloud that drifts across the sky.</summary>
public sealed class Cloud : SpriteRenderer
{
    public Cloud(Vector2 position, float width, float speed)
    {
        (Sprite, Position, Width, Alpha) = (Sprites.Art("worlds/cloud"), position, width, 0.8f);
        AddBehaviour(new Drift(speed));
    }
}
