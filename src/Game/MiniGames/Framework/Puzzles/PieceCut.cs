namespace AyahExpress.Game.MiniGames.Framework.Puzzles;

/// <summary>One piece of a level.</summary>
/// <param name="Face">The piece itself.</param>
/// <param name="Hollow">Its empty slot.</param>
/// <param name="Slot">Where it belongs, from the picture's middle.</param>
/// <param name="Start">Where in the world it waits.</param>
public sealed record PieceCut(Sprite Face, Sprite Hollow, Vector2 Slot, Vector2 Start);
