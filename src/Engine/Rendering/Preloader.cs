using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Rendering;

/// <summary>Keeps the pixels of pictures ready that a scene shows only later, so that making them costs no frame in mid-play.</summary>
public sealed class Preloader(params Sprite[] sprites) : SceneObject
{
    // What it prepares shows nowhere.
    protected internal override int? Appearance => 0;

    protected override void Draw(Painter painter)
    {
        foreach (var sprite in sprites)
        {
            painter.Prepare(sprite);
        }
    }
}
