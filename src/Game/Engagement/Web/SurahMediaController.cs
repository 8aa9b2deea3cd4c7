using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.Engagement.Web;

/// <summary>The media pages of the surah parts, read from the remote configuration when the menu starts.</summary>
public sealed class SurahMediaController : Behaviour
{
    public const string ConfigName = "SurahMediaContentsUrl";

    private List<MediaContainerType> _mediaContainer = [];

    /// <summary>The scene's list, or null in a scene without one.</summary>
    public static SurahMediaController? Current => GameHost.Current.Scenes.Current.Find<SurahMediaController>();

    /// <summary>The first page of that part, or null.</summary>
    public MediaContainerType? GetMediaContent(SurahPart soreType) => _mediaContainer.FirstOrDefault(item => item.Part == soreType);

    protected override void Awake() => LoadMediaConfig();

    private void LoadMediaConfig()
    {
        if (AppConfigs.Existing?.GetRemoteConfig(ConfigName) is not { ConfigData.Length: > 0 } entry)
        {
            Log.Debug("Media config not found or empty.");
        }
        else if (Json.Read<MediaContainerWrapper>(entry.ConfigData)?.Items is { } items)
        {
            _mediaContainer = [.. items.OfType<MediaContainerType>()];
        }
        else
        {
            Log.Warning("Failed to parse media container json.");
        }
    }
}
