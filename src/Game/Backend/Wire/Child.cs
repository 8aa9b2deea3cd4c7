/*
 * Carries one kid's data to and from JSON, mostly as plain texts that UserChild later turns into
 * values. Its value equality is what lets Acf compare lists of kids by content. AccountRecord.Copy
 * clones each kid, because the setters would otherwise change the kids of both records.
 */
using System.Text.Json.Serialization;

namespace AyahExpress.Game.Backend.Wire;

/// <summary>One kid of the user record, as it travels.</summary>
public sealed record Child
{
    public const string NoName = "بدون نام";

    private const string Boy = "مرد";
    private const string Girl = "زن";
    private const string NotGiven = "بدون جنسیت";

    public string Name { get; set; } = "";
    public string Sex { get; set; } = "";

    [JsonPropertyName("dateofbirth")]
    public string DateOfBirth { get; set; } = "";

    public string Level { get; init; } = "";
    public string Period { get; init; } = "";

    [JsonPropertyName("medal_level")]
    public string MedalLevel { get; set; } = "";

    [JsonPropertyName("meta_data")]
    public string MetaData { get; set; } = "";

    [JsonPropertyName("unlockedsurahcount")]
    public string UnlockedSurahCount { get; set; } = "";

    [JsonPropertyName("selectedqari")]
    public string SelectedQari { get; set; } = "";

    [JsonPropertyName("selecteddifficulty")]
    public SelectedDifficulty SelectedDifficulty { get; set; }

    /// <summary>The kid that completes a record without one.</summary>
    public static Child Nameless() => new()
    {
        Name = NoName,
        Sex = NotGiven,
        DateOfBirth = "20200101",
        SelectedQari = "0",
        UnlockedSurahCount = "0",
    };

    /// <summary>
    /// Needs an exact match: Girl and any other text, even an empty one, give Woman.
    /// </summary>
    public static Gender SexFrom(string text) => text switch
    {
        Boy => Gender.Man,
        NotGiven => Gender.None,
        _ => Gender.Woman,
    };

    /// <summary>
    /// Gender.None and any undefined value are written as NotGiven, which SexFrom reads back as
    /// Gender.None.
    /// </summary>
    public static string TextOf(Gender sex) => sex switch
    {
        Gender.Man => Boy,
        Gender.Woman => Girl,
        _ => NotGiven,
    };
}
