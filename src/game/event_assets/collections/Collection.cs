using System.Collections;

namespace Tavrune;

/// <summary>A shared list of any type. Changing it tells nobody.</summary>
public abstract class BaseCollection : TavruneBaseObject, IEnumerable
{
    /// <summary>The list itself, not a copy.</summary>
    public abstract IList List { get; }

    public abstract Type Type { get; }

    public int Count => List.Count;

    public object? this[int index]
    {
        get => List[index];
        set => List[index] = value;
    }

    public bool Contains(object? value) => List.Contains(value);

    IEnumerator IEnumerable.GetEnumerator() => List.GetEnumerator();
}

/// <summary>A shared list of one type. Only <see cref="Add"/> keeps duplicates out.</summary>
public class Collection<T> : BaseCollection, IEnumerable<T>
{
    readonly List<T> list = [];

    public override IList List => list;

    public override Type Type => typeof(T);

    public new T this[int index]
    {
        get => list[index];
        set => list[index] = value;
    }

    public void Add(T value)
    {
        if (!list.Contains(value))
            list.Add(value);
    }

    public void Insert(int index, T value) => list.Insert(index, value);

    public void Remove(T value) => list.Remove(value);

    public void RemoveAt(int index) => list.RemoveAt(index);

    public void Clear() => list.Clear();

    public bool Contains(T value) => list.Contains(value);

    public int IndexOf(T value) => list.IndexOf(value);

    public T[] ToArray() => [.. list];

    public IEnumerator<T> GetEnumerator() => list.GetEnumerator();

    public override string ToString() => $"Collection<{Type.Name}>({Count})";
}
