using AyahExpress.Game.MiniGames.Framework.Hud;
using AyahExpress.Game.Progress.Rating;

namespace AyahExpress.Game.MiniGames.Framework.Rating;

/// <summary>The hearts' share of the rating: every heart on show is worth the same, until the game is won.</summary>
public sealed class HealthCriterion(float weight, Func<bool> isGameCompleted) : WeightedCriterionBase(weight)
{
    private readonly List<HeartPanel> _panels = [];

    public void Watch(HeartPanel panel)
    {
        _panels.Add(panel);
        panel.OnDamaged += damaged => Lost += HeartRate(damaged);
        panel.OnHealed += healed => Lost -= HeartRate(healed);
    }

    // Worked out at each report, because a difficulty profile may hide a row before or after the game fills it.
    private float HeartRate(HeartPanel panel)
    {
        var hearts = _panels.Where(row => row.Active).Sum(row => row.Capacity);
        return isGameCompleted() || !panel.Active || hearts == 0 ? 0 : Weight / hearts;
    }
}
