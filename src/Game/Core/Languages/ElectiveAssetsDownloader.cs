using AyahExpress.Engine.Content;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Services;

namespace AyahExpress.Game.Core.Languages;

/// <summary>Offers one optional content pack at a time in a popup, and downloads it when the user agrees.</summary>
public sealed class ElectiveAssetsDownloader : PerfectSingleton<ElectiveAssetsDownloader>
{
    private PackDownload? _download;

    /// <summary>Raised when the offer, its size or the state has changed.</summary>
    public event Action? Changed;

    /// <summary>Raised every frame of a download with the fraction that has arrived.</summary>
    public event Action<float>? OnDownloadingAssets;

    /// <summary>Raised at the end of each download, a cancelled one too, with its success.</summary>
    public event Action<bool>? OnDownloadHasFinished;

    public PackOffer? Offer { get; private set; }

    /// <summary>The bytes still to download; null until the content server has told.</summary>
    public long? TotalSize { get; private set; }

    public DownloadState State
    {
        get;
        private set
        {
            field = value;
            Log.Guard(Changed);
        }
    } = DownloadState.NotSetuped;

    public void SetupPanel(PackOffer offer, UserController pages)
    {
        ResetDownloader();
        Offer = offer;
        pages.OpenPopUpPanel(PanelType.ElectiveDownloaderAssets);
        Log.Guard(Changed);
        Run(() => CalculateTotalSize(offer));
    }

    /// <summary>Starts the download of the offered pack, or tries it again.</summary>
    public void DownloadAssets()
    {
        if (Offer is { } offer && State != DownloadState.Receiving)
        {
            StopRoutines();
            Run(() => Download(offer));
        }
    }

    /// <summary>Withdraws the offer and cancels its download.</summary>
    public void ResetDownloader()
    {
        var wasReceiving = State == DownloadState.Receiving;
        StopRoutines();
        _download?.Cancel();
        (Offer, TotalSize, _download) = (null, null, null);
        State = DownloadState.NotSetuped;
        if (wasReceiving)
        {
            Log.Guard(OnDownloadHasFinished, false);
        }
    }

    protected override void OnDestroy() => _download?.Cancel();

    private async Task CalculateTotalSize(PackOffer offer)
    {
        try
        {
            TotalSize = await GameHost.Current.Content.GetDownloadSize(offer.Labels);
            State = DownloadState.Setuped;
        }
        catch (ContentException exception)
        {
            Log.Warning($"The size of the pack is unknown: {exception.Message}");
        }
    }

    private async Task Download(PackOffer offer)
    {
        var download = _download = GameHost.Current.Content.Download(offer.Labels);
        State = DownloadState.Receiving;
        while (!download.IsDone)
        {
            Log.Guard(OnDownloadingAssets, download.Fraction);
            await Wait.NextFrame();
        }

        // A pack that the server does not list has nothing to download, and is not on the device either.
        var hasArrived = download.Succeeded && offer.Labels.All(GameHost.Current.Content.IsOffered);
        State = hasArrived ? DownloadState.Downloaded : DownloadState.DownloadFailed;
        Log.Guard(OnDownloadHasFinished, hasArrived);
        if (hasArrived)
        {
            Log.Guard(offer.OnDownloaded);
        }
        else
        {
            Log.Warning($"The pack was not downloaded: {download.Error ?? "The content server does not list it."}");
        }
    }
}
