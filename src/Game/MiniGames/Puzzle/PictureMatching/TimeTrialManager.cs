/*
 * Runs the time trial by joining the deck, the two cards, the score and the clock bar. A tap on
 * the player's card reaches BtnPic, which lowers the score or hands over to Right; Right scores,
 * advances the deck and starts the routine that slides the main card over and deals a new one. The
 * score and the bar share one TrialClock, so refills and level changes show in the bar. When the
 * clock runs out, the bar's event opens the end panel, and Update then finishes the game once.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>
/// The time trial: find the picture of the main card on your own card before the clock runs out. Each right pick fills the clock
/// again and scores, each wrong one costs a point, and every few right picks the clock gets shorter.
/// </summary>
public sealed class TimeTrialManager : Widget
{
    private const float MoveSeconds = 0.3f;
    private static readonly Vector2 MyPlace = new(-310, -70);
    private static readonly Vector2 MainPlace = new(310, -70);
    /// <summary>
    /// Has the same x as MainPlace, so a new main card arrives in a straight vertical line.
    /// </summary>
    private static readonly Vector2 StartPlace = new(310, 640);

    private readonly Random _random = Rng.Source;
    private readonly PictureSet _set;
    private readonly CardDeck _deck;
    private readonly TimeBar _timeBar;
    private readonly ScoreBadge _myScore = new("TxtMyScore", Sprites.Prop("star"));
    private readonly ScoreBadge _bestScore = new("TxtBestScore", Sprites.Prop("trophy"));
    private readonly ScoreBadge _level = new("TxtLevel", Sprites.Prop("rocket"), Palette.Panel);
    private readonly ProgressBar _levelBar = new(Palette.Violet) { Name = "BGLevel", Size = new Vector2(170, 20) };
    private readonly Widget _pause;
    private readonly Widget _end;
    private readonly Label _newRecord;
    private readonly ScoreBadge _endScore = new("EndScore", Sprites.Prop("star"));
    private readonly ScoreBadge _endBest = new("EndBest", Sprites.Prop("trophy"));
    private readonly SoundManager _sound;
    private readonly UserController _pages;
    /// <summary>
    /// Set on the first Update that finds the end panel open, so that the final scores and sound
    /// come only once.
    /// </summary>
    private bool _flagEndGame;

    public TimeTrialManager(TimeTrialSettings settings, SoundManager sound, UserController pages)
    {
        (_sound, _pages) = (sound, pages);
        (Name, Anchor) = ("GameManager", Anchor.Fill);
        _set = PictureSets.Get(settings.PicType);
        _deck = new CardDeck(_set.Count, _random);
        // The same clock must go to both the score and the bar. With the default settings the
        // fifth right pick cuts AllTime from 10 to 9 before the refill, and the bar then measures
        // against 9.
        var clock = new TrialClock(settings.AllTime);
        Score = new TimeTrialScore(clock, Prefs.GetInt(PictureMatchingKeys.BestScoreTimeTrial))
        {
            LevelChangeNum = settings.LevelChangeNum,
            ReduceTime = settings.ReduceTime,
        };
        MyCard = Add(new PictureCard(Palette.Violet, BtnPic) { Name = "MyCard", Position = MyPlace });
        // Taps on the main card only make a sound; picks count on the player's own card alone.
        MainCard = Add(new PictureCard(Palette.Teal, _ => _sound.PlaySfx("press")) { Name = "MainCard", Position = MainPlace });
        _timeBar = Add(new TimeBar(clock) { Anchor = Anchor.Top, Y = -34 });
        Add(RoundButton.Corner(Icon.Pause, Pause));
        Add(new Column
        {
            Anchor = Anchor.TopRight,
            Margin = new Insets(0, 20, 24, 0),
            Spacing = 10,
            Children = { _myScore, _bestScore },
        });
        Add(new Column
        {
            Anchor = Anchor.TopLeft,
            Margin = new Insets(150, 20, 0, 0),
            Spacing = 8,
            Children = { _level, _levelBar },
        });

        _pause = Add(ClassicPanels.Titled(
            "PnlMainMenu",
            Strings.Get("MiniGame", "Paused"),
            Palette.Teal,
            new Vector2(620, 400),
            new Image { Sprite = Sprites.Prop("hourglass-with-flowing-sand"), Size = new Vector2(150), Y = 20 },
            ClassicPanels.Actions(
                ClassicPanels.Home(GoToMenu),
                ClassicPanels.Go(Icon.Play, Resume, "Resume", Key.Escape),
                ClassicPanels.Replay(Replay))));
        _newRecord = new Label { Name = "TxtMyEnd_Record", Text = Strings.Get("MiniGame", "NewRecord"), FontSize = 40, Color = Palette.Accent.Bottom, Size = new Vector2(500, 60), Y = 100 };
        _end = Add(ClassicPanels.Titled(
            "PnlEndGame",
            ClassicPanels.Text("TimeUp"),
            Palette.Accent,
            new Vector2(660, 460),
            _newRecord,
            new Row { Spacing = 24, Y = 10, Flow = Flow.Reading, Children = { _endScore, _endBest } },
            ClassicPanels.Actions(ClassicPanels.Home(GoToMenu, Key.Escape), ClassicPanels.Go(Icon.Replay, Replay, "Replay"))));
        // Only opens the panel; the closing scores and sound follow in Update, which watches for
        // the panel to be active.
        _timeBar.RanOut += () => ClassicPanels.Show(_end);
    }

    public TimeTrialScore Score { get; }

    public PictureCard MyCard { get; }

    public PictureCard MainCard { get; }

    public CardDeck Deck => _deck;

    public TrialClock Clock => _timeBar.Clock;

    /// <summary>Whether the cards are changing, during which picks do not count.</summary>
    public bool IsChangingCards { get; private set; }

    public bool IsOver => Clock.IsOut;

    /// <summary>
    /// Read from the panel itself, so hiding the panel in Resume is what lets picks count again.
    /// </summary>
    public bool IsPaused => _pause.Active;

    protected override void Start()
    {
        _bestScore.Show(Score.BestScore, bounce: false);
        _myScore.Show(0, bounce: false);
        ShowLevel();
        _deck.DealMyCard();
        MyCard.Show(_set, _deck.MyPics, _random);
        _deck.DealMainCard();
        MainCard.Show(_set, _deck.MainPics, _random);
        _deck.LogDeal();
        // Stays hidden until Right sees the best score beaten.
        _newRecord.Active = false;
        Run(() => Narrator.Say(_sound, "PictureMatching_TimeTrial"));
    }

    protected override void Update()
    {
        if (!_end.Active || _flagEndGame)
        {
            return;
        }

        _flagEndGame = true;
        _pause.Active = false;
        _endScore.Show(Score.MyScore);
        _endBest.Show(Score.BestScore);
        // Goes by the final score, unlike the new-record label: a run that sets a best of 8 and
        // then ends on 7 after a wrong pick still shows the label but plays the GameOver sound.
        _sound.PlaySfx(Score.IsRecord ? SoundBandManager.WinSound : "GameOver");
    }

    /// <summary>
    /// Cuts off the spoken introduction from Start if the player leaves while it is still running.
    /// </summary>
    protected override void OnDisable() => _sound.StopNarration();

    private void BtnPic(PictureButton picture)
    {
        // Without this check, a second tap during the card change would score and advance the deck
        // again while the first change is still under way.
        if (IsChangingCards || IsOver || IsPaused)
        {
            _sound.PlaySfx("press");
            return;
        }

        if (_deck.MainPics.Contains(picture.Picture))
        {
            Right(picture);
        }
        else
        {
            // Neither the score nor the level count has a floor, and the clock is not refilled. A
            // wrong pick at the very start leaves the count at -1, so level 2 then takes six right
            // picks instead of five.
            Score.Wrong();
            _myScore.Show(Score.MyScore);
            FillLevelBar();
            picture.ShakeHead();
            _sound.PlaySfx("WrongChoice");
        }
    }

    private void Right(PictureButton picture)
    {
        // Read before Score.Right, which may raise the level; the comparison below needs the old
        // value.
        var level = Score.Level;
        var isRecord = Score.Right();
        picture.Cheer();
        // Must come before MainCardToMyCard deals again, while the main card still shows the
        // picked picture.
        MainCard.Slot(picture.Picture).Cheer();
        _sound.PlaySfx("CurrentChoice");
        if (Score.Level != level)
        {
            _sound.PlaySfx("LevelEnd");
        }

        ShowLevel();
        _myScore.Show(Score.MyScore);
        _deck.Advance(picture.Picture);
        // Stored at once, so the record survives leaving in the middle of a game. With a best of
        // 7, the pick that reaches 7 returns false, while those that reach 8 and 9 each store a
        // new best.
        if (isRecord)
        {
            Prefs.SetInt(PictureMatchingKeys.BestScoreTimeTrial, Score.BestScore);

            // Once beaten, the record stays announced, even if wrong picks bring the score down again.
            _newRecord.Active = true;
            _bestScore.Show(Score.BestScore);
        }

        Run(MainCardToMyCard);
    }

    private void ShowLevel()
    {
        // At level 1 the badge does not bounce, which keeps the first display in Start still.
        _level.Show(Score.Level, bounce: Score.Level > 1);
        FillLevelBar();
    }

    // The bar rises and falls rather than jumping, so that a child sees what a pick did.
    private void FillLevelBar()
    {
        // Picks can follow each other while the bar is moving; stopping the old tween keeps two of
        // them from setting Value in turn. The new one starts from where the bar stands, and runs
        // back to empty when a level has just been gained.
        _levelBar.KillTweens();
        _ = _levelBar.TweenValue(_levelBar.Value, Score.LevelFill, 0.25f, value => _levelBar.Value = value);
    }

    /// <summary>
    /// Picks are refused for both moves, about 0.6 seconds, while the clock runs on. MyCard takes
    /// over the pictures once the main card has reached its place; only then may the main card jump
    /// to StartPlace and be dealt anew, or the pictures to take over would be gone.
    /// </summary>
    private async Task MainCardToMyCard()
    {
        IsChangingCards = true;
        _sound.PlaySfx("whoosh");
        await MainCard.MoveTo(MyPlace, MoveSeconds, Ease.InOutQuad);
        MyCard.TakeOver(MainCard);
        MainCard.Position = StartPlace;
        _deck.DealMainCard();
        MainCard.Show(_set, _deck.MainPics, _random);
        _deck.LogDeal();
        await MainCard.MoveTo(MainPlace, MoveSeconds, Ease.OutBack);
        IsChangingCards = false;
    }

    private void Pause()
    {
        // Once the time is up the end panel takes over, so the pause panel must not open as well.
        if (IsOver || IsPaused)
        {
            return;
        }

        _timeBar.SaveTime();
        ClassicPanels.Show(_pause);
    }

    private void Resume()
    {
        _pause.Active = false;
        // Puts back the saved time and starts the ticking again, which SaveTime had stopped; the
        // interrupted tick waits its full tenth of a second anew.
        _timeBar.LoadTime();
    }

    /// <summary>
    /// Opens the scene anew instead of resetting fields, so the best score is read from Prefs
    /// again.
    /// </summary>
    private void Replay() => Navigation.Open(_pages, PictureMatchingScenes.TimeTrial);

    private void GoToMenu() => Navigation.Open(_pages, PictureMatchingScenes.Menu);
}
