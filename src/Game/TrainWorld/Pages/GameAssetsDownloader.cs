/*
 * Shows a download that belongs to GroupsDownload, not to the page, so closing the page does not
 * stop it and opening it again picks up the progress. Each enabling measures the size anew, Update
 * follows the fraction while a group is on its way, and the Finished event sets the final state.
 */
using System.Globalization;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.TrainWorld.Pages;

/// <summary>The page that tells the size of the missing surahs and games, starts their download and shows how it goes.</summary>
public sealed class GameAssetsDownloader : Dialog
{
    /// <summary>
    /// 1,048,576 bytes.
    /// </summary>
    private const long Megabyte = 1 << 20;

    private readonly GroupsDownload _download = GroupsDownload.Instance;
    private readonly Label _size = new() { FontSize = 32, Size = new Vector2(660, 50) };
    private readonly Label _status = new() { FontSize = 26, Size = new Vector2(660, 70), Color = Palette.SoftInk };
    private readonly ProgressBar _bar = new() { Size = new Vector2(560, 30) };
    private readonly PillButton _start;

    public GameAssetsDownloader()
        : base(Strings.Get("Train", "Download_Title"), new Vector2(780, 480), Palette.Calm)
    {
        var picture = new Image { Sprite = Sprites.Prop("wrapped-present"), Size = new Vector2(130) };
        Body.Add(new Column { Spacing = 14, Y = 14, Children = { picture, _size, _bar, _status } });
        _start = new PillButton(Strings.Get("Generic", "Download"), Palette.Go, _download.DownloadAllGroupsContent, Icon.Download);
        Actions.Add(_start);
    }

    /// <summary>The bar's fill: its first fifth stands for 96 % of the bytes.</summary>
    public static float FillFor(float fraction) => fraction < 0.96 ? fraction / 4.8f : ((fraction * 100 - 96) * 100 / 5 + 20) / 100;

    protected override void Awake()
    {
        base.Awake();
        // GroupsDownload outlives the page, so the handler is taken off when the page is
        // destroyed; otherwise the event would go on calling a dead page.
        _download.Finished += ShowOutcome;
        WhenDestroyed(() => _download.Finished -= ShowOutcome);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Run(ShowSize);
    }

    protected override void Update()
    {
        base.Update();
        // The fraction is that of the current group, so the bar starts again with each one. It is
        // null before Finished is raised, so this does not overwrite what ShowOutcome sets.
        if (_download.Fraction is { } fraction)
        {
            (_bar.Value, _start.Interactable) = (FillFor(fraction), false);
            // The percentage follows the bar, not the bytes: at 0.98 of the bytes FillFor gives (2
            // * 20 + 20) / 100, which reads 60.00.
            var percent = Strings.Format((_bar.Value * 100).ToString("F2", CultureInfo.InvariantCulture));
            _status.Text = $"{Strings.Get("Settings", "Downloading_Asset")}: {percent}%";
        }
    }

    private async Task ShowSize()
    {
        // Whole megabytes, rounded down: 900,000 bytes show as 0.
        var megabytes = Strings.Number(await GroupsDownload.MeasureSize() / Megabyte);
        _size.Text = $"{Strings.Get("Settings", "Download_Asset_Size")}: {megabytes} {Strings.Get("Generic", "MB")}";
    }

    /// <summary>
    /// After a failure the bar goes back to 0 and the button can be pressed for another try; after
    /// a success the button disappears.
    /// </summary>
    private void ShowOutcome(bool allDownloaded)
    {
        (_bar.Value, _start.Interactable, _start.Active) = (allDownloaded ? 1 : 0, true, !allDownloaded);
        _status.Text = Strings.Get("Settings", allDownloaded ? "Completed_Download_Asset" : "Failed_Download_Asset");
    }
}
