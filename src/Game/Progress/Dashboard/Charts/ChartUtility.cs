using System.Globalization;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;
using OxyPlot;
using OxyPlot.Axes;
using OxyPlot.Legends;
using OxyPlot.Series;

namespace AyahExpress.Game.Progress.Dashboard.Charts;

/// <summary>
/// A chart of the dashboard: lines or bars over labelled places, drawn once into a picture whenever its data change, with a
/// sign over it when there is nothing to show. It reads in the language's direction, and its texts are our own labels.
/// </summary>
public sealed class ChartUtility : Widget
{
    private const float LabelSize = 20;

    // A sample behind the "no data" sign is a faint grey shape with no numbers and no names, so that no parent reads it as theirs.
    private static readonly Color Faint = Palette.Muted.Bottom with { A = 0.45f };
    private static readonly ChartSeriesLook SampleLook = new("", new Tone(Faint, Faint, Faint), IsReference: true);

    private readonly Image _picture;
    private Tween? _noDataTween;

    public ChartUtility(Vector2 size)
    {
        Size = size;
        _picture = Add(new Image { Anchor = Anchor.Fill });
        NoData = Add(new Card(Palette.Paper) { Size = new Vector2(420, 110), Active = false, Name = "NoData" });
        NoData.Add(new Label { Text = ReportTexts.Get("No_Data"), FontSize = 30, Anchor = Anchor.Fill, Margin = new Insets(20, 6, 20, 16) });
    }

    /// <summary>The chart as last drawn, or null before the first.</summary>
    public Sprite? Drawn => _picture.Sprite;

    public required IReadOnlyList<ChartSeriesLook> Series { get; init; }

    public bool AsBars { get; init; }

    /// <summary>The turn of the x axis' labels, in degrees, for labels too many or too long to stand side by side.</summary>
    public float LabelAngle { get; init; }

    public string YAxisTitle { get; init; } = "";

    /// <summary>The sign that says that there is nothing to show yet.</summary>
    public Card NoData { get; }

    /// <summary>What is drawn now.</summary>
    public ChartData? Data { get; private set; }

    /// <summary>The texts of the chart as last drawn: its labels, numbers and legend.</summary>
    public IReadOnlyList<string> DrawnTexts { get; private set; } = [];

    /// <summary>Draws the data, every series from its first value at the first place.</summary>
    public void Show(ChartData data)
    {
        Data = data;
        (_picture.Sprite, DrawnTexts) = Draw(BuildModel(data), Size);
        SetNoData(data.IsEmpty);
    }

    /// <summary>Shows or hides the sign, which pops in each time.</summary>
    public void SetNoData(bool active)
    {
        _noDataTween?.Kill();
        NoData.Scale = Vector2.Zero;
        _noDataTween = NoData.ScaleTo(1, 0.5f, Ease.InOutBack);
        NoData.Active = active;
    }

    private PlotModel BuildModel(ChartData data)
    {
        var rightToLeft = GameHost.Current.RightToLeft;
        var ink = Oxy(Palette.Ink);
        var model = new PlotModel
        {
            PlotAreaBorderThickness = new OxyThickness(0),
            TextColor = ink,
            DefaultFontSize = LabelSize,
            Padding = new OxyThickness(12, 16, 12, 8),
        };
        var labels = data.Labels;
        var backwards = rightToLeft != data.NewestFirst;
        var top = Math.Max(1, data.Series.SelectMany(values => values).DefaultIfEmpty(0).Max());
        model.Axes.Add(new LinearAxis
        {
            Position = AxisPosition.Bottom,
            Minimum = -0.6,
            Maximum = Math.Max(0, labels.Count - 1) + 0.6,
            MajorStep = 1,
            MinorStep = 1,
            StartPosition = backwards ? 1 : 0,
            EndPosition = backwards ? 0 : 1,
            Angle = rightToLeft ? -LabelAngle : LabelAngle,
            TickStyle = TickStyle.None,
            AxislineStyle = LineStyle.Solid,
            AxislineColor = Oxy(Palette.Muted.Lip),
            LabelFormatter = place => place == Math.Round(place) && (int)place is >= 0 and var index && index < labels.Count ? labels[index] : "",
            IsPanEnabled = false,
            IsZoomEnabled = false,
        });
        model.Axes.Add(new LinearAxis
        {
            Position = rightToLeft ? AxisPosition.Right : AxisPosition.Left,
            Minimum = 0,
            Maximum = Math.Ceiling(top * 1.15),
            MinimumMajorStep = 1,
            MinorTickSize = 0,
            TickStyle = TickStyle.None,
            MajorGridlineStyle = LineStyle.Solid,
            MajorGridlineColor = Oxy(Palette.Panel.Bottom),
            Title = YAxisTitle,
            TitleFontSize = LabelSize,
            TitleColor = Oxy(Palette.SoftInk),
            LabelFormatter = value => data.IsEmpty ? "" : Strings.Format(value.ToString("0.#", CultureInfo.InvariantCulture)),
            IsPanEnabled = false,
            IsZoomEnabled = false,
        });
        // Series are drawn from the last to the first, so that the first, the measurement, lies over the reference lines; the
        // legend still lists them in their order.
        for (var index = Math.Min(Series.Count, data.Series.Count) - 1; index >= 0; index--)
        {
            var look = data.IsEmpty ? SampleLook with { Dashed = Series[index].Dashed } : Series[index];
            model.Series.Add(SeriesOf(look, data.Series[index], Series.Count, Size.X / (labels.Count + 1.2f)));
        }

        if (Series.Count > 1 && !data.IsEmpty)
        {
            model.Legends.Add(new Legend
            {
                LegendPosition = rightToLeft ? LegendPosition.TopRight : LegendPosition.TopLeft,
                LegendPlacement = LegendPlacement.Outside,
                LegendOrientation = LegendOrientation.Horizontal,
                LegendFontSize = LabelSize,
                LegendTextColor = ink,
                LegendSymbolLength = 36,
                LegendItemSpacing = 28,
                LegendItemOrder = LegendItemOrder.Reverse,
            });
        }

        return model;
    }

    private Series SeriesOf(ChartSeriesLook look, IReadOnlyList<double> values, int count, float place)
    {
        var points = values.Select((value, place) => new DataPoint(place, value));
        if (AsBars)
        {
            var bars = new LinearBarSeries
            {
                Title = count > 1 ? look.Legend : null,
                FillColor = Oxy(look.Tone.Bottom),
                StrokeColor = Oxy(look.Tone.Lip),
                StrokeThickness = 2,
                BarWidth = Math.Min(90, place * 0.55),
            };
            bars.Points.AddRange(points);
            return bars;
        }

        var line = new LineSeries
        {
            Title = look.Legend,
            Color = Oxy(look.Tone.Bottom),
            StrokeThickness = look.IsReference ? 4 : 5,
            Dashes = look.Dashed ? [2, 2] : null,
            MarkerType = look.IsReference ? MarkerType.None : MarkerType.Circle,
            MarkerSize = 7,
            MarkerFill = Oxy(look.Tone.Top),
            MarkerStroke = Oxy(look.Tone.Lip),
            MarkerStrokeThickness = 2,
        };
        line.Points.AddRange(points);
        return line;
    }

    private static (Sprite Picture, IReadOnlyList<string> Texts) Draw(PlotModel model, Vector2 size)
    {
        var sketch = new ChartSketch();
        ((IPlotModel)model).Update(true);
        ((IPlotModel)model).Render(sketch, new OxyRect(0, 0, size.X, size.Y));
        var page = new Widget { Size = size };
        page.Add(new Shapes(sketch) { Size = size });
        foreach (var text in sketch.Texts)
        {
            page.Add(text.Place(size));
        }

        return (Sprites.Compose(size, page), [.. sketch.Texts.Select(text => text.Text)]);
    }

    private static OxyColor Oxy(Color colour) =>
        OxyColor.FromArgb((byte)(colour.A * 255), (byte)(colour.R * 255), (byte)(colour.G * 255), (byte)(colour.B * 255));

    /// <summary>The chart's lines and bars, painted from the top left corner.</summary>
    private sealed class Shapes(ChartSketch sketch) : Widget
    {
        protected override void Draw(Painter painter)
        {
            var canvas = painter.Canvas;
            canvas.Save();
            canvas.Translate(-Width / 2, -Height / 2);
            sketch.Paint(canvas);
            canvas.Restore();
        }
    }
}
