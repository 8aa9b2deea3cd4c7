namespace AyahExpress.Game.TrainWorld.OlderMenu;

/// <summary>The addresses of the older menu's sign-up. Without one, what needs it is not shown.</summary>
public sealed record OlderMenuSettings
{
    /// <summary>Where a parent's phone number is sent for its reward, by GET with the record as JSON in "player".</summary>
    public string? SignUpUrl { get; init; }

    /// <summary>Where a new local user's name and phone number are sent, in the same way.</summary>
    public string? UserInfoUrl { get; init; }

    /// <summary>The page that joins the channel, for the channel's reward.</summary>
    public string? ChannelUrl { get; init; }
}
