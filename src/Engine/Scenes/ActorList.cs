using System.Collections;

namespace AyahExpress.Engine.Scenes;

/// <summary>The children or behaviours of a scene object, made to be filled by an object initialiser.</summary>
public sealed class ActorList<T> : IReadOnlyList<T>
    where T : Actor
{
    private readonly List<T> _items = [];
    private readonly SceneObject _owner;
    private readonly Action<T> _add;

    internal ActorList(SceneObject owner, Action<T> add) => (_owner, _add) = (owner, add);

    public int Count => _items.Count;

    public T this[int index] => _items[index];

    /// <summary>Adds an item; null is skipped, so that an initialiser can hold optional ones.</summary>
    public void Add(T? item)
    {
        if (item is not null)
        {
            _add(item);
        }
    }

    public void Add(IEnumerable<T> items)
    {
        foreach (var item in items.ToList())
        {
            _add(item);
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
