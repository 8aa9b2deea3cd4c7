using AyahExpress.Game.Backend.SignIn;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Engagement.Scoreboard.Screens;

/// <summary>One line of the table, or the parent's own line: rank, name and stars. A rank of 0 shows no rank.</summary>
public sealed class RankingRow : Widget
{
    public RankingRow(LeaderboardUser user, bool isCurrentUser, float width = 560)
    {
        (Size, Flow) = (new Vector2(width, 64), Flow.Reading);
        Add(new Card(isCurrentUser ? Palette.Gold : Palette.Paper) { Anchor = Anchor.Fill });
        var row = Add(new Row { Anchor = Anchor.Fill, Margin = new Insets(14, 4), Spacing = 12 });
        if (user.Rank > 0)
        {
            row.Add(new Label { Name = "Rank", Text = Strings.Number(user.Rank), FontSize = 28, Size = new Vector2(70, 52), Color = Palette.Violet.Lip });
        }

        row.Add(new Label { Text = ShownName(user), FontSize = 26, Size = new Vector2(width - 250, 52), Align = TextAlign.Start });
        row.Add(new Image { Sprite = Sprites.Prop("star"), Size = new Vector2(40) });
        row.Add(new Label { Name = "Score", Text = Strings.Number(user.TotalScore), FontSize = 28, Size = new Vector2(80, 52) });
    }

    /// <summary>A phone keeps its left-to-right order in a right-to-left line. A family without either is named by its place.</summary>
    public static string ShownName(LeaderboardUser user) =>
        user.Phone.Length > 0 ? DialCodes.Shown(user.Phone)
        : user.FullName.Length > 0 ? user.FullName
        : Strings.Get("Scoreboard", "Family", user.Rank);
}
