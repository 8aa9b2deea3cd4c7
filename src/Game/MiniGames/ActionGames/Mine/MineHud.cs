using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.MiniGames.ActionGames.Mine;

/// <summary>The score against the score that wins, with its bar and the stars on the way, on the left, and the time left with its bar, on the right.</summary>
public sealed class MineHud : Canvas
{
    private const float FillPerSecond = 0.5f;

    // Clear of the ayah card at its widest, whose bottom lies 176 px below the stage's top, and of the pause button above.
    private const float BadgeY = 128;

    // How far a score floats up, and the least it rises when the card leaves it little room.
    private const float FloatRise = 90;
    private const float LeastRise = 40;
    private const float FloatHeight = 70;

    private readonly Label _score = new() { FontSize = 34, Size = new Vector2(150, 50), X = 24, Y = 12 };
    private readonly Image _scoreBar;
    private readonly Label _time = new() { FontSize = 34, Size = new Vector2(90, 50), X = 24, Y = 12, Flow = Flow.Reading };
    private readonly Image _timeBar;
    private readonly List<(float At, Image Star)> _stars = [];
    private float _scoreFillTarget;

    public MineHud()
    {
        Flow = Flow.LeftToRight;
        (var scoreBadge, _scoreBar) = Badge(Anchor.Left, Sprites.Prop("coin"), _score, 240, Palette.Gold);
        (var timeBadge, _timeBar) = Badge(Anchor.Right, Sprites.Art("mine/clock"), _time, 190, Palette.Calm);
        Add(scoreBadge);
        Add(timeBadge);
    }

    /// <summary>Puts a star on the score bar wherever one is reached, grey until the bar gets there.</summary>
    public void MarkStars(IReadOnlyList<float> marks)
    {
        var bar = _scoreBar.Size.X;
        foreach (var at in marks)
        {
            var star = _scoreBar.Parent!.Add(new Image
            {
                Sprite = Sprites.Prop("star"),
                Width = 34,
                X = (at - 0.5f) * (bar - 20),
                Y = _scoreBar.Y,
                Color = Color.Black.WithAlpha(0.3f),
            });
            _stars.Add((at, star));
        }
    }

    public void ShowScore((int Score, int Shown) text, float fill)
    {
        _score.Text = Strings.CountOf(text.Score, text.Shown);
        _scoreFillTarget = fill;
        if (fill <= _scoreBar.FillAmount)
        {
            _scoreBar.FillAmount = fill;
        }
    }

    public void ShowTime(int seconds, float fill)
    {
        _time.Text = Strings.Number(seconds);
        _timeBar.FillAmount = fill;
    }

    /// <summary>A number that floats up from a point of the stage and goes, stopping short of the stage's height given.</summary>
    public void Float(int score, Vector2 at, float ceiling)
    {
        // Under the ayah card it could not be read, so it rises only as far as the card's bottom.
        var to = at with { Y = Math.Min(at.Y + FloatRise, ceiling - (FloatHeight / 2)) };
        var from = at with { Y = Math.Min(at.Y, to.Y - LeastRise) };
        var label = Add(new Label { Text = $"+{Strings.Number(score)}", FontSize = 52, Color = Palette.Gold.Bottom, Position = from, Size = new Vector2(200, FloatHeight) });
        _ = label.MoveTo(to, 1.2f, Ease.OutQuad);
        label.FadeTo(0, 1.2f, Ease.InQuad).Then(label.Destroy);
    }

    protected override void Update()
    {
        _scoreBar.FillAmount = Math.Min(_scoreFillTarget, _scoreBar.FillAmount + (FillPerSecond * Time.Delta));
        foreach (var (at, star) in _stars)
        {
            if (star.Color != Color.White && _scoreBar.FillAmount >= at - 0.001f)
            {
                star.Color = Color.White;
                star.PunchScale(0.4f, 0.4f);
            }
        }
    }

    /// <summary>The stars on the score bar that the bar has reached.</summary>
    public int LitStars => _stars.Count(star => star.Star.Color == Color.White);

    private static (Image Badge, Image Bar) Badge(Anchor anchor, Sprite icon, Label text, float width, Tone tone)
    {
        // Low enough to clear the pause button, which stands in the top corner on the side where reading starts, and the ayah card.
        var badge = new Image { Sprite = KitSprites.Pill(Palette.Panel), Size = new Vector2(width, 96), Anchor = anchor, Margin = new Insets(16, 0, 16, 0), Y = BadgeY };
        badge.Add(new Image { Sprite = KitSprites.Track, Size = new Vector2(width - 40, 24), Y = -24 });
        var bar = badge.Add(new Image { Sprite = KitSprites.Bar(tone), Size = new Vector2(width - 40, 24), Y = -24, FillAmount = 0 });

        // The bar shows only once the first point fills it.
        badge.Add(new Preloader(KitSprites.Bar(tone)));
        badge.Add(new Image { Sprite = icon, Width = 46, X = (-width / 2) + 38, Y = 12 });
        text.X = 22;
        badge.Add(text);
        return (badge, bar);
    }
}
