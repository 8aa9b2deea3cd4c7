using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.ActionGames.Mine;

/// <summary>A firecracker: the hook sets it off, and it takes with it everything that lies around it.</summary>
public sealed class Explosive : SceneObject
{
    public const float Radius = 0.35f;
    public const float ExplosionRadius = 1.4f;

    private readonly SoundManager _sound;

    public Explosive(Vector2 position, SoundManager sound)
    {
        (Position, Order, _sound) = (position, 2, sound);
        Add(new SpriteRenderer { Sprite = Sprites.Prop("firecracker"), Width = 0.8f, Rotation = -20 });
    }

    /// <summary>Bursts, and destroys the items within its reach; returns them.</summary>
    public List<MineItem> Explode(IEnumerable<MineItem> items)
    {
        _sound.PlaySfx("Explosion");
        var burst = Parent!.Add(new SpriteRenderer { Sprite = KitSprites.Rays, Width = ExplosionRadius * 2, Color = Palette.Action.Top, Position = Position, Order = 11 });
        burst.Add(Sparkles.Burst(1.5f));
        burst.FadeTo(0, 0.6f, Ease.InQuad).Then(burst.Destroy);
        var hit = items.Where(item => !item.IsCaught && Vector2.Distance(item.Position, Position) <= ExplosionRadius + item.Radius).ToList();
        hit.ForEach(item => item.Destroy());
        Destroy();
        return hit;
    }
}
