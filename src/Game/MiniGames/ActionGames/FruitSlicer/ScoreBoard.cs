/*
 * Shows the score on a pill at the bottom left, an icon beside a number. Each call to Show
 * rewrites the text and makes the icon bounce.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;

/// <summary>A watermelon and the fruit cut so far: against the target until it is reached, and alone after it.</summary>
public sealed class ScoreBoard : Image
{
    private readonly Image _icon = new() { Sprite = Sprites.Prop("watermelon"), Width = 60, Position = new Vector2(-70, 4) };
    private readonly Label _number = new() { FontSize = 40, Size = new Vector2(150, 64), X = 34, Y = 4, Wrap = false };

    public ScoreBoard()
    {
        (Sprite, Size) = (KitSprites.Pill(Palette.Panel), new Vector2(240, 84));
        (Anchor, Margin) = (Anchor.BottomLeft, new Insets(20, 0, 0, 6));
        Add(_icon);
        Add(_number);
    }

    public string Text => _number.Text;

    public void Show(int score, int required, bool isPastTarget)
    {
        _number.Text = isPastTarget ? Strings.Number(score) : Strings.CountOf(score, required);
        // Completes a bounce still under way, so that quick cuts start from the icon's resting
        // scale and do not add up to a lasting change of size.
        _icon.KillTweens(complete: true);
        _icon.PunchScale(0.6f, 0.2f);
    }
}
