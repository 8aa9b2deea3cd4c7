using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.TrainWorld.StartUp;

namespace AyahExpress.Game.TrainWorld.Trains;

/// <summary>A badge that shows while some of a key's content has yet to be downloaded.</summary>
public sealed class DownloadBadge(string contentKey) : SpriteRenderer
{
    public bool NeedToBeDownloaded => Sprite is not null;

    protected override void Awake() => GameManager.Instance.OnAssetsDownloadFinished += Refresh;

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => GameManager.Existing?.OnAssetsDownloadFinished -= Refresh;

    private void Refresh() =>
        Run(async () => Sprite = await ContentManager.GetAssetSize(contentKey) > 0 ? Sprites.Art("train/download") : null);
}
