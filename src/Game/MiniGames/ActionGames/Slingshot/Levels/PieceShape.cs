namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot.Levels;

/// <summary>The things that a level is stacked from.</summary>
public enum PieceShape
{
    Post,
    Beam,
    Cube,
    Idol,
}
