using System.Collections;

namespace Zorblers.Engine;

/// <summary>The children or the scripts of a node. It is filled by collection initialisers, which may mix single items and sequences.</summary>
public sealed class OwnedList<T> : IReadOnlyList<T>
    where T : class
{
    private readonly List<T> items = [];
    private readonly Action<T> adopt;

    internal OwnedList(Action<T> adopt) => this.adopt = adopt;

    /// <inheritdoc/>
    public int Count => items.Count;

    /// <inheritdoc/>
    public T this[int index] => items[index];

    /// <summary>Appends an item; null, for something that the scene leaves out, appends nothing.</summary>
    public void Add(T? item)
    {
        if (item is not null)
        {
            adopt(item);
            items.Add(item);
        }
    }

    /// <summary>Appends several items.</summary>
    public void Add(IEnumerable<T> several)
    {
        foreach (var item in several)
        {
            Add(item);
        }
    }

    /// <summary>Walks the items without allocating.</summary>
    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Remove(T item) => items.Remove(item);
}
