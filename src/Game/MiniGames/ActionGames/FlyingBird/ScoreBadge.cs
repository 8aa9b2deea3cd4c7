/*
 * Builds a pill with a star and a number that starts at zero; Show then replaces the number and
 * gives the badge a short punch, so callers pass the whole score, not the points just won.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.MiniGames.ActionGames.FlyingBird;

/// <summary>The stars caught so far, in a corner behind the bird.</summary>
public sealed class ScoreBadge : Image
{
    private readonly Label _number = new() { Text = Strings.Number(0), FontSize = 44, Size = new Vector2(70, 64), X = 26, Y = 5 };

    public ScoreBadge()
    {
        (Sprite, Size) = (KitSprites.Pill(Palette.Panel), new Vector2(148, 80));
        (Anchor, Margin) = (Anchor.BottomLeft, new Insets(20, 0, 0, 6));
        Add(new Image { Sprite = Sprites.Prop("star"), Width = 50, Position = new Vector2(-34, 6) });
        Add(_number);
    }

    public void Show(int score)
    {
        _number.Text = Strings.Number(score);
        this.PunchScale(0.2f, 0.35f);
    }
}
