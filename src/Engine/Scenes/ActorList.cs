using System.Collections;

namespace AyahExpress.Engine.Scenes;

/// <summary>The children or behaviours of a scene object, made to be filled by an object initialiser.</summary>
public sealed class ActorList<T> : IReadOnlyList<T>
    where T : Actor
{
    private readonly List<T> _items = [];
    private readonly SceneObject _owner;

    // The owner takes what is added, as a child or a behaviour by its kind: a delegate for each list would be garbage for every
    // object made.
    internal ActorList(SceneObject owner) => _owner = owner;

    public int Count => _items.Count;

    public T this[int index] => _items[index];

    /// <summary>Adds an item; null is skipped, so that an initialiser can hold optional ones.</summary>
    public void Add(T? item)
    {
        if (item is not null)
        {
            _owner.Take(item);
        }
    }

    public void Add(IEnumerable<T> items)
    {
        foreach (var item in items.ToList())
        {
            _owner.Take(item);
        }
    }

    public List<T>.Enumerator GetEnumerator() => _items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Append(T item)
    {
        _items.Add(item);
        _owner.OnTreeChanged();
    }

    internal void Remove(T item)
    {
        _items.Remove(item);
        _owner.OnTreeChanged();
    }
}
