namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot.Birds;

/// <summary>The birds that a level can line up, in the order of their pictures on the sheet.</summary>
public enum BirdKind
{
    Red,
    Blue,
    Yellow,
    Green,
    WhiteHen,
    Eagle,
}
