using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.TrainWorld.OlderMenu.Rules;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Pages;

/// <summary>
/// Every achievement, each once: the first parts, the other parts, then the games. Opening the list pays what was reached.
/// </summary>
public sealed class AchievementsDialog : OlderDialog
{
    public AchievementsDialog(Action<Achievement, int, int> awarded)
        : base(Strings.Get("OlderMenu", "Achievements_Title"), new Vector2(1120, 610), Palette.Violet)
    {
        Name = "AchivementPnl";
        Rows = [.. AchievementBook.ListOrder.Select(position => new AchievementRow(AchievementBook.Achievements[position]))];
        Body.Add(new ScrollView
        {
            Name = "ContentAchive",
            Anchor = Anchor.Fill,
            Margin = new Insets(0, 0, 0, -14),
            Content = new Column { Spacing = 10, Children = { Rows } },
        });

        // The list pays as it is built; a win panel shows the balance after the last.
        foreach (var row in Rows)
        {
            foreach (var tier in AchievementBook.OpenEntry(row.Achievement))
            {
                awarded(row.Achievement, tier, CoinPurse.Balance);
            }

            row.Refresh();
        }
    }

    public IReadOnlyList<AchievementRow> Rows { get; }
}
