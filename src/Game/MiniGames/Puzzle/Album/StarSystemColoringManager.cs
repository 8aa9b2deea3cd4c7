using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.StarBar;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.MiniGames.Puzzle.Album;

/// <summary>
/// Turns the time the child spends colouring into stars: only while colouring is allowed and the pointer is held and moves, or
/// for each fill, each threshold of time earns a star, and the last ends the game on the star bar.
/// </summary>
public sealed class StarSystemColoringManager : SceneObject
{
    private const float DragWatchSeconds = 0.1f;
    private const float StarWatchSeconds = 0.2f;

    /// <summary>The colouring time that one tap of the paint bucket earns: as much as a short stroke of the brush.</summary>
    public const float FillSeconds = 3;

    private readonly MainGameController _game;
    private readonly StarBarManager _starBar;
    private readonly ColoringStars _stars = new(ColoringStars.TimeRequiredOfEachStar);
    private readonly SurahPart _surahName;

    public StarSystemColoringManager(MainGameController game, StarBarManager starBar)
    {
        (_game, _starBar, _surahName) = (game, starBar, game.SurahContent.Part);
        starBar.SetupStarBar(_stars.Thresholds);
    }

    public float CurrentTimeOfTouching { get; private set; }

    public int AnimatedStarsCount { get; private set; }

    public bool NotTakenAllStars => AnimatedStarsCount < _stars.Thresholds.Count;

    /// <summary>Whether the pointer was held and moved during the last tenth of a second.</summary>
    public bool PlayerIsTouching { get; private set; }

    public bool PlayerCanTouching { get; private set; }

    /// <summary>The colouring screen allows the counting while the child colours on the picture, and stops it otherwise.</summary>
    public void PlayerCanColoring(bool value) => PlayerCanTouching = value;

    /// <summary>A region filled with one tap: it earns the time of a short stroke, whenever counting is allowed.</summary>
    public void OnFilled()
    {
        if (NotTakenAllStars && _game.IsPlaying)
        {
            CurrentTimeOfTouching += FillSeconds;
            _starBar.OnChangedValueOfSlider(CurrentTimeOfTouching);
            TakeStars();
        }
    }

    protected override void Start()
    {
        Run(DragWatch);
        Run(StarWatch);
    }

    protected override void Update()
    {
        if (NotTakenAllStars && PlayerCanTouching && PlayerIsTouching && _game.IsPlaying)
        {
            CurrentTimeOfTouching += Time.Delta;
            _starBar.OnChangedValueOfSlider(CurrentTimeOfTouching);
        }
    }

    private async Task DragWatch()
    {
        while (NotTakenAllStars)
        {
            var position = _game.Pointer.World;
            await Wait.Seconds(DragWatchSeconds);
            PlayerIsTouching = _game.Pointer.World != position && _game.Pointer.IsDown;
        }
    }

    private async Task StarWatch()
    {
        while (NotTakenAllStars)
        {
            await Wait.Seconds(StarWatchSeconds);
            if (PlayerIsTouching && PlayerCanTouching)
            {
                TakeStars();
            }
        }
    }

    // Several thresholds passed since the last look are announced together.
    private void TakeStars()
    {
        var stars = _stars.StarsFor(CurrentTimeOfTouching);
        if (stars <= AnimatedStarsCount)
        {
            return;
        }

        var before = AnimatedStarsCount;
        AnimatedStarsCount = stars;
        _starBar.OnTakeStar(stars, _surahName);
        if (!NotTakenAllStars)
        {
            _ = Run(Finish);
        }

        MiniGameEvents.Instance.RaiseStarsTaken(stars - before);
    }

    private async Task Finish()
    {
        await _starBar.OnFinishGame(_surahName);
        _game.CompleteByStarBar();
    }
}
