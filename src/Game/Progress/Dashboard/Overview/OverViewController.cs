using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Progress.Dashboard.Overview;

/// <summary>The three overview cards: play time, surah parts learnt, and ayahs heard, for one kid and one period.</summary>
public sealed class OverViewController : Row
{
    private readonly OverViewModel _model = new();

    public OverViewController()
    {
        Spacing = 14;
        Cards =
        [
            Add(new OverViewCard(OverViewType.Activity, "alarm-clock", Palette.Calm)),
            Add(new OverViewCard(OverViewType.MemorizedSurah, "open-book", Palette.Go)),
            Add(new OverViewCard(OverViewType.ListenedAyeh, "headphone", Palette.Violet)),
        ];
    }

    public IReadOnlyList<OverViewCard> Cards { get; }

    public void UpdateOverView(int periodTime, int childIndex)
    {
        foreach (var card in Cards)
        {
            card.SetValue(_model.GetData(card.DataType, periodTime, childIndex));
        }
    }
}
