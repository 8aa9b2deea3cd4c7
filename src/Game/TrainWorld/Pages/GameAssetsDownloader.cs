using System.Globalization;
using AyahExpress.Engine.Content;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.StartUp;
using AyahExpress.Game.TrainWorld.Trains;

namespace AyahExpress.Game.TrainWorld.Pages;

/// <summary>Fetches the packs that a content server offers for surahs and games, one group after the other.</summary>
public sealed class GameAssetsDownloader : Dialog
{
    private const long Megabyte = 1 << 20;

    // Each group holds the keys that put a badge on a wagon or a window, so that a download always clears them.
    private static readonly (string Label, string[] Keys)[] Groups =
    [
        ("surahs", [.. Enum.GetValues<SoreType>().Select(Wagon.ContentKey)]),
        ("games", [.. Enum.GetValues<MiniGameNameEnum>().Select(MiniGameName.GetMiniGameSceneName)]),
    ];

    private readonly Label _size = new() { FontSize = 32, Size = new Vector2(660, 50) };
    private readonly Label _status = new() { FontSize = 26, Size = new Vector2(660, 70), Color = Palette.SoftInk };
    private readonly ProgressBar _bar = new() { Size = new Vector2(560, 30) };
    private readonly PillButton _start;

    public GameAssetsDownloader()
        : base(Strings.Get("Train", "Download_Title"), new Vector2(780, 480), Palette.Calm)
    {
        var picture = new Image { Sprite = Sprites.Prop("wrapped-present"), Size = new Vector2(130) };
        Body.Add(new Column { Spacing = 14, Y = 14, Children = { picture, _size, _bar, _status } });
        _start = Actions.Add(new PillButton(Strings.Get("Generic", "Download"), Palette.Go, DownloadAllGroupsContent, Icon.Download));
    }

    private static ContentLibrary Library => GameHost.Current.Content;

    /// <summary>The bar's fill: its first fifth stands for 96 % of the bytes.</summary>
    public static float FillFor(float fraction) => fraction < 0.96 ? fraction / 4.8f : ((fraction * 100 - 96) * 100 / 5 + 20) / 100;

    // It belongs to the game manager, so that it goes on when the page is closed.
    public void DownloadAllGroupsContent()
    {
        if (_start.Interactable)
        {
            _start.Interactable = false;
            GameManager.Instance.Run(Download);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Run(ShowSize);
    }

    private async Task ShowSize()
    {
        var bytes = 0L;
        foreach (var (label, keys) in Groups)
        {
            try
            {
                bytes += await Library.GetDownloadSize([label, .. keys]);
            }
            catch (ContentException error)
            {
                Log.Warning($"Failed to get download size for group {label}. Error: {error.Message}");
            }
        }

        _size.Text = $"{Strings.Get("Settings", "Download_Asset_Size")}: {Strings.Number(bytes / Megabyte)} {Strings.Get("Generic", "MB")}";
    }

    private async Task Download()
    {
        var allDownloaded = true;
        foreach (var (label, keys) in Groups)
        {
            var download = Library.Download([label, .. keys]);
            while (!download.IsDone)
            {
                _bar.Value = FillFor(download.Fraction);
                var percent = Strings.Format((_bar.Value * 100).ToString("F2", CultureInfo.InvariantCulture));
                _status.Text = $"{Strings.Get("Settings", "Downloading_Asset")}: {percent}%";
                await Wait.NextFrame();
            }

            if (!download.Succeeded)
            {
                allDownloaded = false;
                Log.Warning($"Failed to download group {label}. Error: {download.Error}");
            }
        }

        (_bar.Value, _start.Interactable, _start.Active) = (allDownloaded ? 1 : 0, !allDownloaded, !allDownloaded);
        _status.Text = Strings.Get("Settings", allDownloaded ? "Completed_Download_Asset" : "Failed_Download_Asset");
        GameManager.Instance.NotifyAssetsDownloaded();
    }
}
