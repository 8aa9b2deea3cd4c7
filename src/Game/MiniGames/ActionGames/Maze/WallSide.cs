namespace AyahExpress.Game.MiniGames.ActionGames.Maze;

/// <summary>A side of a cell.</summary>
public enum WallSide
{
    Left,
    Right,
    Top,
    Bottom,
}
