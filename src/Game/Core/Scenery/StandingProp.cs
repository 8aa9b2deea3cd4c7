namespace AyahExpress.Game.Core.Scenery;

/// <summary>A plant or an onlooker that rocks gently on its foot.</summary>
public sealed class StandingProp : SpriteRenderer
{
    public StandingProp(string prop, Vector2 foot, float width, float degrees = 1.5f, float period = 3)
    {
        (Sprite, Position, Width, Pivot) = (Sprites.Prop(prop), foot, width, -Vector2.UnitY);
        AddBehaviour(new Sway { Degrees = degrees, Period = period });
    }
}
