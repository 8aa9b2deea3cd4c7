namespace AyahExpress.Game.MiniGames.Puzzle.SnakesLadders;

/// <summary>What one throw did to the current token, for the board to show.</summary>
/// <param name="Result">The face that the die showed.</param>
/// <param name="From">The cell it stood on.</param>
/// <param name="Walked">The cell its walk ended on, which is <paramref name="From"/> when the throw would have passed the goal.</param>
/// <param name="Ride">The snake or ladder it rode from there, if any.</param>
/// <param name="Finished">Whether it reached the goal, by its walk or by its ride.</param>
public sealed record Move(int Result, int From, int Walked, Ride? Ride, bool Finished)
{
    public bool IsLost => Walked == From;

    public int End => Ride?.To ?? Walked;
}
