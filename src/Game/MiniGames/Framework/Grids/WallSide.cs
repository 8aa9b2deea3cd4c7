namespace AyahExpress.Game.MiniGames.Framework.Grids;

/// <summary>A side of a cell.</summary>
public enum WallSide
{
    Left,
    Right,
    Top,
    Bottom,
}
