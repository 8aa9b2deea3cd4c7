namespace AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;

/// <summary>Cut, it slows time down for a while and falls away whole.</summary>
public sealed class Clock() : Thrown(Sprites.Prop("alarm-clock"), 1.3f);
