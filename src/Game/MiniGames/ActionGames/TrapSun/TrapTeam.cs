namespace AyahExpress.Game.MiniGames.ActionGames.TrapSun;

/// <summary>
/// The hearts that both walkers share, and how the game ends: the first walker at the goal wins for both, the last heart lost
/// loses for both, and whichever comes first holds, whatever the other walker does afterwards.
/// </summary>
public sealed class TrapTeam(int hearts)
{
    public const int HealthCount = 3;

    public enum Outcome
    {
        /// <summary>Nothing changes: the trap was harmless, or the game had ended.</summary>
        None,

        /// <summary>A heart is lost, and the walker comes back at the start.</summary>
        Recreate,

        /// <summary>The last heart is lost.</summary>
        Lost,

        Won,
    }

    public int Hearts { get; private set; } = hearts;

    public bool IsOver { get; private set; }

    public Outcome Trapped(bool isDeadly)
    {
        if (IsOver || !isDeadly)
        {
            return Outcome.None;
        }

        Hearts--;
        IsOver = Hearts <= 0;
        return IsOver ? Outcome.Lost : Outcome.Recreate;
    }

    public Outcome ReachGoal()
    {
        if (IsOver)
        {
            return Outcome.None;
        }

        IsOver = true;
        return Outcome.Won;
    }
}
