using System.Globalization;
using System.Text.Json;

namespace Zorvane.Desktop;

/// <summary>The remote configuration in a file or at a web address: one JSON object, read off-thread.</summary>
/// <param name="source">A relative path starts at the data folder.</param>
public sealed class RemoteConfigSource(string source, DataFolder folder) : IRemoteConfig
{
    const int MostBytes = 1 << 20;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    JsonElement fetched;
    JsonElement active;

    public FetchStatus LastFetchStatus { get; private set; }

    public DateTime LastFetchTime { get; private set; }

    public Task<bool> CheckDependenciesAsync() => Task.FromResult(true);

    public Task FetchAsync(TimeSpan cacheAge) => Task.Run(async () =>
    {
        fetched = source == "" ? default : await TryRead();
        LastFetchTime = DateTime.UtcNow;
        LastFetchStatus = fetched.ValueKind == JsonValueKind.Object ? FetchStatus.Success : FetchStatus.Failure;
    });

    public Task ActivateAsync()
    {
        active = fetched;
        return Task.CompletedTask;
    }

    public double? GetNumber(string key) => ValueOf(key) is { ValueKind: JsonValueKind.Number } number
        ? double.Parse(number.GetRawText(), CultureInfo.InvariantCulture)
        : null;

    public bool? GetBoolean(string key) => ValueOf(key).ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => null,
    };

    JsonElement ValueOf(string key) =>
        active.ValueKind == JsonValueKind.Object && active.TryGetProperty(key, out var value) ? value : default;

    async Task<JsonElement> TryRead()
    {
        try
        {
            if (!Links.CanOpen(source))
                return JsonElement.Parse(await File.ReadAllTextAsync(folder.PathOf(source)));
            using var client = new HttpClient { Timeout = Patience, MaxResponseContentBufferSize = MostBytes };
            return JsonElement.Parse(await client.GetStringAsync(source));
        }
        catch (Exception problem) when (DataFolder.IsFileProblem(problem) || problem is JsonException
            or HttpRequestException or OperationCanceledException or InvalidOperationException or ArgumentException)
        {
            return default;
        }
    }
}
