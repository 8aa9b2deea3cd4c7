namespace AyahExpress.Game.MiniGames.Puzzle.Differences;

/// <summary>One difference of a pair: where it is, the same place in both pictures, and what was changed.</summary>
/// <param name="Name">Shared by its two hotspots, and by no other.</param>
/// <param name="Kind">What was changed.</param>
/// <param name="Hotspot">The area that finds it, in world units from a picture's middle.</param>
public sealed record Difference(string Name, DifferenceKind Kind, Rect Hotspot);
