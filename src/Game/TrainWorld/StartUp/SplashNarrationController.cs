using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.TrainWorld.StartUp;

/// <summary>Greets the child in the saved language, and holds the menu back for as long as that takes.</summary>
public sealed class SplashNarrationController(SplashManager splashManager, SoundManager sound) : SceneObject
{
    public const string Narration = "Splash - Narration";

    protected override void Start() => Run(async () =>
    {
        var code = Prefs.GetString(PrefsKey.Language);
        if (code.Length == 0 || (await new ContentAssetLoader<AudioClip>(Narration, code).LoadAsync()).Asset is not { Length: > 0 } clip)
        {
            return;
        }

        splashManager.DelayLoadMainMenu = clip.Length;
        sound.PlayNarration(clip);
    });
}
