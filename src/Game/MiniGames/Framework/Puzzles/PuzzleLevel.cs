using AyahExpress.Game.MiniGames.Framework.Pictures;

namespace AyahExpress.Game.MiniGames.Framework.Puzzles;

/// <summary>One part's puzzle: the finished picture, the board as it looks without its pieces, and the pieces.</summary>
public sealed record PuzzleLevel(ThemePicture Picture, Sprite Board, IReadOnlyList<PieceCut> Pieces);
