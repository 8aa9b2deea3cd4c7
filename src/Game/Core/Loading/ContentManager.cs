using AyahExpress.Engine.Content;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Popups;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Core.Loading;

/// <summary>The way to content: assets by key and labels, their download sizes, and scenes behind the loading panel.</summary>
public static class ContentManager
{
    /// <summary>The size of a key that nothing lists, or whose size could not be found out.</summary>
    public const long UnknownSize = -1;

    private static ContentLibrary Library => GameHost.Current.Content;

    private static SceneTree Scenes => GameHost.Current.Scenes;

    /// <inheritdoc cref="ContentLibrary.Load"/>
    public static Task<T> LoadUnique<T>(string key, params string[] labels)
        where T : class => Library.Load<T>(key, labels);

    public static bool HasAsset(string key) => Scenes.Names.Contains(key) || Library.Has(key);

    /// <summary>The bytes that the keys together still need to download, or <see cref="UnknownSize"/>.</summary>
    public static async Task<long> GetAssetSize(params string[] keys)
    {
        try
        {
            return keys.Any(HasAsset) ? await Library.GetDownloadSize(keys) : UnknownSize;
        }
        catch (ContentException error)
        {
            Log.Warning(error.Message);
            return UnknownSize;
        }
    }

    /// <summary>Changes the scene, unless another is already on its way. If that fails, the current scene stays.</summary>
    public static void LoadContentScene(string sceneName, Action? onLoaded = null)
    {
        if (Scenes.IsLoading)
        {
            return;
        }

        var router = UserController.Instance;
        router.OpenPanel(PanelType.LoadingPanel);
        var load = Scenes.Load(sceneName);
        router.Run(async () =>
        {
            await load;
            if (load.Succeeded)
            {
                onLoaded?.Invoke();
            }
            else if (!Scenes.IsLoading)
            {
                router.OpenPanel(PanelType.NavigationPanel);
                PopupController.Show(Strings.Get("Generic", "LoadFailed"));
            }
        });
    }
}
