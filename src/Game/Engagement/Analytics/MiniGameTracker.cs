/*
 * Follows a mini game from the opening of its scene to its first ending. Initialize takes the
 * surah from the preferences and the game and its controller from the scene, Execute reports the
 * start and subscribes, and End unsubscribes and reports the result. EventTracker drops outcomes
 * on easy difficulty and those of games that cannot be failed, but the surah activity is sent
 * regardless.
 */
using AyahExpress.Game.Core.Analytics;
using AyahExpress.Game.Core.Services;
using AyahExpress.Game.Core.StartUp;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.Engagement.Analytics;

/// <summary>Reports each mini game's start, its surah activity, and the first of its win, loss, quit or restart.</summary>
public sealed class MiniGameTracker : Singleton<MiniGameTracker>
{
    private MainGameController? _mainGameController;
    private bool _isWatching;

    public SurahPart SurahType { get; private set; } = SurahPart.Tohid;

    public MiniGameNameEnum MiniGameType { get; private set; }

    protected override void Start()
    {
        SceneEvents.Instance.OnSceneInitialize += OnSceneInitialized;
        WhenDestroyed(() => SceneEvents.Instance.OnSceneInitialize -= OnSceneInitialized);
        WhenDestroyed(Dispose);
    }

    private static EventTracker Tracker => EventTracker.Instance;

    private void OnSceneInitialized(SceneConfig config)
    {
        if (config.SceneType == SceneType.MiniGame && Initialize())
        {
            Execute();
        }
    }

    private bool Initialize()
    {
        // A missing key or a number outside SurahPart leaves SurahType at its last value, which is
        // Tohid until a valid one has been read.
        if (Prefs.HasKey(PrefsKey.SurahId) && Prefs.GetInt(PrefsKey.SurahId) is var index && Enum.IsDefined((SurahPart)index))
        {
            SurahType = (SurahPart)index;
        }

        var scenes = GameHost.Current.Scenes;
        // The older games have scenes of their own, which are no mini game of a surah.
        if (MiniGameName.GetMiniGameEnum(scenes.Current.Name) is not { } game)
        {
            Log.Debug("Can't convert enum");
            return false;
        }

        (MiniGameType, _mainGameController) = (game, scenes.Current.Find<MainGameController>());
        Log.Debug($"surahType : {SurahType}  miniGameType : {MiniGameType}");
        return true;
    }

    private void Execute()
    {
        Dispose();
        Tracker.OutcomeMiniGame(ProgressionStatus.Start, MiniGameType);
        Tracker.OutcomeSurahMiniGame(ProgressionStatus.Start, SurahType, MiniGameType);
        Tracker.SurahActivityEvent(SurahType);

        var events = MiniGameEvents.Instance;
        // A scene without a MainGameController still reports wins, quits and restarts; it just has
        // no loss to listen for.
        _mainGameController?.OnGameLost += OnGameOver;
        events.OnWinGame += OnWinGame;
        events.OnQuitGame += OnGameOver;
        events.OnRestartGame += OnGameOver;
        _isWatching = true;
    }

    private void OnWinGame() => End(ProgressionStatus.Complete);

    /// <summary>
    /// A loss, a quit and a restart share this handler, so the reports cannot tell them apart.
    /// </summary>
    private void OnGameOver() => End(ProgressionStatus.Fail);

    private void End(ProgressionStatus status)
    {
        // Unsubscribing first makes the earliest ending the one that counts: a quit after a win
        // finds no handler and sends no second outcome.
        Dispose();
        Tracker.OutcomeMiniGame(status, MiniGameType);
        Tracker.OutcomeSurahMiniGame(status, SurahType, MiniGameType);
    }

    private void Dispose()
    {
        // Before the first game and after an ending there is nothing to undo, so End and the
        // destroy hook can both call this.
        if (!_isWatching)
        {
            return;
        }

        var events = MiniGameEvents.Instance;
        events.OnWinGame -= OnWinGame;
        events.OnQuitGame -= OnGameOver;
        events.OnRestartGame -= OnGameOver;
        _mainGameController?.OnGameLost -= OnGameOver;
        (_mainGameController, _isWatching) = (null, false);
    }
}
