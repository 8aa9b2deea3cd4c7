/*
 * Shows the score in a pill at the bottom left, either at once through Show or counted up through
 * CountTo. Both keep the last requested score in _shown, which is where the next count begins.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.MiniGames.ActionGames.Hole;

/// <summary>The points so far. The number catches up a moment after a tap, when the flying "+10" has arrived.</summary>
public sealed class HoleScore : Image
{
    /// <summary>
    /// The flight in ScoreLabel lasts 0.6 + 0.3 = 0.9 s, so a count started together with it runs
    /// from 0.75 to 1.05 s, around the landing.
    /// </summary>
    private const float Delay = 0.75f;
    private const float CountSeconds = 0.3f;

    private readonly Label _number = new() { FontSize = 40, Size = new Vector2(130, 64), X = 30, Y = 4, Wrap = false };
    private int _shown;

    public HoleScore()
    {
        (Sprite, Size) = (KitSprites.Pill(Palette.Panel), new Vector2(220, 84));
        (Anchor, Margin) = (Anchor.BottomLeft, new Insets(20, 0, 0, 6));
        Add(new Image { Sprite = Sprites.Prop("rabbit-face"), Width = 58, Position = new Vector2(-66, 4) });
        Add(_number);
    }

    public string Text => _number.Text;

    public void Show(int score) => (_shown, _number.Text) = (score, Strings.Number(score));

    public void CountTo(int score)
    {
        var from = _shown;
        _shown = score;
        // A second call replaces a count that is still waiting or running; it starts from the
        // earlier goal, not from the number on screen.
        _number.KillTweens();
        _number.TweenValue(from, score, CountSeconds, value => _number.Text = Strings.Number((int)value)).After(Delay)
            .Then(() => _number.PunchScale(0.25f, 0.25f));
    }
}
