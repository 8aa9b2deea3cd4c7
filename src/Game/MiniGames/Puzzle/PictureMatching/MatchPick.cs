namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>What one pick in the match did.</summary>
/// <param name="IsCounted">False for a pick that came while the match was over.</param>
/// <param name="IsRight">Whether it was the shared picture.</param>
/// <param name="Scorer">The side whose score it changed, and whose labels show it anew; null when neither label changes.</param>
/// <param name="IsHeartLost">Whether it cost the one player a heart.</param>
public sealed record MatchPick(bool IsCounted, bool IsRight, MatchSide? Scorer, bool IsHeartLost)
{
    public static MatchPick Ignored { get; } = new(false, false, null, false);
}
