using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.MiniGames.Puzzle.Differences;

/// <summary>One of the round marks above the pictures, one for each difference; a star pops into it when one is found.</summary>
public sealed class ProgressMark : SpriteRenderer
{
    private readonly SpriteRenderer _star;

    public ProgressMark()
    {
        (Sprite, Width) = (KitSprites.Round(Palette.Panel), 0.8f);
        _star = Add(new SpriteRenderer { Sprite = Sprites.Prop("star"), Width = 0.62f, Y = 0.03f, Active = false });
    }

    public bool IsFilled => _star.Active;

    public void Fill()
    {
        (_star.Active, _star.Scale) = (true, Vector2.Zero);
        _star.ScaleTo(1, 0.4f, Ease.OutBack);
        this.PunchScale(0.25f, 0.4f);
    }
}
