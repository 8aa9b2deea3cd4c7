namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot.Birds;

/// <summary>The hoopoe, who simply flies.</summary>
public sealed class RedBird() : BaseBird(new BirdLook(BirdKind.Red, Color.Hex(0xF57A5B)));
