namespace AyahExpress.Game.Progress.Dashboard.Charts;

/// <summary>
/// What a chart shows: a label for each place on its x axis and, for each series, a value at each place. Without data it
/// holds a sample picture to lie behind the "no data" sign. Days that count back from today are drawn the other way round,
/// so that today lies where the reader's eye ends, on the right in English and on the left in Persian.
/// </summary>
public sealed record ChartData(
    IReadOnlyList<string> Labels, IReadOnlyList<IReadOnlyList<double>> Series, bool IsEmpty = false, bool NewestFirst = false)
{
    public static ChartData Sample(params double[][] series) => new([.. series[0].Select(_ => "")], series, IsEmpty: true);
}
