using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.Framework;

/// <summary>Speaks a narration in the selected language and waits, in game time, for its end. A missing clip takes no time.</summary>
public static class Narrator
{
    public static async Task Say(SoundManager sound, string? key) => await Say(sound, await Load(key));

    public static async Task Say(SoundManager sound, AudioClip? clip)
    {
        if (clip is not null)
        {
            sound.PlayNarration(clip);
            await Wait.Seconds(clip.Length);
        }
    }

    public static async Task<AudioClip?> Load(string? key) =>
        key is null ? null : (await new ContentAssetLoader<AudioClip>(key, GameHost.Current.TextLanguage).LoadAsync()).Asset;
}
