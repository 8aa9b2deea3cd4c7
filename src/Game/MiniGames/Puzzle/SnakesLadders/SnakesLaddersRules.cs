namespace AyahExpress.Game.MiniGames.Puzzle.SnakesLadders;

/// <summary>
/// The race: turns in order, a 6 throws again, a throw past the goal is lost, and the game is won when every child's token is on
/// the goal. Robots race too, but a robot that was never eaten is led onto the last snake, so that a child is rarely left behind.
/// </summary>
public sealed class SnakesLaddersRules
{
    public const int StartIndex = 0;

    public SnakesLaddersRules(CellData board, int tokenCount, int humanUserCount)
    {
        Board = board;
        LastSnakeCellIndex = board.LastSnakeCellIndex;
        Players = [.. Enumerable.Range(0, tokenCount).Select(i => new Player { IsRobot = i >= humanUserCount, PositionIndex = StartIndex })];
    }

    public CellData Board { get; }

    public IReadOnlyList<Player> Players { get; }

    public int LastSnakeCellIndex { get; }

    /// <summary>The index of the player whose turn it is; −1 before the first turn.</summary>
    public int CurrentPlayerIndex { get; private set; } = -1;

    public Player Current => Players[CurrentPlayerIndex];

    public bool CurrentPlayerGotReward { get; private set; }

    /// <summary>The furthest cell on which a child's token ended a move, which the ayah bar follows.</summary>
    public int MaxCellIndexPassedByPlayer { get; private set; }

    public float Progress => (float)MaxCellIndexPassedByPlayer / Board.Goal;

    public bool IsWon { get; private set; }

    /// <summary>The index of the player whose token reached the goal first, a child's or a robot's; none before that.</summary>
    public int? WinnerIndex { get; private set; }

    /// <summary>Gives the turn to the next token that is not yet home, or the same one after a 6; false once the game is won.</summary>
    public bool ChangePlayer()
    {
        do
        {
            if (CurrentPlayerIndex != -1 && !Current.IsRobot && Current.PositionIndex > MaxCellIndexPassedByPlayer)
            {
                MaxCellIndexPassedByPlayer = Current.PositionIndex;
            }

            if (CurrentPlayerGotReward)
            {
                CurrentPlayerGotReward = false;
            }
            else
            {
                CurrentPlayerIndex = (CurrentPlayerIndex + 1) % Players.Count;
            }

            if (Players.Where(player => !player.IsRobot).All(player => player.ReachedToEnd))
            {
                IsWon = true;
                return false;
            }
        }
        while (Current.ReachedToEnd);

        return true;
    }

    /// <summary>The throw that a robot asks the die for: −1 for chance, or the steps that take it onto the last snake's head.</summary>
    public int RobotThrow()
    {
        var toSnake = LastSnakeCellIndex - Current.PositionIndex;
        return toSnake <= 5 && !Current.EatenBySnakeBefore ? toSnake : -1;
    }

    public Move Throw(int result)
    {
        var player = Current;
        var from = player.PositionIndex;
        CurrentPlayerGotReward |= result == 6;
        if (from + result >= Board.Cells.Length)
        {
            return new Move(result, from, from, null, Finished: false);
        }

        player.PositionIndex += result;
        var walked = player.PositionIndex;
        var cell = Board.Cells[walked];
        var ride = cell.Type == CellType.Empty ? null : Board.Rides.Single(ride => ride.From == walked);
        if (ride is not null)
        {
            player.EatenBySnakeBefore |= ride.Type == CellType.Snake;
            player.PositionIndex = ride.To;
        }

        // Checked after the ride as well: a token that a ladder carries onto the goal has finished.
        player.ReachedToEnd = player.PositionIndex == Board.Goal;
        if (player.ReachedToEnd)
        {
            WinnerIndex ??= CurrentPlayerIndex;
        }

        return new Move(result, from, walked, ride, player.ReachedToEnd);
    }
}
