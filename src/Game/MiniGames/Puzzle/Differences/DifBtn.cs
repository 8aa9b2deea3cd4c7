using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.Puzzle.Differences;

/// <summary>The place of one difference in one picture. Its twin in the other picture has the same name; either finds both.</summary>
public sealed class DifBtn : SceneObject, IPressable
{
    public DifBtn(Difference difference)
    {
        (Name, Difference, Position) = (difference.Name, difference, difference.Hotspot.Center);
        HitArea = new Rect(Vector2.Zero, difference.Hotspot.Size);
    }

    public Difference Difference { get; }

    public required Action<DifBtn> Selected { get; init; }

    /// <summary>Whether it can still be found; a found one no longer answers the pointer.</summary>
    public bool IsFound => HitArea is null;

    public void OnPress() => Selected(this);

    /// <summary>Circles it, with a pop and a sparkle.</summary>
    public void MarkFound()
    {
        HitArea = null;
        var ring = Add(new SpriteRenderer { Sprite = Ring(), Width = Difference.Hotspot.Size.X * 1.05f, Scale = Vector2.Zero });
        ring.ScaleTo(1, 0.35f, Ease.OutBack);
        Add(Sparkles.Burst(1.2f));
    }

    // A picture of its own: one kept for every game would be freed by one game while another draws it.
    private static Sprite Ring() => Sprites.Draw(new Vector2(120), painter =>
    {
        painter.Canvas.DrawCircle(0, 0, 50, painter.Stroke(Palette.Go.Lip, 13));
        painter.Canvas.DrawCircle(0, 0, 50, painter.Stroke(Palette.Go.Top, 8));
    });
}
