using System.Globalization;
using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Core.Widgets;

/// <summary>A row of toggles that chooses over how many days a report looks back.</summary>
public sealed class PeriodStats : Row
{
    private readonly List<(CardButton Toggle, int Days)> _toggles = [];

    public PeriodStats(params (string Text, int Days)[] periods)
    {
        Spacing = 12;
        foreach (var (text, days) in periods)
        {
            _toggles.Add((Add(new CardButton(text, Palette.Paper, () => PeriodTime = days) { Size = new Vector2(180, 76) }), days));
        }
    }

    /// <summary>Raised with the days when it starts, and whenever they are set.</summary>
    public event Action<int>? OnChangeState;

    public int PeriodTime
    {
        get;
        set
        {
            field = value;
            Announce();
        }
    } = 7;

    /// <summary>The days of a period, today first.</summary>
    public List<string> GetDateTime(string format, int? period = null) =>
    [
        .. Enumerable.Range(0, Math.Max(0, period ?? PeriodTime))
            .Select(back => Time.Now.AddDays(-back).ToString(format, CultureInfo.InvariantCulture)),
    ];

    protected override void Start() => Announce();

    private void Announce()
    {
        _toggles.ForEach(entry => entry.Toggle.Tone = entry.Days == PeriodTime ? Palette.Calm : Palette.Paper);
        OnChangeState?.Invoke(PeriodTime);
    }
}
