using AyahExpress.Game.Backend.Wire;

namespace AyahExpress.Game.Progress.Records;

/// <summary>The progress block, which travels as a text inside each kid of the user record.</summary>
public sealed record UserMetaData
{
    public InformationMetaData InformationMetaData { get; init => field = value ?? new(); } = new();

    /// <summary>An empty text gives an empty block, and a damaged one null.</summary>
    public static InformationMetaData? Parse(string text, TimeZoneInfo zone) =>
        text.Length == 0 ? new() : Json.Read<UserMetaData>(text, zone)?.InformationMetaData;

    public static string Write(InformationMetaData progress, TimeZoneInfo zone) =>
        Json.Write(new UserMetaData { InformationMetaData = progress }, zone);
}
