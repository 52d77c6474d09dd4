using System.Collections;

namespace Zorvane.Engine;

/// <summary>Functions that the content wires to a component. Those of destroyed objects are skipped.</summary>
public abstract class CallbackListBase<TCallback> : IEnumerable<TCallback> where TCallback : Delegate
{
    // Replaced, never changed, so that an entry may add or remove others while the list is being invoked.
    protected TCallback[] Entries { get; private set; } = [];

    public int Count => Entries.Length;

    public void Add(TCallback callback) => Entries = [.. Entries, callback];

    public void Remove(TCallback callback) => Entries = Array.FindAll(Entries, entry => !entry.Equals(callback));

    public IEnumerator<TCallback> GetEnumerator() => Entries.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected static bool HasTarget(TCallback entry) => entry.Target is not EngineObject { IsDestroyed: true };
}

public class CallbackList : CallbackListBase<Action>
{
    public void Invoke()
    {
        foreach (var entry in Entries)
        {
            if (HasTarget(entry))
                entry();
        }
    }
}

public class CallbackList<T> : CallbackListBase<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var entry in Entries)
        {
            if (HasTarget(entry))
                entry(value);
        }
    }
}

public class CallbackList<T1, T2> : CallbackListBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second)
    {
        foreach (var entry in Entries)
        {
            if (HasTarget(entry))
                entry(first, second);
        }
    }
}
