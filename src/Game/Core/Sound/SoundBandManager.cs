namespace AyahExpress.Game.Core.Sound;

/// <summary>The sounds that every screen shares.</summary>
public static class SoundBandManager
{
    public const string TrueMoveSound = "TrueMove";
    public const string BadMoveSound = "BadMove";
    public const string WinSound = "Success";
    public const string ClickSound = "sound_click";
    public const string ParentsSpaceNarration = "Parent Space - Narration";

    public static void PlayClickSound() => PlayMySound(ClickSound);

    public static void PlayTrueSound() => PlayMySound(TrueMoveSound);

    public static void PlayBadMoveSound() => PlayMySound(BadMoveSound);

    public static void PlayWinSound() => PlayMySound(WinSound);

    public static void PlayMySound(string key) => SoundManager.Instance.PlaySfx(key);
}
