using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames.Framework.Controls;
using AyahExpress.Game.MiniGames.Framework.Ending;
using AyahExpress.Game.MiniGames.Framework.Guidance;
using AyahExpress.Game.MiniGames.Framework.Hud;
using AyahExpress.Game.MiniGames.Framework.Rating;
using AyahExpress.Game.MiniGames.Framework.Records;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.MiniGames.Framework;

/// <summary>Runs everything around a mini game's own play: its opening, the ayah bar, pausing, winning and losing.</summary>
public sealed class MainGameController : SceneObject
{
    public const float EndDelay = 1.5f;

    private const string WinGameKey = "WinGame";

    private readonly GameHud _hud;
    private readonly GameEnding _ending;
    private readonly PauseMenu _pauseMenu;
    private readonly AgeProportionalManager _difficulty;
    private bool _isStartHeld;

    public MainGameController(SceneObject scene, MiniGameDefinition definition, SoundManager sound, UserController pages, UserProfileContainer profiles)
    {
        (Sound, Pages, Profiles) = (sound, pages, profiles);
        QariIndex = Qaris.Chosen(profiles);
        Scene = scene;
        Definition = definition;
        StartNarration = definition.StartNarration;
        Preview = definition.Preview;
        Score = new MiniGameScoreController(definition.Name);
        Stars = new StarController(definition.HasHearts, () => IsCompleted);
        Guide = new GuideManager(this, definition.Guide?.Invoke());
        Camera = Add(new Camera());
        Pointer = AddBehaviour(new GamePointer(this));
        _difficulty = AddBehaviour(new AgeProportionalManager(this, definition.Difficulty?.Invoke()));
        _hud = Add(new GameHud(this));
        _ending = Add(new GameEnding(this));
        Notice = Add(new GameNotice(_hud.AyahBar.AyahCard));
        _pauseMenu = Add(new PauseMenu(this));
        Stars.Health.Watch(Hearts);
        AyahBar.OnAyahBarFinished += _ending.Begin;
        _ending.Completion.OnCompleted += () =>
        {
            _pauseMenu.IsOffered = false;
            OnFinishGame?.Invoke();
        };
    }

    public event Action<bool>? OnPauseStateChanged;

    /// <summary>Raised when a win ends the play, which for a record game it does not.</summary>
    public event Action? OnDeactivatorGame;

    /// <summary>Raised the moment the game is lost, before or after its target.</summary>
    public event Action? OnGameLost;

    /// <summary>Raised when a loss has run its course, and when a win's end events have.</summary>
    public event Action? OnFinishGame;

    /// <summary>The part of the world, at the default camera, that the bar and the ayah leave free.</summary>
    public static Rect PlayArea => Rect.FromEdges(-8.6f, -4.8f, 8.6f, 2.6f);

    public SceneObject Scene { get; }

    /// <summary>Music, effects and narration; the game's parts are handed it from here.</summary>
    public SoundManager Sound { get; }

    /// <summary>The pages and panels over the game.</summary>
    public UserController Pages { get; }

    /// <summary>The account and its kids.</summary>
    public UserProfileContainer Profiles { get; }

    public MiniGameDefinition Definition { get; }

    public MiniGameNameEnum MiniGame => Definition.Name;

    public SurahContent SurahContent { get; } = DatabaseManager.Instance.Current;

    public int SurahId => (int)SurahContent.Part;

    public int AyahCount => SurahContent.AyahNumbers.Count;

    public int QariIndex { get; }

    /// <summary>The narration that opens the game, or null for none. A game may change it until its first frame has passed.</summary>
    public string? StartNarration { get; set; }

    /// <summary>The picture that the panels show of this round: a game with variants sets the one being played.</summary>
    public MiniGamePreview Preview { get; set; }

    /// <summary>Cleared where a difficulty takes losing away, so that a record game ends at its target.</summary>
    public bool CanLose { get; set; } = true;

    public Camera Camera { get; }

    public GamePointer Pointer { get; }

    public GuideManager Guide { get; }

    public MiniGameScoreController Score { get; }

    public StarController Stars { get; }

    public AyahStarBar AyahBar => _hud.AyahBar;

    public HeartPanel Hearts => _hud.Hearts;

    /// <summary>The notice of a silent recitation, which stands clear of what a game names.</summary>
    public GameNotice Notice { get; }

    public bool IsGamePaused { get; private set; }

    /// <summary>Whether the game has been won; a record game plays on.</summary>
    public bool IsCompleted { get; private set; }

    public bool IsLost { get; private set; }

    /// <summary>Whether a record game was lost after it had reached its target.</summary>
    public bool IsGameOver => IsLost && IsCompleted;

    /// <summary>Whether the play has ended for good.</summary>
    public bool IsOver => IsLost || (IsCompleted && !PlaysOnAfterWin);

    /// <summary>Whether the child's moves count at this moment.</summary>
    public bool IsPlaying => !IsGamePaused && !IsOver;

    private bool PlaysOnAfterWin => Definition.IsRecord && !_ending.HasNarration;

    /// <summary>The game's difficulty profile, set up for the child who plays.</summary>
    public T Profile<T>()
        where T : AgeProportionalBase =>
        _difficulty.CurrentState as T ?? throw new InvalidOperationException($"The definition of {MiniGame} names no {typeof(T).Name}.");

    /// <summary>Reports the game's progress from 0 to 1; the bar recites every ayah that it reaches.</summary>
    public void AyahBarChange(float percent) => AyahBar.AyahBarChange(percent);

    /// <summary>Wins the game, unless it has ended already.</summary>
    public void WinGame(float delay = EndDelay)
    {
        if (IsCompleted || IsLost)
        {
            return;
        }

        IsCompleted = true;
        if (IsOver)
        {
            _hud.EndPlay();
            Log.Guard(OnDeactivatorGame);
        }

        _ending.Win();
        MiniGameEvents.Instance.RaiseCompleted();
        Run(async () =>
        {
            await Wait.Seconds(delay);
            Sound.PlaySfx(SoundBandManager.WinSound);
            Prefs.SetInt(WinGameKey, 1);
            AyahBar.ConfirmWin();
            MiniGameEvents.Instance.RaiseWin();
            MiniGameEvents.Instance.RaiseStarsTaken(Stars.GetStarRate());
        });
    }

    /// <summary>
    /// Ends a game that rates by time once its star bar is full and its world star panel has shown the stars: it has stored them
    /// itself, and the star panel then offers the ways on, as after any other game.
    /// </summary>
    public void CompleteByStarBar()
    {
        if (IsCompleted || IsLost || !Definition.RatesByTime)
        {
            return;
        }

        IsCompleted = true;
        _hud.EndPlay();
        Log.Guard(OnDeactivatorGame);
        _ending.Win();
        Prefs.SetInt(WinGameKey, 1);
        MiniGameEvents.Instance.RaiseCompleted();
        MiniGameEvents.Instance.RaiseWin();
        _ending.Begin();
    }

    /// <summary>Loses the game, unless it has ended already. A record game that has reached its target still gets its stars.</summary>
    public void LoseGame(float delay = EndDelay)
    {
        if (IsOver)
        {
            return;
        }

        IsLost = true;
        _hud.EndPlay();
        Run(async () =>
        {
            await (IsGameOver ? RecordLose(delay) : TypicalLose(delay));
            OnFinishGame?.Invoke();
        });
    }

    /// <summary>Holds back the start narration, the bismillah and the ayah bar while the game asks something first.</summary>
    public void HoldStart()
    {
        _isStartHeld = true;
        AyahBar.HideAyah();
    }

    public void ReleaseStart()
    {
        if (_isStartHeld)
        {
            _isStartHeld = false;
            AyahBar.ShowAyah();
        }
    }

    public void PauseGame() => SetPaused(true);

    public void ResumeGame() => SetPaused(false);

    public void QuitGame()
    {
        KeepWinnings();
        SceneController.GotoMainMenu(Pages);
        MiniGameEvents.Instance.RaiseQuit();
    }

    public void RestartGame()
    {
        KeepWinnings();
        SceneController.RestartGame(Pages);
        MiniGameEvents.Instance.RaiseRestart();
    }

    protected override void Awake()
    {
        Prefs.SetInt(WinGameKey, 0);
        Recitation.Instance.Prefetch(SurahContent.Part);
        Sound.Warm([SoundBandManager.ClickSound, SoundBandManager.TrueMoveSound, SoundBandManager.BadMoveSound, SoundBandManager.WinSound, .. Definition.Effects]);
        var host = GameHost.Current;
        host.Quitting += OnWindowClosing;
        WhenDestroyed(() => host.Quitting -= OnWindowClosing);
    }

    protected override void Start() => Run(async () =>
    {
        await Wait.Seconds(0.1f);
        await Wait.Until(() => !_isStartHeld);
        await Narrator.Say(Sound, StartNarration);
        AyahBar.OnFinishedStartNarrationStatus();
    });

    protected override void OnDisable()
    {
        Time.Scale = 1;

        // As the window closes, the sound may have gone before the game.
        if (!Sound.IsDestroyed)
        {
            Sound.StopNarrationAndSfx();
        }
    }

    private void OnWindowClosing()
    {
        KeepWinnings();

        // Unlike a loss or a quit, closing the window keeps a record that is short of the target.
        KeepRecord();
    }

    // A child who has won and leaves before the star panel keeps what is earned so far.
    private void KeepWinnings()
    {
        if (IsCompleted)
        {
            _ending.CutShort();
            KeepRecord();
        }
    }

    private void KeepRecord()
    {
        if (Definition.IsRecord)
        {
            Score.FinishGame();
        }
    }

    private void SetPaused(bool paused)
    {
        if (paused == IsGamePaused || (paused && !_pauseMenu.IsOffered))
        {
            return;
        }

        IsGamePaused = paused;
        Time.Scale = paused ? 0 : 1;
        Log.Guard(OnPauseStateChanged, paused);
    }

    private async Task TypicalLose(float delay)
    {
        _pauseMenu.IsOffered = false;
        Log.Guard(OnGameLost);
        await Wait.Seconds(delay);
        AyahBar.DisableAyeBar();
        _ending.ShowGameOver();
    }

    private async Task RecordLose(float delay)
    {
        AyahBar.DisableAyeBar();
        KeepRecord();
        Log.Guard(OnGameLost);
        await Wait.Seconds(delay);
        _ending.Begin();
    }
}
