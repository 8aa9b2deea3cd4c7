using AyahExpress.Engine.Content;
using AyahExpress.Game.Core.Services;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.StartUp;
using AyahExpress.Game.TrainWorld.Trains;

namespace AyahExpress.Game.TrainWorld.Pages;

/// <summary>Fetches the packs that a content server offers, one group after the other. It goes on while the child plays.</summary>
public sealed class GroupsDownload : PerfectSingleton<GroupsDownload>
{
    // Each group holds the keys that put a badge on a wagon or a window, so that a download always clears them.
    private static readonly (string Label, string[] Keys)[] Groups =
    [
        ("surahs", [.. Enum.GetValues<SurahPart>().Select(Wagon.ContentKey)]),
        ("games", [.. Enum.GetValues<MiniGameNameEnum>().Select(MiniGameName.GetMiniGameSceneName)]),
    ];

    private PackDownload? _group;

    /// <summary>Raised at the end, with whether every group has arrived.</summary>
    public event Action<bool>? Finished;

    /// <summary>How much has arrived of the group that is on its way; null while none is.</summary>
    public float? Fraction => _group?.Fraction;

    private static ContentLibrary Library => GameHost.Current.Content;

    /// <summary>The bytes still to fetch, without the groups whose size cannot be found out.</summary>
    public static async Task<long> MeasureSize()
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

        return bytes;
    }

    /// <summary>Starts it, unless it is under way.</summary>
    public void DownloadAllGroupsContent()
    {
        if (_group is null)
        {
            Run(Download);
        }
    }

    private async Task Download()
    {
        var allDownloaded = true;
        foreach (var (label, keys) in Groups)
        {
            _group = Library.Download([label, .. keys]);
            await _group;
            if (!_group.Succeeded)
            {
                allDownloaded = false;
                Log.Warning($"Failed to download group {label}. Error: {_group.Error}");
            }
        }

        _group = null;
        Log.Guard(Finished, allDownloaded);
        GameManager.Instance.NotifyAssetsDownloaded();
    }
}
