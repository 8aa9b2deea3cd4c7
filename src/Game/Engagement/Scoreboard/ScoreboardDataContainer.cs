/*
 * Fetches the board and the signed-in parent's row from the scoreboard site and tells its
 * listeners through Changed. A refresh starts when the object is enabled, at each tick of the
 * timer, after a submission that the site took, and when a profile change has altered whether
 * there is a token. The board is asked for first and the own row second, each on its own, so a
 * failure of one does not stop the other.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.Timing;

namespace AyahExpress.Game.Engagement.Scoreboard;

/// <summary>The board and the parent's own row as last fetched, refreshed while its panel is open. A failed fetch keeps them.</summary>
public sealed class ScoreboardDataContainer(UserProfileContainer profiles) : Behaviour
{
    private const float RefreshInterval = 180;

    /// <summary>Raised after each fetch that changed something.</summary>
    public event Action? Changed;

    public IReadOnlyList<LeaderboardUser>? Leaderboard { get; private set; }

    public LeaderboardUser? CurrentUser { get; private set; }

    /// <summary>
    /// Holds the state at the last own-row fetch, not the live one; OnProfileChanged compares the
    /// two to notice a sign-in or sign-out.
    /// </summary>
    public bool IsLoggedIn { get; private set; } = ScoreboardSite.Token.Length > 0;

    public void RefreshLeaderboardAndUser() => Run(async () =>
    {
        var board = await FetchLeaderboard();
        Log.Debug(board ? $"Leaderboard refreshed: {Leaderboard?.Count}" : "Leaderboard not refreshed!");
        var me = await FetchCurrentUser();
        Log.Debug(me ? $"CurrentUser refreshed: {CurrentUser?.TotalScore}" : "CurrentUser not refreshed!");
    });

    public async Task<bool> FetchLeaderboard()
    {
        var reply = await ScoreboardSite.Leaderboard();
        if (!reply.Succeeded)
        {
            Log.Warning($"Leaderboard Error: {reply.Error}");
            return false;
        }

        // A reply can arrive well and still carry no board: unreadable text, a false success flag
        // or missing rows all end here, with the old rows kept.
        if (Json.Read<LeaderboardResponse>(reply.Text) is not { Success: true, Data: { } rows })
        {
            Log.Warning("Leaderboard API returned success=false");
            return false;
        }

        Leaderboard = rows;
        Log.Guard(Changed);
        return true;
    }

    public async Task<bool> FetchCurrentUser()
    {
        var token = ScoreboardSite.Token;
        IsLoggedIn = token.Length > 0;
        if (!IsLoggedIn)
        {
            Log.Debug("User not logged in.");
            // Raised though no row was fetched, because the page has to put the sign-in button in
            // place of the own line.
            Log.Guard(Changed);
            return false;
        }

        var reply = await ScoreboardSite.Me(token);
        if (!reply.Succeeded)
        {
            Log.Warning($"CurrentUser Error: {reply.Error}");
            return false;
        }

        if (Json.Read<UserResponse>(reply.Text) is not { Success: true, Data: { } me })
        {
            Log.Warning("CurrentUser API returned success=false");
            return false;
        }

        CurrentUser = me;
        Log.Guard(Changed);
        return true;
    }

    // The timer is on the same object, so it stands still while the panel is closed.
    protected override void Awake()
    {
        Owner.AddBehaviour(new RepeatingTimer { Interval = RefreshInterval }).OnTime += RefreshLeaderboardAndUser;
        // The sender outlives this object, so OnDestroy must take the handler off again, or a
        // later submission would refresh a destroyed container.
        ScoreboardApiController.Existing?.OnCompletedSendScore += RefreshLeaderboardAndUser;
        profiles.Changed += OnProfileChanged;
    }

    protected override void OnEnable() => RefreshLeaderboardAndUser();

    protected override void OnDestroy()
    {
        ScoreboardApiController.Existing?.OnCompletedSendScore -= RefreshLeaderboardAndUser;
        profiles.Changed -= OnProfileChanged;
    }

    // A sign-in while the panel is open shows the parent's own row at once.
    private void OnProfileChanged()
    {
        // The comparison with 0 binds first, so this reads as IsLoggedIn != (length > 0). With
        // IsLoggedIn false and a token now stored it is true and refreshes; a profile change that
        // leaves the sign-in state alone costs no request.
        if (IsLoggedIn != ScoreboardSite.Token.Length > 0)
        {
            Log.Debug("OnUpdatedSubscription in scoreborad");
            RefreshLeaderboardAndUser();
        }
    }
}
