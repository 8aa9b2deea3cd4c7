namespace AyahExpress.Game.Quran.Recordings;

/// <summary>Where recitations come from.</summary>
public sealed record RecitationSettings
{
    /// <summary>A web address or a local folder. With none, ayahs are shown in silence.</summary>
    public string? Source { get; init; }
}
