using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Progress.Dashboard.Charts;

/// <summary>A chart on a card under its title. A chart wider than the card slides sideways within it.</summary>
public sealed class ChartCard : Card
{
    private const float TitleRoom = 58;

    public ChartCard(string title, ChartUtility chart, float width)
        : base(Palette.Paper)
    {
        Chart = chart;
        Size = new Vector2(width, chart.Height + TitleRoom + 28);
        Add(new Label
        {
            Text = title,
            FontSize = 30,
            Wrap = false,
            Align = TextAlign.Start,
            Anchor = Anchor.FillTop,
            Margin = new Insets(28, 14, 28, 0),
            Height = 44,
        });
        var room = new Vector2(width - 32, chart.Height);
        Widget holder = chart.Width <= room.X
            ? chart
            : new SideScroll { Size = room, Horizontal = true, Content = chart, Name = "Slide" };
        // The sign stays where the window onto a wide chart opens.
        chart.NoData.X = -(chart.Width - Math.Min(chart.Width, room.X)) / 2;
        holder.Anchor = Anchor.Top;
        holder.Y = -TitleRoom;
        Add(holder);
    }

    public ChartUtility Chart { get; }

    /// <summary>Slides with a drag, and leaves the wheel to the page, which a parent turns to read on.</summary>
    private sealed class SideScroll : ScrollView
    {
        public override void OnWheel(float notches)
        {
            for (var link = Parent; link is not null; link = link.Parent)
            {
                if (link is ScrollView page)
                {
                    page.OnWheel(notches);
                    return;
                }
            }
        }
    }
}
