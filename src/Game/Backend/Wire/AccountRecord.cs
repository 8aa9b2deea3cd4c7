using System.Text.Json.Serialization;

namespace AyahExpress.Game.Backend.Wire;

/// <summary>The user record: the one document in which the back end keeps a parent with all kids, read and written whole.</summary>
public sealed record AccountRecord
{
    public int Id { get; init; }
    public string Name { get; set; } = "";
    public string Url { get; init; } = "";
    public string Description { get; init; } = "";
    public string Link { get; init; } = "";
    public string Slug { get; init; } = "";
    public Acf Acf { get; init => field = value ?? new(); } = new();

    /// <summary>The kids in order; a kid's position here is the index that its keys are stored under.</summary>
    [JsonIgnore]
    public List<Child> Kids => Acf.Child;

    /// <summary>Gives null unless the text is a record: any other object would read as a parent without kids.</summary>
    public static AccountRecord? Parse(string? text) =>
        Json.Read<Marks>(text) is { Id: not null } or { Acf: not null } ? Json.Read<AccountRecord>(text) : null;

    public AccountRecord Copy() => this with { Acf = Acf with { Child = Kids.ConvertAll(kid => kid with { }) } };

    private sealed record Marks(int? Id, AnyObject? Acf);

    private sealed record AnyObject;
}
