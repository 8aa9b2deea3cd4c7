using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Popups;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Core.Loading;

/// <summary>
/// The way between scenes. Scenes are known here by name alone, so that a page low in the game can lead to a scene built higher up
/// without naming the code that builds it.
/// </summary>
public static class Navigation
{
    public const string Splash = "Splash";
    public const string MainMenu = "MainMenu";
    public const string OlderMenu = "OlderMenu";
    public const string Exam = "ExamScene";
    public const string PlayList = "PlayQuran";
    public const string Player = "PlayerQuran";
    public const string BackendConsole = "BackendConsole";

    private static SceneTree Scenes => GameHost.Current.Scenes;

    /// <summary>The menu that a game or the Quran screens lead back to: the train world, unless the older menu opened them.</summary>
    public static string ReturnScene
    {
        get => GameHost.Current.GetOrCreate<ReturnPlace>().Scene;
        set => GameHost.Current.GetOrCreate<ReturnPlace>().Scene = value;
    }

    /// <summary>Begins the game again from its splash, as a change of language or account does.</summary>
    public static void Restart() => Scenes.Load(Splash);

    /// <summary>Leads back to <see cref="ReturnScene"/>.</summary>
    public static void Return(UserController pages) => Open(pages, ReturnScene);

    /// <summary>
    /// Changes the scene behind the loading panel, which the router <paramref name="pages"/> shows, unless another is already on its
    /// way. If that fails, the current scene stays.
    /// </summary>
    public static void Open(UserController pages, string sceneName, Action? onLoaded = null)
    {
        if (Scenes.IsLoading)
        {
            return;
        }

        pages.OpenPanel(PanelType.LoadingPanel);
        var load = Scenes.Load(sceneName);
        pages.Run(async () =>
        {
            await load;
            if (load.Succeeded)
            {
                onLoaded?.Invoke();
            }
            else if (!Scenes.IsLoading)
            {
                pages.OpenPanel(PanelType.NavigationPanel);
                PopupController.Show(Strings.Get("Generic", "LoadFailed"));
            }
        });
    }

    private sealed class ReturnPlace
    {
        public string Scene { get; set; } = MainMenu;
    }
}
