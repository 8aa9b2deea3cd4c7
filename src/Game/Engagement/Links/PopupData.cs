namespace AyahExpress.Game.Engagement.Links;

/// <summary>The online popup, as the popup endpoint sends it.</summary>
public sealed record PopupData
{
    public string Message { get; init; } = "";

    /// <summary>The address of the picture beside the message.</summary>
    public string Image { get; init; } = "";

    public string ButtonText { get; init; } = "";

    /// <summary>The address of the picture on the button.</summary>
    public string ButtonImage { get; init; } = "";
}
