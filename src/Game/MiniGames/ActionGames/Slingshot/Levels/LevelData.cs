using AyahExpress.Game.MiniGames.ActionGames.Slingshot.Birds;

namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot.Levels;

/// <summary>The plan of one level.</summary>
/// <param name="LevelNumber">Its place among the levels, from 1.</param>
/// <param name="LevelMap">Its blocks and idols.</param>
/// <param name="LevelBirds">Its birds, in launch order.</param>
public sealed record LevelData(int LevelNumber, IReadOnlyList<Piece> LevelMap, IReadOnlyList<BirdKind> LevelBirds)
{
    public int IdolsAmount => LevelMap.Count(piece => piece.Shape == PieceShape.Idol);
}
