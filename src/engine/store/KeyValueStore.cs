namespace Zorvane.Engine;

/// <summary>Everything that is remembered between runs of the app. A key holds one value of one type.</summary>
public sealed class KeyValueStore
{
    readonly Dictionary<string, int> ints = [];
    readonly Dictionary<string, float> floats = [];
    readonly Dictionary<string, string> strings = [];

    /// <summary>Asks whoever keeps the store on disk not to wait with this frame's changes.</summary>
    public event Action? SaveRequested;

    /// <summary>Rises with every real change.</summary>
    public long Revision { get; private set; }

    public IReadOnlyDictionary<string, int> Ints => ints;

    public IReadOnlyDictionary<string, float> Floats => floats;

    public IReadOnlyDictionary<string, string> Strings => strings;

    public int GetInt(string key, int fallback = 0) => ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => strings.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(ints, key, value);

    public void SetFloat(string key, float value) => Set(floats, key, value);

    public void SetString(string key, string value) => Set(strings, key, value);

    public bool Has(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key);

    public void Delete(string key)
    {
        if (ints.Remove(key) | floats.Remove(key) | strings.Remove(key))
            Revision++;
    }

    public void DeleteAll()
    {
        ints.Clear();
        floats.Clear();
        strings.Clear();
        Revision++;
    }

    public void Save() => SaveRequested?.Invoke();

    /// <summary>Makes another store hold what this one holds, and nothing else.</summary>
    public void CopyTo(KeyValueStore other)
    {
        other.DeleteAll();
        foreach (var (key, value) in ints)
            other.SetInt(key, value);
        foreach (var (key, value) in floats)
            other.SetFloat(key, value);
        foreach (var (key, value) in strings)
            other.SetString(key, value);
    }

    void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (!table.TryGetValue(key, out var old))
            Delete(key);
        else if (EqualityComparer<T>.Default.Equals(old, value))
            return;
        table[key] = value;
        Revision++;
    }
}
