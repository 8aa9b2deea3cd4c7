using AyahExpress.Game.Backend.Wire;

namespace AyahExpress.Game.Progress.Records;

/// <summary>The progress block, which travels as a text inside each kid of the user record.</summary>
public sealed record UserMetaData
{
    public InformationMetaData InformationMetaData { get; init => field = value ?? new(); } = new();

    /// <summary>An empty text gives an empty block, and a damaged one null.</summary>
    public static InformationMetaData? Parse(string text) => text.Length == 0 ? new() : Json.Read<UserMetaData>(text)?.InformationMetaData;

    public static string Write(InformationMetaData progress) => Json.Write(new UserMetaData { InformationMetaData = progress });

    /// <summary>Skips the daily records, which are nearly all of a block.</summary>
    internal static int CountMemorizedSurahs(string text) => Json.Read<Outline>(text)?.InformationMetaData?.MemorizedSurahData?.Length ?? 0;

    private sealed record Outline(Surahs? InformationMetaData);

    private sealed record Surahs(MemorizedSurahData[]? MemorizedSurahData);
}
