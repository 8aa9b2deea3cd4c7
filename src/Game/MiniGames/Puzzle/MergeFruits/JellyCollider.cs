namespace AyahExpress.Game.MiniGames.Puzzle.MergeFruits;

/// <summary>One small body of a fruit's ring. It lies beside its fruit, not under it, so that the fruit's moves don't carry it.</summary>
public sealed class JellyCollider(JellyShape fruit) : SceneObject
{
    public JellyShape Fruit { get; } = fruit;
}
