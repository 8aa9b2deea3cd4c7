namespace AyahExpress.Game.Progress;

/// <summary>The stretch of time that a report covers: some calendar days that end today, or the whole history.</summary>
public readonly record struct Period(int Days, bool FullData = false)
{
    public static Period WholeHistory => new(0, FullData: true);

    public bool Includes(DateTime time) => FullData || ((Time.Now.Date - time.Date).Days is >= 0 and var age && age < Days);
}
