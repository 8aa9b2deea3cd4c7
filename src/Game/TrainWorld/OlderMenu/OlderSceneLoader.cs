using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.TrainWorld.OlderMenu;

/// <summary>
/// The older menu's own buttons for whole games. Their first scenes have given way to the games of the same kind that stand now;
/// the elephant and the bird rides have none, so they have no button. Whatever is started here leads back to the older menu.
/// </summary>
public static class OlderSceneLoader
{
    /// <summary>The scene of the classic picture-matching game's menu.</summary>
    public const string PictureMatching = "PictureMatching";

    /// <summary>The first scenes' names, and the games that stand in for them.</summary>
    public static IReadOnlyList<(string Older, MiniGameNameEnum Game)> StandIns { get; } =
    [
        ("0_Puzzle", MiniGameNameEnum.Puzzle),
        ("1_MatchPair", MiniGameNameEnum.MatchPair),
        ("2_Racing", MiniGameNameEnum.CarDriving),
        ("3_Truck", MiniGameNameEnum.Truck),
    ];

    /// <summary>The scene that stands for an older scene's name; the name itself when it still exists.</summary>
    public static string SceneFor(string older) =>
        StandIns.FirstOrDefault(pair => pair.Older == older) is { Older: not null } found
            ? MiniGameName.GetMiniGameSceneName(found.Game)
            : older;

    public static bool Exists(string scene) => GameHost.Current.Scenes.Names.Contains(scene);

    public static void LoadPlayQuran(UserController pages) => Open(pages, Quran.PlayList.PlayListScreen.SceneName);

    public static void LoadPuzzle(UserController pages) => Open(pages, SceneFor("0_Puzzle"));

    public static void LoadMatchPair(UserController pages) => Open(pages, SceneFor("1_MatchPair"));

    public static void LoadRacing(UserController pages) => Open(pages, SceneFor("2_Racing"));

    public static void LoadTruck(UserController pages) => Open(pages, SceneFor("3_Truck"));

    public static void LoadPictureMatching(UserController pages) => Open(pages, PictureMatching);

    /// <summary>Starts a scene whose way home is the older menu.</summary>
    public static void Open(UserController pages, string scene)
    {
        if (!Exists(scene) || GameHost.Current.Scenes.IsLoading)
        {
            return;
        }

        Navigation.ReturnScene = OlderMenuScene.Name;
        Navigation.Open(pages, scene);
    }

    /// <summary>Leaves the older menu for the train world, where the games lead back to from then on.</summary>
    public static void BackToTrainWorld(UserController pages)
    {
        Navigation.ReturnScene = Navigation.MainMenu;
        Navigation.Open(pages, Navigation.MainMenu);
    }
}
