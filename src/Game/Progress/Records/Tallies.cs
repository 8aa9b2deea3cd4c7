/*
 * Merges daily counts for history and queues alike: Plus groups by calendar day and sums, and
 * Minus is Plus with the taken counts negated, so both drop days that end at zero or below.
 */
namespace AyahExpress.Game.Progress.Records;

/// <summary>Arithmetic on daily counts. A result holds one record a day (and surah part), timed as the last one added.</summary>
internal static class Tallies
{
    public static ListenedAyahData[] Plus(this IEnumerable<ListenedAyahData> records, IEnumerable<ListenedAyahData> more) =>
    [
        .. records.Concat(more)
            .GroupBy(record => record.Time.Date)
            .Select(day => day.Last() with { ListenedAyahCount = day.Sum(record => record.ListenedAyahCount) })
            .Where(record => record.ListenedAyahCount > 0),
    ];

    /// <summary>
    /// The part belongs to the group key, so two parts played on the same day stay two records.
    /// </summary>
    public static SurahActivityData[] Plus(this IEnumerable<SurahActivityData> records, IEnumerable<SurahActivityData> more) =>
    [
        .. records.Concat(more)
            .GroupBy(record => (record.Time.Date, record.SurahType))
            .Select(day => day.Last() with { Value = day.Sum(record => record.Value) })
            .Where(record => record.Value > 0),
    ];

    /// <summary>
    /// The taken records go first so that Last finds the time in records. With 5 heard and 3 taken,
    /// 2 remain; a day with 3 only in taken sums to -3 and is dropped.
    /// </summary>
    public static ListenedAyahData[] Minus(this IEnumerable<ListenedAyahData> records, IEnumerable<ListenedAyahData> taken) =>
        taken.Select(record => record with { ListenedAyahCount = -record.ListenedAyahCount }).Plus(records);

    public static SurahActivityData[] Minus(this IEnumerable<SurahActivityData> records, IEnumerable<SurahActivityData> taken) =>
        taken.Select(record => record with { Value = -record.Value }).Plus(records);
}
