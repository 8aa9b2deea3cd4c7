namespace AyahExpress.Game.MiniGames.Puzzle.SnakesLadders;

/// <summary>One token in the race: where it stands, and whether a child or the computer throws for it.</summary>
public sealed class Player
{
    public int PositionIndex { get; set; }

    public required bool IsRobot { get; init; }

    public bool EatenBySnakeBefore { get; set; }

    public bool ReachedToEnd { get; set; }
}
