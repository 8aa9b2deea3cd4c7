namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot.Levels;

/// <summary>What a block is made of.</summary>
public enum BlockType
{
    Ice,
    Stone,
    Wood,
    Metal,
}
