using System.Collections;

namespace Zorvane.Engine;

/// <summary>Functions that the content wires to a component. Those of destroyed objects are skipped.</summary>
public abstract class CallbackListBase<TCallback> : IEnumerable<TCallback> where TCallback : Delegate
{
    // Replaced, never changed, so that an entry may add or remove others while the list is being invoked.
    protected Entry[] Entries { get; private set; } = [];

    public int Count => Entries.Length;

    public void Add(TCallback callback) => Entries = [.. Entries, new(callback, IsOn: true)];

    public void Remove(TCallback callback) => Entries = Array.FindAll(Entries, entry => !entry.Call.Equals(callback));

    /// <summary>An entry that is switched off keeps its place, and is skipped.</summary>
    public void SwitchEntries(Func<int, bool> isOn) =>
        Entries = [.. Entries.Select((entry, index) => entry with { IsOn = isOn(index) })];

    public IEnumerator<TCallback> GetEnumerator() => Entries.Select(entry => entry.Call).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected readonly record struct Entry(TCallback Call, bool IsOn)
    {
        public bool IsDue => IsOn && Call.Target is not EngineObject { IsDestroyed: true };
    }
}

public class CallbackList : CallbackListBase<Action>
{
    public void Invoke()
    {
        foreach (var entry in Entries)
        {
            if (entry.IsDue)
                entry.Call();
        }
    }
}

public class CallbackList<T> : CallbackListBase<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var entry in Entries)
        {
            if (entry.IsDue)
                entry.Call(value);
        }
    }
}

public class CallbackList<T1, T2> : CallbackListBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second)
    {
        foreach (var entry in Entries)
        {
            if (entry.IsDue)
                entry.Call(first, second);
        }
    }
}
