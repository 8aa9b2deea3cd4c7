using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.MiniGames.ActionGames.Platforms;

/// <summary>The rewards gathered so far and the target, in a corner below the climb; past the target of a record game, the score alone.</summary>
public sealed class RewardBadge : Image
{
    private readonly Label _number = new() { FontSize = 40, Size = new Vector2(130, 64), X = 30, Y = 5 };

    public RewardBadge(Sprite reward)
    {
        (Name, Sprite, Size) = ("RewardText", KitSprites.Pill(Palette.Panel), new Vector2(210, 80));
        (Anchor, Margin) = (Anchor.BottomLeft, new Insets(20, 0, 0, 6));
        Add(new Image { Sprite = reward, Width = 52, Position = new Vector2(-64, 6) });
        Add(_number);
    }

    public string Text => _number.Text;

    public void Show(int score, int? target)
    {
        _number.Text = target is { } of
            ? Strings.CountOf(score, of)
            : Strings.Number(score);
        this.PunchScale(0.15f, 0.3f);
    }
}
