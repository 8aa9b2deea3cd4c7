using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Rendering;

/// <summary>Keeps the pixels of pictures ready that a scene shows only later, so that making them costs no frame in mid-play.</summary>
public sealed class Preloader : SceneObject
{
    private readonly Func<Sprite?>[] _sprites;
    private readonly (Sprite Sprite, Vector2 Size)[] _sized = [];

    public Preloader(params Sprite[] sprites) => _sprites = [.. sprites.Select(sprite => (Func<Sprite?>)(() => sprite))];

    /// <summary>For pictures that are made anew now and then: each is asked for its current one before every frame.</summary>
    public Preloader(params Func<Sprite?>[] sprites) => _sprites = sprites;

    /// <summary>
    /// For pictures that show larger than their own size, as an image stretched over a panel does: each is kept at the size
    /// given, in the units of the preloader's place.
    /// </summary>
    public Preloader(params (Sprite Sprite, Vector2 Size)[] sized) => (_sprites, _sized) = ([], sized);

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

        foreach (var (sprite, size) in _sized)
        {
            painter.Keep(sprite, new Rect(Vector2.Zero, size));
        }
    }
}
