using System.Text.Json;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Ways to start straight in a mini game.</summary>
public static class GameSetup
{
    /// <summary>The indices of the surah parts that offer a game.</summary>
    public static List<int> PartsOf(MiniGameNameEnum game) =>
        [.. SurahGameLists.All.Where(list => list.MiniGames.Contains(game)).Select(list => (int)list.Part)];

    /// <summary>A guest plays on hard; for another difficulty the device has a stored kid who plays offline.</summary>
    public static DriverOptions For(MiniGameNameEnum game, int surah, SelectedDifficulty difficulty = SelectedDifficulty.Hard) => new()
    {
        Scene = MiniGameName.GetMiniGameSceneName(game),
        Surah = surah,
        Seed = surah + 1,
        Prepare = store =>
        {
            if (difficulty != SelectedDifficulty.Hard)
            {
                store.SetInt(PrefsKey.UserIsLogin, 1);
                var kid = new { name = "Sara", selecteddifficulty = difficulty };
                store.SetString(PrefsKey.UserChildren, JsonSerializer.Serialize(new { acf = new { child = new[] { kid } } }));
            }
        },
    };
}
