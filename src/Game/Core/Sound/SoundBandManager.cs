/*
 * Gives shared sound names one spelling as compile-time constants; it holds no state and neither
 * loads nor plays a clip.
 */
namespace AyahExpress.Game.Core.Sound;

/// <summary>The sounds that every screen shares.</summary>
public static class SoundBandManager
{
    public const string TrueMoveSound = "TrueMove";
    public const string BadMoveSound = "BadMove";
    public const string WinSound = "Success";
    public const string ClickSound = "sound_click";
    public const string ParentsSpaceNarration = "Parent Space - Narration";
}
