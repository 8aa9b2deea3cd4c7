using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.MiniGames.Framework.StarBar;

/// <summary>
/// The bar of a game that earns its stars directly: it fills as the child plays, spins each star it reaches and stores it at once,
/// and when the last is reached it flies away and the world star panel pops all of them.
/// </summary>
public sealed class StarBarManager : Widget
{
    // The fill of the track, and the room at its end that the last star's socket takes, so that the socket stays on the track.
    private const float FillWidth = 700;
    private const float SocketRadius = 26;

    private readonly Image _track = new() { Sprite = Sprites.Art("minigame/bar-track"), Anchor = Anchor.Center };
    private readonly Image _fill = new() { Sprite = Sprites.Art("minigame/bar-fill"), Anchor = Anchor.Center, FillAmount = 0, Y = 2 };
    private readonly List<Image> _starIcons = [];
    private readonly MiniGameNameEnum _game;
    private readonly StarPanelWorldView _worldPanel;
    private readonly SoundManager _sound;
    private float _value;

    public StarBarManager(MiniGameNameEnum game, StarPanelWorldView worldPanel, SoundManager sound)
    {
        (_game, _worldPanel, _sound) = (game, worldPanel, sound);
        (Anchor, Margin, Size, Flow) = (Anchor.Top, new Insets(0, 14, 0, 0), new Vector2(FillWidth + 20, 60), Flow.Reading);
        Add(_track);
        _track.Add(_fill);
    }

    /// <summary>Raised with the number of stars reached so far.</summary>
    public event Action<int>? TakeStar;

    /// <summary>Seconds that one move of the slider takes, so that the bar trails the time a little.</summary>
    public float DelaySliderValue { get; init; } = 1;

    public float MaxValue { get; private set; } = 1;

    public int StarCount => _starIcons.Count;

    public float Value => _value;

    /// <summary>Lays out one star for each threshold, in a socket at its place along the bar; the last is the bar's end.</summary>
    public void SetupStarBar(IReadOnlyList<float> thresholds)
    {
        MaxValue = thresholds[^1];
        foreach (var threshold in thresholds)
        {
            var socket = _track.Add(new Image { Sprite = Sprites.Art("minigame/bar-socket"), X = FrontAt(threshold) - FillWidth / 2 });
            _starIcons.Add(socket.Add(new Image { Sprite = Sprites.Prop("star"), Width = 56, Y = 3, Scale = Vector2.Zero }));
        }
    }

    /// <summary>Moves the slider linearly towards a value; earlier moves are not stopped, so it trails the last value.</summary>
    public void OnChangedValueOfSlider(float value)
    {
        var from = _value;
        this.TweenValue(from, value, DelaySliderValue, amount => (_value, _fill.FillAmount) = (amount, FrontAt(amount) / FillWidth), Ease.Linear);
    }

    /// <summary>A star reached: its icon spins and swells, and the child keeps that many stars of this part and game.</summary>
    public void OnTakeStar(int starCount, SurahPart surahName)
    {
        TakeStar?.Invoke(starCount);
        StarIconAnimate(starCount);
        UserMedalController.Instance.KeepBestStars(starCount, surahName, _game);
    }

    /// <summary>All stars reached: the bar flies away, the stars are stored, and the world star panel shows them.</summary>
    public async Task OnFinishGame(SurahPart surahName)
    {
        await HideStarBar();
        UserMedalController.Instance.KeepBestStars(StarCount, surahName, _game);
        _sound.PlaySfx("Success");
        await _worldPanel.OnCompletedGame();
    }

    // How far along the fill a value reaches: the last star's socket ends where the fill does.
    private float FrontAt(float value) => value <= 0 ? 0 : (FillWidth - SocketRadius) * Math.Min(value / MaxValue, 1);

    private void StarIconAnimate(int starCount)
    {
        if (starCount < 1 || starCount > _starIcons.Count)
        {
            return;
        }

        var icon = _starIcons[starCount - 1];
        icon.Scale = Vector2.One;
        icon.RotateTo(icon.Rotation - 360, 1, Ease.Linear);
        icon.ScaleTo(1.25f, 0.7f, Ease.InOutBack).Then(() => icon.ScaleTo(1, 0.3f, Ease.InOutSine));
        icon.Parent!.Add(Sparkles.Burst());
    }

    private async Task HideStarBar()
    {
        await this.MoveTo(Position + new Vector2(0, -10), 0.2f, Ease.Linear);
        await this.MoveTo(Position + new Vector2(0, 800), 1, Ease.InOutExpo);
    }
}
