using AyahExpress.Engine.Physics;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.Framework.Grids;

/// <summary>Something in the maze that can be touched but blocks nobody's way.</summary>
public abstract class GridThing : SceneObject
{
    protected GridThing(Sprite sprite, float width, float radius)
    {
        Picture = Add(new SpriteRenderer { Sprite = sprite, Width = width });
        Trigger = AddBehaviour(new CircleCollider { Radius = radius, IsTrigger = true });
    }

    protected SpriteRenderer Picture { get; }

    protected Collider Trigger { get; }

    /// <summary>Leaves the maze in a shower of stars.</summary>
    public void Vanish(SoundManager sound, string? effect)
    {
        sound.PlaySfx(effect);
        Parent!.Add(Sparkles.Burst(0.7f)).Position = Position;
        Active = false;
        Destroy();
    }
}
