namespace AyahExpress.Game.MiniGames.Puzzle.MergeFruits;

/// <summary>One kind of fruit: its picture, its diameter in world units and the colour of its guide line.</summary>
public sealed record FruitData(FruitType FruitType, string Prop, float Size, Color Color);
