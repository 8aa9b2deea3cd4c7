namespace AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;

/// <summary>Cut, it stays where it is and pulls all the fruit together to it.</summary>
public sealed class Magnet() : Thrown(Sprites.Prop("magnet"), 1.3f);
