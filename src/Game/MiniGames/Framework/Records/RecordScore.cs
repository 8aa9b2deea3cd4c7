using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.MiniGames.Framework.Records;

/// <summary>A record game's points so far, in the digits of the language on screen, counting up to each new score.</summary>
public sealed class RecordScore : Canvas
{
    private const float CountSeconds = 0.3f;

    /// <summary>How many numbers a count shows on its way up at most: each is laid out and drawn anew, some kilobytes of garbage,
    /// and the eye follows no more in a third of a second.</summary>
    private const int CountSteps = 6;

    private readonly Label _number = new() { Text = Strings.Number(0), FontSize = 44, Size = new Vector2(110, 64), X = 30, Y = 5 };
    private int _shown;
    private int _counted;

    public RecordScore()
    {
        var badge = Add(new Image
        {
            Sprite = KitSprites.Pill(Palette.Panel),
            Size = new Vector2(190, 80),
            Anchor = Anchor.BottomLeft,
            Margin = new Insets(20, 0, 0, 6),
        });
        badge.Add(new Image { Sprite = Sprites.Prop("star"), Width = 50, Position = new Vector2(-55, 6) });
        badge.Add(_number);
        Badge = badge;
    }

    public Image Badge { get; }

    public void Show(int score)
    {
        var from = _shown;
        _shown = score;
        var step = Math.Max(1, (Math.Abs(score - from) + CountSteps - 1) / CountSteps) * Math.Sign(score - from);
        this.TweenValue(from, score, CountSeconds, value => ShowNumber(from, score, step, value), Ease.Linear);

        // Points come in quick chains, and bounces begun on a bounce would swell the pill past the screen's edge.
        Badge.KillTweens();
        Badge.Scale = Vector2.One;
        Badge.PunchScale(0.15f, 0.35f);
    }

    private void ShowNumber(int from, int to, int step, float value)
    {
        var reached = (int)MathF.Round(value);
        var number = reached == to ? to : from + ((reached - from) / step * step);
        if (number != _counted)
        {
            _counted = number;
            _number.Text = Strings.Number(number);
        }
    }
}
