using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.MiniGames.Framework.Records;

/// <summary>A record game's points so far, in the digits of the language on screen, counting up to each new score.</summary>
public sealed class RecordScore : Canvas
{
    private const float CountSeconds = 0.3f;

    private readonly Label _number = new() { Text = Strings.Number(0), FontSize = 44, Size = new Vector2(110, 64), X = 30, Y = 5 };
    private int _shown;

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
        this.TweenValue(from, score, CountSeconds, value => _number.Text = Strings.Number((int)MathF.Round(value)), Ease.Linear);

        // Points come in quick chains, and bounces begun on a bounce would swell the pill past the screen's edge.
        Badge.KillTweens();
        Badge.Scale = Vector2.One;
        Badge.PunchScale(0.15f, 0.35f);
    }
}
