using AyahExpress.Game.Core.Scenery;

namespace AyahExpress.Game.MiniGames.ActionGames.Hole;

/// <summary>The place: a sunny lawn before a hedge and far hills, fitted to the whole view.</summary>
public sealed class Lawn : SceneObject
{
    public Lawn(Rect view)
    {
        Order = -5;
        Add(new Sky(Color.Hex(0x7FD3FF), Color.Hex(0xE6F8FF)));
        Add(new Cloud(new Vector2(-6, 3.7f), width: 2.4f, speed: 0.12f));
        Add(new Cloud(new Vector2(4, 4.2f), width: 1.8f, speed: 0.08f));
        Add(new SpriteRenderer { Sprite = Sprites.Art("hole/lawn"), Size = view.Size, Position = view.Center });
    }
}
