using AyahExpress.Game.Core.Scenery;

namespace AyahExpress.Game.MiniGames.ActionGames.Hole;

/// <summary>The place: a lawn before a hedge and far hills, fitted to the whole view, at a time of day that goes by the part.</summary>
public sealed class Lawn : SceneObject
{
    public Lawn(Rect view, int surahId)
    {
        Order = -5;
        var (top, bottom) = Daylights[surahId % Daylights.Count];
        Add(new Sky(Color.Hex(top), Color.Hex(bottom)));
        Add(new Cloud(new Vector2(-6, 3.7f), width: 2.4f, speed: 0.12f));
        Add(new Cloud(new Vector2(4, 4.2f), width: 1.8f, speed: 0.08f));
        Add(new SpriteRenderer { Sprite = Sprites.Art("hole/lawn"), Size = view.Size, Position = view.Center });
    }

    private static IReadOnlyList<(int Top, int Bottom)> Daylights { get; } = [(0x7FD3FF, 0xE6F8FF), (0xFFB38A, 0xFFF1CF), (0xA9A2F5, 0xFFE6F0)];
}
