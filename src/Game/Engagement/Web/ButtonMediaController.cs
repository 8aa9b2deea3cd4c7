using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.Engagement.Web;

/// <summary>The menu's button of the game's media page, which the remote configuration names; without it there is no button.</summary>
public static class ButtonMediaController
{
    public const string ConfigKey = "GameMediaContentsUrl";

    public static RoundButton? Create(UserController pages, SoundManager sound, float size)
    {
        if (AppConfigs.Existing?.GetRemoteConfig(ConfigKey) is not { ConfigData.Length: > 0 } entry)
        {
            Log.Debug("Media config not found or empty.");
            return null;
        }

        return new RoundButton(Icon.Play, Palette.Accent, () => WebView.OpenWebSite(pages, sound, entry.ConfigData), size) { Name = "Media" };
    }
}
