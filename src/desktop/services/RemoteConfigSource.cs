/*
 * Loads one JSON object and answers typed lookups from it. FetchAsync fills fetched on a pool
 * thread, ActivateAsync makes that the active set, and the getters look only at active, so new
 * values show only after a fetch and then an activation. Reading problems end as a null set and a
 * Failure status.
 */
using System.Globalization;
using System.Text.Json;

namespace Zorvane.Desktop;

/// <summary>The remote configuration in a file or at a web address: one JSON object, read off-thread.</summary>
/// <param name="source">A relative path starts at the data folder.</param>
public sealed class RemoteConfigSource(string source, DataFolder folder) : IRemoteConfig
{
    /// <summary>
    /// 1,048,576, counted in bytes for a download but in characters for a file.
    /// </summary>
    const int MostBytes = 1 << 20;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    Dictionary<string, JsonElement>? fetched;
    Dictionary<string, JsonElement>? active;

    public FetchStatus LastFetchStatus { get; private set; }

    public DateTime LastFetchTime { get; private set; }

    public Task<bool> CheckDependenciesAsync() => Task.FromResult(true);

    public Task FetchAsync(TimeSpan cacheAge) => Task.Run(async () =>
    {
        fetched = source == "" ? null : await TryRead();
        LastFetchTime = DateTime.UtcNow;
        LastFetchStatus = fetched is null ? FetchStatus.Failure : FetchStatus.Success;
    });

    public Task ActivateAsync()
    {
        // After a failed fetch this is null, and then each lookup answers null until a later set
        // is activated.
        active = fetched;
        return Task.CompletedTask;
    }

    /// <summary>
    /// A number in quotes is text to JSON, so "5" gives null where 5 gives 5.
    /// </summary>
    public double? GetNumber(string key) => ValueOf(key) is { ValueKind: JsonValueKind.Number } number
        ? double.Parse(number.GetRawText(), CultureInfo.InvariantCulture)
        : null;

    public bool? GetBoolean(string key) => ValueOf(key).ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => null,
    };

    /// <summary>
    /// With no active set or no such key the result has the kind Undefined, which both getters turn
    /// into null.
    /// </summary>
    JsonElement ValueOf(string key) => active?.GetValueOrDefault(key) ?? default;

    async Task<Dictionary<string, JsonElement>?> TryRead()
    {
        try
        {
            string json = Links.CanOpen(source) ? await Download() : ReadFile();
            Dictionary<string, JsonElement> values = [];
            // Anything but an object at the root throws InvalidOperationException, caught below.
            // Of two entries with one name, the last wins.
            foreach (var entry in JsonElement.Parse(json).EnumerateObject())
                values[entry.Name] = entry.Value;
            return values;
        }
        catch (Exception problem) when (DataFolder.IsFileProblem(problem) || problem is JsonException
            or HttpRequestException or OperationCanceledException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    async Task<string> Download()
    {
        // Running out of time throws OperationCanceledException and too large an answer
        // HttpRequestException; TryRead turns both into null.
        using var client = new HttpClient { Timeout = Patience, MaxResponseContentBufferSize = MostBytes };
        return await client.GetStringAsync(source);
    }

    /// <summary>A file over the limit is cut short, and so is malformed.</summary>
    string ReadFile()
    {
        using var file = File.OpenText(folder.PathOf(source));
        char[] text = new char[MostBytes];
        return new string(text, 0, file.ReadBlock(text));
    }
}
