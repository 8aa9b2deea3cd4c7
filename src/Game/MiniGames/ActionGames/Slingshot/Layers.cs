namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot;

/// <summary>The physics layers of the slingshot game.</summary>
public static class Layers
{
    public const int Ground = 1;

    /// <summary>Blocks and idols.</summary>
    public const int Targets = 2;

    /// <summary>Birds and what they send out. They never meet each other, so a spent bird is not in the next one's way.</summary>
    public const int Shots = 4;

    public const int MetByShots = Ground | Targets;
}
