using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.MiniGames.Puzzle.Shadow;

/// <summary>A prop that shows either as itself or as its shadow.</summary>
public sealed class ShadowPicture : SpriteRenderer
{
    public ShadowPicture(string prop, bool asShadow)
    {
        Sprite = Sprites.Prop(prop);
        Silhouette = asShadow;
        Color = asShadow ? Palette.Ink : Color.White;
    }

    /// <summary>Steps out of the shadow with a bounce.</summary>
    public void Reveal()
    {
        (Silhouette, Color) = (false, Color.White);
        this.PunchScale(0.22f, 0.5f);
    }
}
