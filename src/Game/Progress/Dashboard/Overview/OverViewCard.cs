/*
 * Builds a card's labels once and fills all three together from one OverViewData, so the figure,
 * caption and explanation cannot come from different requests. The card computes nothing:
 * OverViewController reads DataType to ask the model for the matching figure, then passes the
 * result to SetValue.
 */
using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Progress.Dashboard.Overview;

/// <summary>One overview card: a picture, a big figure with its caption, and a line that says what it counts.</summary>
public sealed class OverViewCard : Card
{
    /// <summary>
    /// Three cards with the row's two gaps of 14 take 3 * 344 + 28 = 1060, which fits the
    /// dashboard's page width of 1084.
    /// </summary>
    public static readonly Vector2 CardSize = new(344, 196);

    private readonly Label _value;
    private readonly Label _placeHolder;
    private readonly Label _textInfo;

    public OverViewCard(OverViewType dataType, string picture, Tone tone)
        : base(Palette.Paper)
    {
        (DataType, Size, Name) = (dataType, CardSize, dataType.ToString());
        Add(new Image { Sprite = Sprites.Prop(picture), Size = new Vector2(76), Anchor = Anchor.TopLeft, Margin = new Insets(18, 16, 0, 0) });
        _value = Add(new Label
        {
            FontSize = 58,
            MinFontSize = 30,
            Wrap = false,
            Color = tone.Lip,
            Align = TextAlign.Start,
            Anchor = Anchor.FillTop,
            Margin = new Insets(108, 10, 16, 0),
            Height = 76,
            Name = "Value",
        });
        _placeHolder = Add(Line(24, Palette.Ink, top: 84, height: 36));
        _textInfo = Add(Line(20, Palette.SoftInk, top: 124, height: 56));
        _textInfo.Wrap = true;
    }

    public OverViewType DataType { get; }

    public string Value => _value.Text;

    public void SetValue(OverViewData data) => (_value.Text, _placeHolder.Text, _textInfo.Text) = (data.Value, data.PlaceHolder, data.TextInfo);

    /// <summary>
    /// The smallest font is 60% of the given one, so the caption may shrink from 24 to 14.4 and the
    /// explanation from 20 to 12.
    /// </summary>
    private static Label Line(float fontSize, Color color, float top, float height) => new()
    {
        FontSize = fontSize,
        MinFontSize = fontSize * 0.6f,
        Color = color,
        Align = TextAlign.Start,
        Anchor = Anchor.FillTop,
        Margin = new Insets(18, top, 16, 0),
        Height = height,
    };
}
