namespace AyahExpress.Game.MiniGames.Framework.Catalogue;

/// <summary>What a game asks of the child. Two games next to each other in a part's list are of different kinds.</summary>
public enum MiniGameKind
{
    /// <summary>Remembering where things are: pairs of cards, the ball under a box.</summary>
    Memory,

    /// <summary>Finding the one thing that is asked for among many.</summary>
    Spotting,

    /// <summary>Putting the pieces of a picture together.</summary>
    Assembling,

    /// <summary>Making what a customer asks for.</summary>
    Serving,

    /// <summary>Steering a figure, quickly.</summary>
    Action,

    /// <summary>Putting the ayahs in their order, one after the other.</summary>
    Ordering,

    /// <summary>Making a picture of one's own, with no right or wrong.</summary>
    Making,

    /// <summary>Throwing a die and racing tokens on a board.</summary>
    Chance,

    /// <summary>Fitting shapes into a space: blocks on a board, fruit in a box.</summary>
    Fitting,
}
