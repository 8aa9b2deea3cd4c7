namespace AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;

/// <summary>One kind of fruit: its picture, and the colour of its juice and its drops.</summary>
public sealed record Fruit(string Name, Color Juice)
{
    public Sprite Sprite => Sprites.Prop(Name);
}
