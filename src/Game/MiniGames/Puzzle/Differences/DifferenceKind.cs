namespace AyahExpress.Game.MiniGames.Puzzle.Differences;

/// <summary>How one picture of a pair differs from the other at one place; each is plain to a small child.</summary>
public enum DifferenceKind
{
    /// <summary>Another thing stands there.</summary>
    Swapped,

    /// <summary>Nothing stands there.</summary>
    Missing,

    /// <summary>The thing has another colour.</summary>
    Recoloured,

    /// <summary>The thing is much smaller.</summary>
    Shrunk,
}
