using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Framework.Panels;

/// <summary>What the star panel shows.</summary>
/// <param name="TakenStarCount">The stars of this game.</param>
/// <param name="NewRecord">The score, if it is a new best.</param>
/// <param name="IsKeyDue">Whether the wagon's key is earned but not yet given; the only way on is then back to the wagon.</param>
/// <param name="NextGame">The game to offer next, if there is one.</param>
public sealed record StarPanelData(int TakenStarCount, float? NewRecord, bool IsKeyDue, MiniGameNameEnum? NextGame);
