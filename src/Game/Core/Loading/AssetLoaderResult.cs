namespace AyahExpress.Game.Core.Loading;

/// <summary>An asset, or the news that it could not be loaded.</summary>
public sealed record AssetLoaderResult<T>(T? Asset, LoadingAssetStatus Status)
    where T : class;
