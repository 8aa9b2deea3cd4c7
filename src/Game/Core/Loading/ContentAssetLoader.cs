/*
 * Awaits ContentManager.LoadUnique and turns a ContentException into a logged Failed result, so
 * callers test the status instead of catching; any other exception still reaches them.
 */
using AyahExpress.Engine.Content;

namespace AyahExpress.Game.Core.Loading;

/// <summary>One load that logs and reports its failure instead of throwing.</summary>
public sealed class ContentAssetLoader<T>(string key, params string[] labels)
    where T : class
{
    public T? LoadedAsset { get; private set; }

    public async Task<AssetLoaderResult<T>> LoadAsync()
    {
        try
        {
            // A throw skips this assignment, so LoadedAsset keeps its earlier value.
            LoadedAsset = await ContentManager.LoadUnique<T>(key, labels);
            return new(LoadedAsset, LoadingAssetStatus.Success);
        }
        catch (ContentException error)
        {
            Log.Warning(error.Message);
            return new(null, LoadingAssetStatus.Failed);
        }
    }
}
