namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>How the time trial is tuned.</summary>
/// <param name="PicType">The picture set that it plays with.</param>
/// <param name="AllTime">The full clock in seconds.</param>
/// <param name="LevelChangeNum">Right picks that lift the level.</param>
/// <param name="ReduceTime">Seconds that each new level takes off the full clock; at 10 levels the clock is gone.</param>
public sealed record TimeTrialSettings(int PicType = 0, float AllTime = 10, int LevelChangeNum = 5, float ReduceTime = 1);
