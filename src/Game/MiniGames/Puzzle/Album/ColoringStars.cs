namespace AyahExpress.Game.MiniGames.Puzzle.Album;

/// <summary>The seconds of colouring that earn each star; the last also ends the game.</summary>
public sealed class ColoringStars(IReadOnlyList<float> thresholds)
{
    public static IReadOnlyList<float> TimeRequiredOfEachStar { get; } = [20, 40, 60];

    public IReadOnlyList<float> Thresholds { get; } = thresholds;

    /// <summary>The stars that a colouring time has earned: one for each threshold it has reached.</summary>
    public int StarsFor(float seconds) => Thresholds.Count(threshold => threshold <= seconds);
}
