namespace AyahExpress.Game.Backend.Saving;

/// <summary>A list that each kid has in the store, as a JSON array. An empty list leaves no key.</summary>
internal sealed class KidList<T>(string key)
{
    private readonly KidValue<IReadOnlyList<T>> _stored = new(key);

    public IReadOnlyList<T> Load(int kid) => [.. _stored.Load(kid)?.OfType<T>() ?? []];

    public void Save(int kid, IReadOnlyList<T> items) => _stored.Save(kid, items.Count > 0 ? items : null);

    public void Change(int kid, Func<IReadOnlyList<T>, IReadOnlyList<T>> change) => Save(kid, change(Load(kid)));
}
