/*
 * Wraps one generic list as an asset that can be used with or without knowing its element type.
 * The untyped base works through List, which Collection points at the same _list, so both views
 * show each other's changes.
 */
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
        // A value of the wrong type throws, as the generic list checks it when used as an IList.
        set => List[index] = value;
    }

    public bool Contains(object? value) => List.Contains(value);

    IEnumerator IEnumerable.GetEnumerator() => List.GetEnumerator();
}

/// <summary>A shared list of one type. Only <see cref="Add"/> keeps duplicates out.</summary>
public class Collection<T> : BaseCollection, IEnumerable<T>
{
    public readonly List<T> _list = [];

    public override IList List => _list;

    public override Type Type => typeof(T);

    /// <summary>
    /// Hides the untyped indexer, and sets without looking for duplicates.
    /// </summary>
    public new T this[int index]
    {
        get => _list[index];
        set => _list[index] = value;
    }

    public void Add(T value)
    {
        if (!_list.Contains(value))
            _list.Add(value);
    }

    public void Insert(int index, T value) => _list.Insert(index, value);

    /// <summary>
    /// Takes out only the first match, and does nothing without one.
    /// </summary>
    public void Remove(T value) => _list.Remove(value);

    public void RemoveAt(int index) => _list.RemoveAt(index);

    public void Clear() => _list.Clear();

    public bool Contains(T value) => _list.Contains(value);

    public int IndexOf(T value) => _list.IndexOf(value);

    /// <summary>
    /// A copy to loop over while the list itself changes, which would make the list's enumerator
    /// throw.
    /// </summary>
    public T[] ToArray() => [.. _list];

    public virtual IEnumerator<T> GetEnumerator() => _list.GetEnumerator();

    public override string ToString() => $"Collection<{Type.Name}>({Count})";
}
