/*
 * Draws the scoreboard from a ScoreboardDataContainer that it adds to itself. The constructor
 * builds the fixed frame, podium and table; the container fetches when the dialog is enabled and
 * raises Changed, and Show then redraws from what it holds. Show may run twice in one refresh,
 * once for the board and once for the own row, so it has to cope with either being absent.
 */
using System.Diagnostics.CodeAnalysis;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Engagement.Links;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Engagement.Scoreboard.Screens;

/// <summary>The scoreboard: the three best on a podium, the parent's own line or a way to sign in, and the table of the rest.</summary>
public sealed class RamadanScoreboardPage : Dialog
{
    private readonly UserController _pages;
    private readonly UserProfileContainer _profiles;
    private readonly ScoreboardDataContainer _container;
    private readonly PodiumPlace[] _podium;
    private readonly Widget _own;
    private readonly Column _table;
    private readonly Label _empty;

    [SuppressMessage("Style", "IDE0028", Justification = "The podium's steps stand second, first, third.")]
    public RamadanScoreboardPage(UserController pages, UserProfileContainer profiles)
        : base(Text("Title"), new Vector2(1180, 610), Palette.Violet)
    {
        (_pages, _profiles) = (pages, profiles);
        // Being a behaviour of this dialog, the container is enabled and destroyed with it, which
        // starts its fetches and ends its subscriptions.
        _container = AddBehaviour(new ScoreboardDataContainer(profiles));
        _container.Changed += Show;
        Frame.Add(new Image { Sprite = RamadanScoreboardManager.Existing?.Pictures.ScoreboardIcon ?? Sprites.Art("scoreboard/icon"), Size = new Vector2(104), Anchor = Anchor.TopLeft, Position = new Vector2(40, 24) });
        // Kept in order of place, so index 0 is the first place and Show can match steps to rows
        // by index. Only the row below puts them on screen as second, first, third.
        _podium = [new PodiumPlace(1, Palette.Gold, 170), new PodiumPlace(2, Palette.Calm, 120), new PodiumPlace(3, Palette.Accent, 90)];
        Body.Add(new Row
        {
            Anchor = Anchor.BottomLeft,
            Y = -6,
            Spacing = 4,
            Children = { _podium[1], _podium[0], _podium[2] },
        });
        _empty = Body.Add(new Label { Text = Text("Empty"), FontSize = 28, Anchor = Anchor.BottomRight, Y = 120, Size = new Vector2(540, 120), Active = false });
        _own = Body.Add(new Widget { Anchor = Anchor.TopRight, Size = new Vector2(560, 76), Y = -4 });
        _table = new Column { Anchor = Anchor.FillWidth, Spacing = 6, Padding = 4 };
        Body.Add(new ScrollView { Anchor = Anchor.BottomRight, Size = new Vector2(560, 340), Y = 4, Content = _table, CornerRadius = 20 });
    }

    public ScoreboardDataContainer Container => _container;

    private static string Text(string key) => Strings.Get("Scoreboard", key);

    private void Show()
    {
        var me = _container.CurrentUser;
        var podium = Standings.Podium(_container.Leaderboard);
        // Runs over the rows there are: with two, only indexes 0 and 1 are filled.
        // Standings.Podium must not give more than the three steps built above.
        for (var i = 0; i < podium.Count; i++)
        {
            _podium[i].Fill(podium[i], Standings.IsCurrentUser(podium[i], me));
        }

        // Only a board that was fetched and has no rows counts as empty; while it is null, nothing
        // has come yet and the text stays hidden.
        _empty.Active = _container.Leaderboard is { Count: 0 };
        // The old rows go first, as each Changed would otherwise add the whole table again below
        // them.
        _table.DestroyChildren();
        foreach (var row in Standings.Table(_container.Leaderboard))
        {
            _table.Add(new RankingRow(row, Standings.IsCurrentUser(row, me), 540));
        }

        _own.DestroyChildren();
        // There are three cases: no token gives the sign-in button, a token with a row gives the
        // own line, and a token whose row has not come leaves the space empty.
        if (!_container.IsLoggedIn)
        {
            _own.Add(new UIElementPlayTap(Text("SignIn"), _pages, _profiles) { Anchor = Anchor.Center });
        }
        else if (me is not null)
        {
            _own.Add(new RankingRow(me, isCurrentUser: true));
        }
    }
}
