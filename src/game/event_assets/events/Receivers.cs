namespace Tavrune;

/// <summary>Those who hear an event: each at most once, the newest first.</summary>
sealed class Receivers<T> where T : class
{
    // Replaced, never changed, so that a receiver may enter or remove any other during a raise.
    T[] entries = [];

    public void Add(T receiver)
    {
        if (!Holds(receiver))
            entries = [.. entries, receiver];
    }

    public void Remove(T receiver) => entries = Array.FindAll(entries, entry => !entry.Equals(receiver));

    public void Clear() => entries = [];

    /// <summary>One that enters during the call is not reached by it, nor is one that has left by its turn.</summary>
    public void Call<TValue>(TValue value, Action<T, TValue> tell)
    {
        var called = entries;
        for (int i = called.Length - 1; i >= 0; i--)
        {
            if (called == entries || Holds(called[i]))
                tell(called[i], value);
        }
    }

    bool Holds(T receiver) => Array.IndexOf(entries, receiver) >= 0;
}
