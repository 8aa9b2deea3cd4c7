namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>The card that a pick was made on: the player's own, or the main card, where the second player sits.</summary>
public enum MatchSide
{
    My,
    New,
}
