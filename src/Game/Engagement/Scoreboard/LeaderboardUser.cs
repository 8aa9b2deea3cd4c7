using System.Text.Json.Serialization;

namespace AyahExpress.Game.Engagement.Scoreboard;

/// <summary>One row of the board, as the site sends it.</summary>
public sealed record LeaderboardUser
{
    public int Rank { get; init; }

    [JsonPropertyName("user_id")]
    public int UserId { get; init; }

    [JsonPropertyName("full_name")]
    public string FullName { get; init; } = "";

    [JsonPropertyName("total_score")]
    public int TotalScore { get; init; }

    public string Phone { get; init; } = "";

    /// <summary>The name that the board shows: the phone as the site masks it, else the name it gives.</summary>
    public string ShownName => Phone.Length > 0 ? Phone : FullName;
}

/// <summary>The reply with the board.</summary>
public sealed record LeaderboardResponse(bool Success, IReadOnlyList<LeaderboardUser>? Data);

/// <summary>The reply with the parent's own row.</summary>
public sealed record UserResponse(bool Success, LeaderboardUser? Data);
