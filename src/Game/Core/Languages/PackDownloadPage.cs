/*
 * Shows the state of the shared ElectiveAssetsDownloader and lets the user start, retry or cancel
 * its download. While enabled, the page listens to the downloader: Show redraws it from the offer
 * and the state, and ShowProgress moves the bar between state changes. Enabling draws nothing by
 * itself; the first picture comes from the Changed event that SetupPanel raises after opening the
 * popup.
 */
using System.Globalization;
using AyahExpress.Game.Core.Animation;
using AyahExpress.Game.Core.Animation.Animators;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Core.Languages;

/// <summary>The downloader's popup: first the pack and its size, then the progress and the outcome. Closing it cancels.</summary>
public sealed class PackDownloadPage : Dialog
{
    private const int Megabyte = 1 << 20;

    private readonly ElectiveAssetsDownloader _downloader = ElectiveAssetsDownloader.Instance;
    private readonly Image _picture = new() { Width = 132, Anchor = Anchor.Top };
    private readonly Label _message = new() { FontSize = 30, Anchor = Anchor.FillWidth, Height = 104, Y = -8 };
    private readonly Label _figure = new() { FontSize = 34, Color = Palette.Calm.Lip, Size = new Vector2(400, 54) };
    private readonly ProgressBar _bar = new() { Size = new Vector2(500, 30) };
    private readonly PillButton _download;
    private readonly PillButton _retry;

    public PackDownloadPage()
        : base("", new Vector2(720, 500), Palette.Violet)
    {
        Body.Add(_picture).AddBehaviour(new IdleFeature(new UITweenMovement(_picture)
        {
            PrimaryPos = new Vector2(0, -2),
            TargetPos = new Vector2(0, -12),
            Ease = Ease.InOutSine,
            LoopCount = Tween.Forever,
            LoopType = LoopType.Yoyo,
        }));
        Body.Add(_message);
        Body.Add(new Column { Anchor = Anchor.Bottom, Y = 26, Height = 100, Spacing = 6, Children = { _bar, _figure } });
        _download = AddAction("Download", Palette.Go, Icon.Download);
        _retry = AddAction("TryAgain", Palette.Action, Icon.Replay);
    }

    protected override void OnEnable()
    {
        _downloader.Changed += Show;
        _downloader.OnDownloadingAssets += ShowProgress;
    }

    protected override void OnDisable()
    {
        _downloader.Changed -= Show;
        _downloader.OnDownloadingAssets -= ShowProgress;
        // Follows the unsubscribing, so the Changed event that the reset raises no longer reaches
        // this page.
        _downloader.ResetDownloader();
    }

    /// <summary>
    /// The key selects the translation and also names the button. Both buttons share one handler,
    /// since DownloadAssets also serves for another try.
    /// </summary>
    private PillButton AddAction(string key, Tone tone, Icon icon) =>
        Actions.Add(new PillButton(Strings.Get("Generic", key), tone, _downloader.DownloadAssets, icon) { Name = key, Width = 330 });

    private void Show()
    {
        // A reset raises Changed with the offer already cleared; the page then keeps what it
        // shows.
        if (_downloader.Offer is not { } offer)
        {
            return;
        }

        var state = _downloader.State;
        var (text, prop) = state switch
        {
            DownloadState.Receiving => (offer.DownloadingTitle, "package"),
            DownloadState.Downloaded => (Strings.Get("Settings", "Completed_Download_Asset"), "party-popper"),
            DownloadState.DownloadFailed => (Strings.Get("Settings", "Failed_Download_Asset"), "cloud-with-rain"),
            _ => (offer.IntroText, "package"),
        };
        (Title.Label.Text, _message.Text, _picture.Sprite) = (offer.IntroTitle, text, Sprites.Prop(prop));
        // NotSetuped counts too, so the user can start before the size is known or after the
        // request for it failed.
        _download.Active = state is DownloadState.NotSetuped or DownloadState.Setuped;
        _retry.Active = state == DownloadState.DownloadFailed;
        _bar.Active = state is DownloadState.Receiving or DownloadState.Downloaded;
        // One label shows the size before the download and the percentage from then on; only a
        // failure hides it.
        _figure.Active = !_retry.Active;
        if (_download.Active)
        {
            // Integer division rounds down: 5,500,000 bytes show as 5, and anything under
            // 1,048,576 as 0.
            _figure.Text = _downloader.TotalSize is { } bytes ? Strings.Number(bytes / Megabyte) + Strings.Get("Generic", "MB") : "";
        }
        else if (state == DownloadState.Downloaded)
        {
            // The download loop stops reporting once the download is done, so the last fraction
            // may lie below 1.
            ShowProgress(1);
        }
    }

    private void ShowProgress(float fraction)
    {
        _bar.Value = fraction;
        // A fraction of 0.5 becomes "50.00", with a point in every culture, before Strings.Format
        // takes it.
        _figure.Text = Strings.Format((fraction * 100).ToString("00.00", CultureInfo.InvariantCulture));
    }
}
