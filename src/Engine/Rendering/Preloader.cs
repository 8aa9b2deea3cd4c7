using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Rendering;

/// <summary>Keeps the pixels of pictures ready that a scene shows only later, so that making them costs no frame in mid-play.</summary>
public sealed class Preloader : SceneObject
{
    private readonly Func<Sprite?>[] _sprites;

    public Preloader(params Sprite[] sprites) => _sprites = [.. sprites.Select(sprite => (Func<Sprite?>)(() => sprite))];

    /// <summary>For pictures that are made anew now and then: each is asked for its current one before every frame.</summary>
    public Preloader(params Func<Sprite?>[] sprites) => _sprites = sprites;

    // What it prepares shows nowhere.
    protected internal override int? Appearance => 0;

    protected override void Draw(Painter painter)
    {
        foreach (var sprite in _sprites)
        {
            if (sprite() is { } ready)
            {
                painter.Prepare(ready);
            }
        }
    }
}
