namespace AyahExpress.Game.MiniGames.ActionGames.NewRunning;

public enum TrackItemKind
{
    /// <summary>A part of a star; enough of them fill one star of the ayah bar.</summary>
    Share,
    Coin,
    Star,
    Spring,
    Saw,
    Hedgehog,
    Spider,
    SpaceShip,
}
