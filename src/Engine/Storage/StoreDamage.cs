namespace AyahExpress.Engine.Storage;

/// <summary>What the store could not keep when it was opened on damaged files.</summary>
/// <param name="Lost">The keys whose values neither the file nor its copy could give.</param>
/// <param name="IsCut">Whether the file was cut short and its copy could not make up for it, so that more may be lost.</param>
/// <param name="FromCopy">Whether the copy, which is a little older, made up for part of the file.</param>
public sealed record StoreDamage(IReadOnlyList<string> Lost, bool IsCut, bool FromCopy)
{
    /// <summary>Whether anything at all is missing.</summary>
    public bool HasLosses => Lost.Count > 0 || IsCut;
}
