namespace AyahExpress.Game.MiniGames.Puzzle.SnakesLadders;

/// <summary>The die's result: chance when nothing is asked of it, else what is asked, kept to its six faces.</summary>
public static class DiceThrow
{
    public const int Chance = -1;

    public static int Result(int target, Random random) => target == Chance ? random.Next(1, 7) : Math.Clamp(target, 1, 6);
}
