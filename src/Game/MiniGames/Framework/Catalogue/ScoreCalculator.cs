namespace AyahExpress.Game.MiniGames.Framework.Catalogue;

/// <summary>Scales a game's targets from the first surah part to the last.</summary>
public static class ScoreCalculator
{
    /// <summary>Maps a value from the x range onto the y range, without clamping. Rounding takes ties to even.</summary>
    public static float GetCalculatedCustomNumber(
        float minNumberY, float maxNumberY, float minNumberX, float maxNumberX, float value, bool isRound)
    {
        var slope = (maxNumberY - minNumberY) / (maxNumberX - minNumberX);
        var result = slope * value + (minNumberY - slope * minNumberX);
        return isRound ? MathF.Round(result, MidpointRounding.ToEven) : result;
    }

    public static float GetCalculatedScore(int minScore, int maxScore, int surahIndex) =>
        GetCalculatedCustomNumber(minScore, maxScore, 1, Constants.LevelCount, surahIndex + 1, isRound: true);
}
