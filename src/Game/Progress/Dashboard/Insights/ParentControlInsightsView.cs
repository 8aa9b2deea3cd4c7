/*
 * Lays out the bulb and the title once, and leaves the sentence unset until Setup asks the model
 * for it. The card remembers no kid and watches no data, so its owner must call Setup again
 * whenever the kid or the kid's progress changes.
 */
using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Progress.Dashboard.Insights;

/// <summary>The insight card: a light bulb, a title and the sentence about the kid.</summary>
public sealed class ParentControlInsightsView : Card
{
    private readonly ParentControlInsightsModel _model = new();
    private readonly Label _suggestion;

    public ParentControlInsightsView(float width)
        : base(Palette.Paper)
    {
        (Size, Name) = (new Vector2(width, 150), "Insight");
        Add(new Image { Sprite = Sprites.Prop("electric-light-bulb"), Size = new Vector2(92), Anchor = Anchor.Left, Margin = new Insets(22, 0, 0, 8) });
        Add(new Label
        {
            Text = ReportTexts.Get("Insight_Title"),
            FontSize = 28,
            Wrap = false,
            Color = Palette.Action.Lip,
            Align = TextAlign.Start,
            Anchor = Anchor.FillTop,
            Margin = new Insets(134, 14, 24, 0),
            Height = 40,
        });
        // The left margin of 134 clears the bulb, which ends at 22 + 92 = 114. The top of 56
        // follows the title, which ends at 14 + 40 = 54.
        _suggestion = Add(new Label
        {
            FontSize = 26,
            MinFontSize = 18,
            Align = TextAlign.Start,
            Anchor = Anchor.FillTop,
            Margin = new Insets(134, 56, 24, 0),
            Height = 78,
            Name = "Suggestion",
        });
    }

    public string SuggestionText => _suggestion.Text;

    public void Setup(int childIndex) => _suggestion.Text = _model.GetInsightText(childIndex);
}
