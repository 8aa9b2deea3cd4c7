namespace AyahExpress.Game.MiniGames.ActionGames.TrapSun;

/// <summary>The two walkers of the trap maze. Blue plays alone, or first of two.</summary>
public enum Players
{
    Red,
    Blue,
}
