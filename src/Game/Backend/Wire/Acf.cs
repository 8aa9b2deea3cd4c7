namespace AyahExpress.Game.Backend.Wire;

/// <summary>The part of the user record that belongs to this game.</summary>
public sealed record Acf
{
    /// <summary>One of <see cref="Relations"/>.</summary>
    public string Relation { get; set; } = "";

    public string Language { get; init; } = "";
    public List<Child> Child { get; init => field = value?.ConvertAll(kid => kid ?? new()) ?? []; } = [];

    public bool Equals(Acf? other) => Relation == other?.Relation && Language == other.Language && Child.SequenceEqual(other.Child);

    public override int GetHashCode() => HashCode.Combine(Language, Child.Count);
}
