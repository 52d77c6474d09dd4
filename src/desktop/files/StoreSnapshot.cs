namespace Zorvane.Desktop;

/// <summary>A copy of the store for another thread to read. Taking it again reuses its memory.</summary>
public sealed class StoreSnapshot
{
    public List<KeyValuePair<string, int>> Ints { get; } = [];

    public List<KeyValuePair<string, float>> Floats { get; } = [];

    public List<KeyValuePair<string, string>> Strings { get; } = [];

    public void Take(KeyValueStore store)
    {
        Refill(Ints, store.Ints);
        Refill(Floats, store.Floats);
        Refill(Strings, store.Strings);
    }

    static void Refill<T>(List<T> copy, IEnumerable<T> entries)
    {
        copy.Clear();
        copy.AddRange(entries);
    }
}
