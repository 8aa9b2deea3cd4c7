using AyahExpress.Game.Backend.Wire;

namespace AyahExpress.Game.Progress.Records;

/// <summary>The progress block, which travels as a text inside each kid of the user record.</summary>
public sealed record UserMetaData
{
    public InformationMetaData InformationMetaData { get; init => field = value ?? new(); } = new();

    /// <summary>An empty or damaged text gives an empty block.</summary>
    public static InformationMetaData Parse(string text) => (Json.Read<UserMetaData>(text) ?? new()).InformationMetaData;

    public static string Write(InformationMetaData progress) => Json.Write(new UserMetaData { InformationMetaData = progress });
}
