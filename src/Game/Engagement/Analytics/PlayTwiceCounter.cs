/*
 * Counts the openings of mini game scenes in the preferences and sends one event when the count
 * reaches two. The stored number stops at 2, so later openings send nothing, also after a restart
 * of the program.
 */
using AyahExpress.Game.Core.Services;
using AyahExpress.Game.Core.StartUp;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Engagement.Analytics;

/// <summary>Reports the second mini game that the installation plays, once.</summary>
public sealed class PlayTwiceCounter : Singleton<PlayTwiceCounter>
{
    private const int Enough = 2;

    private int _savedPlayCount;

    protected override void Start()
    {
        SceneEvents.Instance.OnSceneInitialize += OnSceneInitialized;
        WhenDestroyed(() => SceneEvents.Instance.OnSceneInitialize -= OnSceneInitialized);
    }

    private void OnSceneInitialized(SceneConfig config)
    {
        // _savedPlayCount holds what LoadCount last read, not what SaveCount wrote. In one run
        // from an empty store, it is still 1 after the second game; the third reads 2 and counts
        // 3, which matches no branch, and the fourth stops here.
        if (config.SceneType != SceneType.MiniGame || _savedPlayCount == Enough)
        {
            return;
        }

        var count = LoadCount() + 1;
        Log.Debug($"{count} <= playCount");
        if (count == 1)
        {
            SaveCount(1);
        }
        else if (count == Enough)
        {
            EventTracker.Instance.PlayTwiceMiniGames();
            SaveCount(Enough);
        }
    }

    private int LoadCount() => Prefs.HasKey(PrefsKey.PlayTwiceMiniGamesCount)
        ? _savedPlayCount = Prefs.GetInt(PrefsKey.PlayTwiceMiniGamesCount)
        : 0;

    private static void SaveCount(int count)
    {
        Log.Debug("SaveCount ...");
        Prefs.SetInt(PrefsKey.PlayTwiceMiniGamesCount, count);
    }
}
