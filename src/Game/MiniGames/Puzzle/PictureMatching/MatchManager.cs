/*
 * Runs one match from its starter to its win or game-over panel. The constructor builds every
 * widget, and StartMe, handed to the starter as a callback, reads the stored choices, creates the
 * score and the deck and deals both cards. Each tap then goes through BtnPic, which asks the deck
 * whether the picture is the shared one and the score what that earns. A right pick either changes
 * the cards after a short wait or runs Win, which hands over to the ayah bar; the bar's finished
 * event opens the win panel.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames.Framework.Hud;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>
/// The match of the current surah: each right pick fills the ayah bar, and the match is won after the chosen number of them. Two
/// players race, one at each card; one player may pick on either card and has three hearts.
/// </summary>
public sealed class MatchManager : Widget
{
    /// <summary>
    /// How long both cards stay as they are after a right pick, with picks switched off, before the
    /// next deal.
    /// </summary>
    public const float WaitSeconds = 0.45f;
    public const float WinSeconds = 3;

    // High enough that a notice at the foot of the stage, such as the one that says why there is no recitation, leaves them whole.
    private static readonly Vector2 MyPlace = new(-280, -50);
    private static readonly Vector2 MainPlace = new(280, -50);

    private readonly Random _random = Rng.Source;
    private readonly ScoreBadge _myScore = new("TxtMyScore", Sprites.Prop("boy"), Palette.Panel, upright: true);
    private readonly ScoreBadge _oppScore = new("TxtOppScore", Sprites.Prop("girl"), Palette.Panel, upright: true);
    private readonly ProgressBar _myFill = new(Palette.Violet) { Name = "BGMyScore", Size = new Vector2(124, 20) };
    private readonly ProgressBar _oppFill = new(Palette.Teal) { Name = "BGOppScore", Size = new Vector2(124, 20) };
    private readonly Widget _oppPanel;
    /// <summary>
    /// This sheet is also the state behind IsWaiting: switching it on both blocks the pointer and
    /// stops picks from counting.
    /// </summary>
    private readonly Box _waitTime = new() { Name = "PnlWaitTime", Anchor = Anchor.Fill, Color = Color.White.WithAlpha(0.35f), BlocksPointer = true, Active = false };
    private readonly Widget _pause;
    private readonly Widget _gameOver;
    private readonly Widget _win;
    private readonly Label _winner = new() { FontSize = 34, Size = new Vector2(560, 60), Y = -84 };
    private readonly ScoreBadge _winMyScore = new("WinMyScore", Sprites.Prop("boy"), Palette.Paper);
    private readonly ScoreBadge _winOppScore = new("WinOppScore", Sprites.Prop("girl"), Palette.Paper);
    private readonly SoundManager _sound;
    private readonly UserController _pages;
    private PictureSet _set = PictureSets.All[0];
    /// <summary>
    /// Null until StartMe has run; Right and ActivePnlWaitTime rely on BtnPic having checked it.
    /// </summary>
    private CardDeck? _deck;

    public MatchManager(SoundManager sound, UserController pages, UserProfileContainer profiles)
    {
        (_sound, _pages) = (sound, pages);
        (Name, Anchor) = ("GameManager", Anchor.Fill);
        // Set before the widgets, since the ayah bar and the pause panel's title below are built
        // from it.
        Part = DatabaseManager.Instance.Current;
        // Both cards report to the same handler, and the side given here is what tells the score
        // which card was tapped.
        MyCard = Add(new PictureCard(Palette.Violet, picture => BtnPic(picture, MatchSide.My)) { Name = "MyCard", Position = MyPlace });
        MainCard = Add(new PictureCard(Palette.Teal, picture => BtnPic(picture, MatchSide.New)) { Name = "MainCard", Position = MainPlace });
        Add(_waitTime);
        Add(ScorePanel(_myScore, _myFill, -1));
        _oppPanel = Add(ScorePanel(_oppScore, _oppFill, 1));
        AyahBar = Add(new AyahStarBar(Part, Qaris.Chosen(profiles)) { Anchor = Anchor.Top });
        AyahBar.AyahTextEvent += text => Log.Debug($"Reciting {text}");
        // The win panel opens on this event and not when the last point is scored, so the bar
        // decides when the match has ended.
        AyahBar.OnAyahBarFinished += ShowWin;
        Hearts = Add(new HeartPanel { Name = "HearstObj", Anchor = Anchor.TopRight, Margin = new Insets(0, 8, 20, 0), Spacing = 2 });
        Add(RoundButton.Corner(Icon.Pause, Pause));
        _pause = Add(ClassicPanels.Titled(
            "PnlMainMenu",
            Localisation.Strings.Get("MiniGame", "Paused"),
            Palette.Teal,
            new Vector2(620, 400),
            new Label { Text = SurahTypeManager.GetSurahName(Part.Part), FontSize = 40, Size = new Vector2(500, 70), Y = 30 },
            ClassicPanels.Actions(ClassicPanels.Home(GoToMenu), ClassicPanels.Go(Icon.Play, Resume, "Resume", Key.Escape), ClassicPanels.Replay(Replay))));
        _gameOver = Add(ClassicPanels.Titled(
            "GameOverPnl",
            Localisation.Strings.Get("MiniGame", "TryAgain"),
            Palette.Calm,
            new Vector2(620, 420),
            new Image { Sprite = Sprites.Prop("heavy-black-heart"), Size = new Vector2(150), Y = 24, Alpha = 0.5f },
            ClassicPanels.Actions(ClassicPanels.Home(GoToMenu, Key.Escape), ClassicPanels.Go(Icon.Replay, Replay, "Replay"))));
        _win = Add(ClassicPanels.Titled(
            "PnlWin",
            Localisation.Strings.Get("MiniGame", "Stars3"),
            Palette.Accent,
            new Vector2(680, 480),
            new Image { Sprite = Sprites.Prop("trophy"), Size = new Vector2(150), Y = 64 },
            new Row { Y = -30, Spacing = 120, Flow = Flow.LeftToRight, Children = { _winMyScore, _winOppScore } },
            _winner,
            ClassicPanels.Actions(ClassicPanels.Home(GoToMenu, Key.Escape), ClassicPanels.Go(Icon.Replay, Replay, "Replay"))));
        // The number of players is read here for the starter and again in StartMe, so a choice
        // stored in between still counts for the match.
        Add(Starter = new MatchStarter(IsTwoPlayerChosen, StartMe, GoToMenu, sound));
    }

    public SurahContent Part { get; }

    public AyahStarBar AyahBar { get; }

    public HeartPanel Hearts { get; }

    public PictureCard MyCard { get; }

    public PictureCard MainCard { get; }

    public MatchStarter Starter { get; }

    /// <summary>The match's rules, from its start on.</summary>
    public MatchScore? Score { get; private set; }

    public CardDeck? Deck => _deck;

    /// <summary>Whether the cards are being changed after a right pick, during which picks do not count.</summary>
    public bool IsWaiting => _waitTime.Active;

    /// <summary>Whether a pick counts at this moment.</summary>
    public bool IsPlaying => Score is { IsOver: false } && !IsWaiting && !_pause.Active;

    /// <summary>Whether the won match has handed over to the ayah bar and the bar has ended it.</summary>
    public bool IsWinShown => _win.Active;

    public bool IsGameOverShown => _gameOver.Active;

    /// <summary>
    /// Any stored number other than 2 means one player.
    /// </summary>
    private static bool IsTwoPlayerChosen => Prefs.GetInt(PictureMatchingKeys.TizbinPlayerNum) == 2;

    /// <summary>Begins the match with the stored choices.</summary>
    public void StartMe()
    {
        // A score marks a match that has begun, so a second call changes nothing; a replay opens
        // the scene again instead of calling this.
        if (Score is not null)
        {
            return;
        }

        var isTwoPlayer = IsTwoPlayerChosen;

        // Nothing sets the computer's mode, so the computer never plays; its choices are kept as they are read.
        var cpuMode = Prefs.GetInt(PictureMatchingKeys.CpuMode) != 0;
        // The number goes on as it is stored, and MatchScore settles the default when none was
        // chosen.
        var endScore = Prefs.GetInt(cpuMode ? PictureMatchingKeys.EndScoreVsCpu : PictureMatchingKeys.EndScore);
        _set = PictureSets.Get(Prefs.GetInt(cpuMode ? PictureMatchingKeys.PicTypeInCpu : PictureMatchingKeys.PicTypeInDouble));
        Score = new MatchScore(isTwoPlayer, endScore);
        Log.Debug($"{isTwoPlayer} is two player");
        Starter.Active = false;
        _oppPanel.Active = isTwoPlayer;
        _myScore.Show(0, bounce: false);
        _oppScore.Show(0, bounce: false);
        (_myFill.Value, _oppFill.Value) = (0, 0);

        // The deck throws for a set of fewer than 12 pictures, because the main card draws six new
        // ones beside the player's six before one of them is swapped for the shared picture.
        _deck = new CardDeck(_set.Count, _random);
        // The player's card has to be dealt first, since DealMainCard copies the shared picture
        // from it. Afterwards 11 pictures are in use: six here and five more on the main card.
        _deck.DealMyCard();
        MyCard.Show(_set, _deck.MyPics, _random);
        _deck.DealMainCard();
        MainCard.Show(_set, _deck.MainPics, _random);
        _deck.LogDeal();

        // Stays 0 through the whole match; only Win sets it to 1, after its wait.
        Prefs.SetInt("WinGame", 0);
        // Hearts belong to the one-player match, and the second score panel to the race.
        Hearts.Active = !isTwoPlayer;
        Hearts.SetItemCount(MatchScore.Hearts);

        // The bar begins with the bismillah and recites each ayah that the picks reach from then on.
        AyahBar.OnFinishedStartNarrationStatus();
    }

    protected override void Start()
    {
        Prefs.SetInt("WinGame", 0);
        Hearts.Active = false;
        // The second panel already follows the stored choice while the starter is up; StartMe sets
        // it again for the match itself.
        _oppPanel.Active = IsTwoPlayerChosen;
    }

    // Beside the outer edge of the player's card.
    private static Column ScorePanel(ScoreBadge badge, ProgressBar fill, int side) => new()
    {
        Position = new Vector2(side * 556, MyPlace.Y),
        Spacing = 10,
        Children = { badge, fill },
    };

    private void BtnPic(PictureButton picture, MatchSide side)
    {
        // A tap before the start, after the end, during a card change or under the pause panel
        // gets only a click sound and never reaches the score.
        if (!IsPlaying || _deck is null || Score is null)
        {
            _sound.PlaySfx("press");
            return;
        }

        // The score alone decides who earns the point and whether a heart goes; the code below
        // only shows its answer.
        var pick = Score.Pick(side, _deck.IsAnswerPic(picture.Picture));
        if (pick.Scorer == MatchSide.My)
        {
            _myScore.Show(Score.MyScore);
        }
        else if (pick.Scorer == MatchSide.New)
        {
            _oppScore.Show(Score.OppScore);
        }

        if (pick.IsRight)
        {
            // A scorer other than New fills the left bar.
            Right(picture, pick.Scorer == MatchSide.New ? _oppFill : _myFill);
            return;
        }

        picture.ShakeHead();
        _sound.PlaySfx("WrongChoice");
        if (pick.IsHeartLost)
        {
            LoseHeart();
        }
    }

    private void Right(PictureButton picture, ProgressBar fill)
    {
        // The shared picture is looked up on both cards, so both copies cheer whichever one was
        // tapped. This must happen before the deck moves on, as Shared is worked out from the
        // current cards.
        MyCard.Slot(_deck!.Shared).Cheer();
        MainCard.Slot(_deck.Shared).Cheer();
        _sound.PlaySfx("CurrentChoice");
        AyahBar.AyahBarChange(Score!.AyahFraction);
        Log.Debug($"{Score.AyahFlag} right picks");
        // The bar grows from what it shows now to the new share, and nothing waits for it, so the
        // card change or the win starts at once.
        _ = fill.TweenValue(fill.Value, Score.ScoreFill, 0.3f, value => fill.Value = value);
        // A won match keeps its last cards on show; only an unfinished one deals again.
        if (Score.IsWon)
        {
            Run(Win);
        }
        else
        {
            Run(ActivePnlWaitTime);
        }
    }

    private async Task ActivePnlWaitTime()
    {
        // IsPlaying is false from here until the sheet goes, so a second pick cannot score on
        // cards that are half changed.
        _waitTime.Active = true;
        await Wait.Seconds(WaitSeconds);
        // Shared is read before Advance starts. Advance frees the player's five other pictures and
        // copies the main card's six over, which stay in use, so in a set of 12 exactly six are
        // left for the next main card.
        _deck!.Advance(_deck.Shared);
        // Taken while the main card still shows the old deal, so it has to come before
        // MainCard.Show.
        MyCard.TakeOver(MainCard);
        _ = MyCard.PunchScale(0.05f, 0.3f);
        // Must follow Advance, because the new shared picture is drawn from the player's card as
        // it is now.
        _deck.DealMainCard();
        MainCard.Show(_set, _deck.MainPics, _random);
        _deck.LogDeal();
        _sound.PlaySfx("whoosh");
        _waitTime.Active = false;
    }

    private async Task Win()
    {
        _sound.PlaySfx("cheer");
        await Wait.Seconds(WinSeconds);
        Prefs.SetInt("WinGame", 1);
        // Hands the ending to the ayah bar; ShowWin follows when the bar raises OnAyahBarFinished.
        AyahBar.ConfirmWin();
    }

    private void ShowWin()
    {
        var score = Score!;
        // The higher score names the side: 10 against 7 gives Win_Left, 7 against 10 Win_Right and
        // equal scores Win_Draw. With one player the line stays empty.
        _winner.Text = !score.IsTwoPlayer ? "" : ClassicPanels.Text(score.MyScore == score.OppScore ? "Win_Draw" : score.MyScore > score.OppScore ? "Win_Left" : "Win_Right");
        _winMyScore.Show(score.MyScore);
        _winOppScore.Show(score.OppScore);
        _winOppScore.Active = score.IsTwoPlayer;
        _sound.PlaySfx(SoundBandManager.WinSound);
        ClassicPanels.Show(_win);
        // Added after the slab, which has to stay the veil's first child for ClassicPanels.Show.
        _win.Add(Confetti.Rain());
    }

    private void LoseHeart()
    {
        Hearts.SetFilledItemCount(Score!.Heart);
        Log.Debug($"{Score.Heart} hearts left");
        if (Score.IsLost)
        {
            _sound.PlaySfx("GameOver");
            // The bar is switched off before the panel opens, but only when the last heart has
            // gone; an earlier loss just redraws the hearts.
            AyahBar.DisableAyeBar();
            ClassicPanels.Show(_gameOver);
        }
    }

    private void Pause()
    {
        // Does nothing before the start, after the end or while the panel is already open, so a
        // second press does not replay its spring.
        if (Score is { IsOver: false } && !_pause.Active)
        {
            ClassicPanels.Show(_pause);
        }
    }

    /// <summary>
    /// Hiding the panel is enough, since IsPlaying reads its Active flag and pausing stores no
    /// other state here.
    /// </summary>
    private void Resume() => _pause.Active = false;

    private void Replay() => Navigation.Open(_pages, PictureMatchingScenes.Match);

    private void GoToMenu() => Navigation.Open(_pages, PictureMatchingScenes.Menu);
}
