using AyahExpress.Game.Quran;

namespace AyahExpress.Game.MiniGames.Puzzle.Album;

/// <summary>What one pass of the colouring book's recitation plays: the bismillah, every ayah with a short pause, then quiet.</summary>
public static class ColoringRecitationPass
{
    /// <summary>The pause after each ayah, on top of its whole length.</summary>
    public const float PauseAfterAyah = 0.55f;

    public const float QuietAfterPass = 5;

    /// <summary>The clips in order, each with the pause that follows it.</summary>
    /// <remarks>Al-Fatiha opens with the bismillah as its first ayah, so it is not recited before it, as on the ayah bar.</remarks>
    public static IReadOnlyList<(AyahClip Clip, float Pause)> Steps(SurahContent part, int qariIndex)
    {
        var ayahs = part.Clips(qariIndex).Select(clip => (clip, PauseAfterAyah));
        return part.Part == SurahPart.Hamd ? [.. ayahs] : [(DatabaseManager.Instance.Besmellah(qariIndex), 0), .. ayahs];
    }
}
