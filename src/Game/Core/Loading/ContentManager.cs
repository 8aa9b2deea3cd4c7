using AyahExpress.Engine.Content;

namespace AyahExpress.Game.Core.Loading;

/// <summary>The way to content: assets by key and labels, their download sizes, and what they still need to download.</summary>
public static class ContentManager
{
    /// <summary>The size of a key that nothing lists, or whose size could not be found out.</summary>
    public const long UnknownSize = -1;

    private static ContentLibrary Library => GameHost.Current.Content;

    /// <inheritdoc cref="ContentLibrary.Load"/>
    public static Task<T> LoadUnique<T>(string key, params string[] labels)
        where T : class => Library.Load<T>(key, labels);

    public static bool HasAsset(string key) => GameHost.Current.Scenes.Names.Contains(key) || Library.Has(key);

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
}
