namespace AyahExpress.Game.MiniGames.Puzzle.BallUnderBox;

/// <summary>How briskly the boxes are swapped, in seconds.</summary>
/// <param name="SlowDuration">One swap in the first surah part.</param>
/// <param name="FastDuration">What one swap comes close to in the last.</param>
/// <param name="WaitBetweenMoves">The rest after each swap.</param>
public sealed record ShufflePace(float SlowDuration, float FastDuration, float WaitBetweenMoves);
