namespace AyahExpress.Game.MiniGames.Puzzle.SnakesLadders;

/// <summary>What a cell of the board does to a token that ends its walk on it.</summary>
public enum CellType
{
    Empty = 0,

    /// <summary>The head of a snake, who gives the token a slide down to an earlier cell.</summary>
    Snake = 1,

    /// <summary>The foot of a ladder up to a later cell.</summary>
    Ladder = 2,
}
