/*
 * Turns a snapshot into three JSON tables, one for each type of value, and builds a new store back
 * from them. Reading parses the whole input, checks the version before it looks at a table, then
 * fills the store entry by entry. Floats pass through the same clamp both ways, because JSON
 * cannot hold an infinity and parsing can produce one.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Zorvane.Desktop;

/// <summary>The store as JSON: <c>{"version": 1, "int": {…}, "float": {…}, "string": {…}}</c>.</summary>
public static class SaveFormat
{
    const int Version = 1;

    public static void Write(StoreSnapshot snapshot, IBufferWriter<byte> output)
    {
        // Disposal at the end of the method flushes the last bytes, so the output is complete only
        // once this returns.
        using var json = new Utf8JsonWriter(output, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        json.WriteNumber("version", Version);

        json.WriteStartObject("int");
        foreach (var (key, value) in snapshot.Ints)
            json.WriteNumber(key, value);
        json.WriteEndObject();

        json.WriteStartObject("float");
        foreach (var (key, value) in snapshot.Floats)
        {
            // Left out, a value that is no number goes back to its default instead of spoiling every later run.
            if (!float.IsNaN(value))
                json.WriteNumber(key, Finite(value));
        }
        json.WriteEndObject();

        json.WriteStartObject("string");
        foreach (var (key, value) in snapshot.Strings)
            json.WriteString(key, value);
        json.WriteEndObject();

        json.WriteEndObject();
    }

    /// <summary>Null if this is no save. Numbers out of range are clamped, wrong-typed entries dropped.</summary>
    /// <exception cref="CannotStartException">A newer version of the game wrote it.</exception>
    public static KeyValueStore? Read(Stream input)
    {
        try
        {
            // The store must be filled before this is disposed, as the elements read from the
            // document's memory.
            using var document = JsonDocument.Parse(input);
            return Read(document.RootElement);
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException)
        {
            // Malformed text ends here, and so does valid JSON of the wrong shape, such as a list
            // at the root or a number where a table belongs.
            return null;
        }
    }

    static KeyValueStore? Read(JsonElement save)
    {
        if (!save.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number)
            return null;
        if (Number(version) > Version)
        {
            throw new CannotStartException(
                "Your save is from a newer version of Zorvane and has been left as it is. Please update the game.");
        }

        var store = new KeyValueStore();
        foreach (var entry in Entries(save, "int", JsonValueKind.Number))
            store.SetInt(entry.Name, double.ConvertToInteger<int>(Number(entry.Value)));
        foreach (var entry in Entries(save, "float", JsonValueKind.Number))
            store.SetFloat(entry.Name, Finite((float)Number(entry.Value)));
        foreach (var entry in Entries(save, "string", JsonValueKind.String))
            store.SetString(entry.Name, entry.Value.GetString()!);
        return store;
    }

    static IEnumerable<JsonProperty> Entries(JsonElement save, string table, JsonValueKind kind) =>
        save.TryGetProperty(table, out var entries)
            ? entries.EnumerateObject().Where(entry => entry.Value.ValueKind == kind)
            : [];

    /// <summary>
    /// A number too large for a double parses as infinity, which the callers bring back into range:
    /// 1e999 becomes int.MaxValue or float.MaxValue.
    /// </summary>
    static double Number(JsonElement number) => double.Parse(number.GetRawText(), CultureInfo.InvariantCulture);

    /// <summary>
    /// NaN would pass through the clamp, so Write tests for it first.
    /// </summary>
    static float Finite(float value) => Math.Clamp(value, float.MinValue, float.MaxValue);
}
