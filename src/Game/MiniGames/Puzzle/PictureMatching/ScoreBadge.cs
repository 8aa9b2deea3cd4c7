using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>A number beside the picture that says what it counts: a star for the score, a cup for the best.</summary>
public sealed class ScoreBadge : Card
{
    private readonly Label _value;

    /// <param name="name">The name of the badge and of its number's label.</param>
    /// <param name="picture">What it counts.</param>
    /// <param name="tone">Its colours; white paper when none.</param>
    /// <param name="upright">Whether the number stands under the picture rather than beside it.</param>
    public ScoreBadge(string name, Sprite picture, Tone? tone = null, bool upright = false)
        : base(tone)
    {
        (Name, Flow) = (name, Flow.Reading);
        if (upright)
        {
            Size = new Vector2(124, 164);
            Add(new Image { Sprite = picture, Size = new Vector2(72), KeepAspect = true, Anchor = Anchor.Top, Y = -14 });
            _value = Add(new Label { Name = name, FontSize = 44, Anchor = Anchor.FillBottom, Height = 64, Margin = new Insets(8, 0, 8, 18) });
            return;
        }

        Size = new Vector2(190, 84);
        Add(new Image { Sprite = picture, Size = new Vector2(60), KeepAspect = true, Anchor = Anchor.Left, Position = new Vector2(16, 4) });
        _value = Add(new Label { Name = name, FontSize = 42, Anchor = Anchor.Fill, Margin = new Insets(84, 4, 16, 14) });
    }

    public string Text => _value.Text;

    public void Show(int value, bool bounce = true)
    {
        _value.Text = Strings.Number(value);
        if (bounce)
        {
            _value.PunchScale(0.25f, 0.3f);
        }
    }
}
