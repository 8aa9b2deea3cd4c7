namespace AyahExpress.Game.Core.Loading;

/// <summary>How far the load of an asset has come.</summary>
public enum LoadingAssetStatus
{
    None = 0,
    Loading = 1,
    Failed = 2,
    Success = 3,
}
