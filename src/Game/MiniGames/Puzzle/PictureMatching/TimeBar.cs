using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>The clock of the time trial: a bar that empties tick by tick, beside an hourglass. It stands still while a panel is up.</summary>
public sealed class TimeBar : Widget
{
    private readonly ProgressBar _bar = new(Palette.Go) { Size = new Vector2(460, 34), X = 30 };
    private readonly Image _hourglass = new() { Sprite = Sprites.Prop("hourglass-with-flowing-sand"), Size = new Vector2(72), X = -240 };
    private (float TimeLeft, int ITen)? _saved;

    public TimeBar(TrialClock clock)
    {
        (Name, Clock, Size) = ("TimeBar", clock, new Vector2(540, 80));
        Add(_bar);
        Add(_hourglass);
        _bar.Value = clock.Fill;
    }

    /// <summary>Raised once, when the clock has run out.</summary>
    public event Action? RanOut;

    public TrialClock Clock { get; }

    /// <summary>Stops the clock where it stands, for a pause.</summary>
    public void SaveTime()
    {
        _saved ??= Clock.Save();
        StopRoutines();
    }

    /// <summary>Goes on from where the pause stopped it.</summary>
    public void LoadTime()
    {
        if (_saved is { } saved)
        {
            _saved = null;
            Clock.Load(saved);
            Run(Tick);
        }
    }

    protected override void Start() => Run(Tick);

    private async Task Tick()
    {
        while (!Clock.IsOut)
        {
            await Wait.Seconds(TrialClock.TickSeconds);
            Clock.Tick();
            _bar.Value = Clock.Fill;
        }

        _bar.Value = 0;
        _ = _hourglass.PunchRotation(30, 0.6f);
        RanOut?.Invoke();
    }
}
