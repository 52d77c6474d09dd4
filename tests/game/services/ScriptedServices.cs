/*
 * Stands in for the network, the device, the remote configuration and, if wanted, the ad
 * mediation, and records what the game sends them. Start plugs one ScriptedServices into a new
 * TestGame in all these roles. Service calls pass through an EventJournal into a list of JSON
 * nodes, while posted reports arrive through SendAsync in a separate queue. Tests script the
 * answers in the object initializer, and read the records back through Calls, Events and Reports.
 * ScriptedAds answers nothing by itself: a test has to raise its events.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Zorvane.Tests;

/// <summary>The world outside as a test wants it, and a record of all that the game told it.</summary>
public sealed class ScriptedServices : HttpMessageHandler, IDevice, IRemoteConfig
{
    public const string Endpoint = "http://studio.test/ingest";

    readonly List<JsonNode> calls = [];
    /// <summary>
    /// Filled from asynchronous sends, which may finish on another thread than the one the test
    /// reads from, hence a concurrent queue.
    /// </summary>
    readonly ConcurrentQueue<string> posts = [];

    /// <summary>
    /// An initializer that assigns Settings replaces the whole object, so the endpoint set here is
    /// lost unless the test names it again.
    /// </summary>
    public ServiceSettings Settings { get; init; } = new() { IngestUrl = Endpoint };

    /// <summary>None leaves the house ads in.</summary>
    public ScriptedAds? Ads { get; init; }

    public string Version { get; init; } = "1.0";

    public DeviceInfo Info { get; init; } = new();

    public bool IsReachable { get; set; } = true;

    public Dictionary<string, object> Remote { get; init; } = [];

    public Task Fetch { get; init; } = Task.CompletedTask;

    public FetchStatus LastFetchStatus { get; init; } = FetchStatus.Success;

    public DateTime LastFetchTime => default;

    public List<string> OpenedLinks { get; } = [];

    public List<string> LogLines { get; } = [];

    /// <summary>The session reports that were posted, once all have arrived.</summary>
    public JsonNode[] Reports
    {
        get
        {
            // Sends run in the background, so the queue is read once none is pending. If they
            // outlast the limit, the test fails here instead of returning part of the reports.
            Assert.True(App.Current.Platform.Network.WaitForPending(Eventually.Limit));
            return [.. posts.Select(body => JsonNode.Parse(body)!)];
        }
    }

    public TestGame Start(Save? save = null, int seed = 1)
    {
        // The call is composed and parsed as it is made, so an entry keeps the values of that
        // moment.
        var journal = new EventJournal(compose => calls.Add(JsonNode.Parse(compose())!));
        var services = new OutsideServices { Settings = Settings, Device = this, RemoteConfig = this, Mediation = Ads };
        var game = TestGame.Start(save, seed, services: journal.PlugInto(services), adjust: platform => platform with
        {
            Version = Version,
            Network = new Network(this),
            OpenLink = OpenedLinks.Add,
            WriteLog = (_, line) => LogLines.Add(line),
        });
        // Gives the services a few frames to start, so tests begin after the first events. The
        // caller owns the game and disposes it.
        game.Run(0.1f);
        return game;
    }

    /// <summary>
    /// Keeps the order in which the calls were made, and gives an empty array if there were none.
    /// </summary>
    public JsonNode[] Calls(string service, string call = "event") =>
        [.. calls.Where(each => (string?)each["service"] == service && (string?)each["call"] == call)];

    /// <summary>Each event as its name or token, followed by its parameters.</summary>
    public string[] Events(string service) =>
    [
        .. Calls(service).Select(each => string.Join(' ', each["parameters"]!.AsObject()
            .Select(parameter => $"{parameter.Key}={parameter.Value}").Prepend($"{each["name"] ?? each["token"]}"))),
    ];

    /// <summary>
    /// The callback is never run, so for the game the identifier simply does not arrive.
    /// </summary>
    public void RequestAdvertisingId(Action<string> received) { }

    public Task<bool> CheckDependenciesAsync() => Task.FromResult(true);

    public Task FetchAsync(TimeSpan cacheAge) => Fetch;

    public Task ActivateAsync() => Task.CompletedTask;

    /// <summary>
    /// The cast unboxes nothing but a double: 1.0 is found, while an integer 1 gives null, just as
    /// a missing key does.
    /// </summary>
    public double? GetNumber(string key) => Remote.GetValueOrDefault(key) as double?;

    public bool? GetBoolean(string key) => Remote.GetValueOrDefault(key) as bool?;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        // The body is kept before the answer goes out, so a report is on record although the
        // sender sees a server error.
        posts.Enqueue(await request.Content!.ReadAsStringAsync(token));
        return new HttpResponseMessage(System.Net.HttpStatusCode.InternalServerError);
    }
}

/// <summary>An ad mediation that does nothing until the test says so.</summary>
public sealed class ScriptedAds : IAdMediation
{
    readonly HashSet<AdFormat> loaded = [];
    Action<MediationConfiguration>? whenReady;

    public event Action<AdEvent, AdInfo>? Happened;

    public List<AdFormat> Loads { get; } = [];

    /// <summary>
    /// Initialize must have run first, since it supplies the callback.
    /// </summary>
    public void BecomeReady() => whenReady!(new MediationConfiguration("SE", IsInConsentRegion: true));

    public void Raise(AdFormat format, params AdEvent[] events)
    {
        foreach (var what in events)
        {
            // The format is marked before the event goes out, so a handler that asks IsReady at
            // once gets true.
            if (what == AdEvent.Loaded)
                loaded.Add(format);
            Happened!(what, new AdInfo(format));
        }
    }

    public void Pay(AdFormat format, double revenue) =>
        Happened!(AdEvent.RevenuePaid, new AdInfo(format, "unit", "Net", "slot", "place", "film", revenue));

    public void Initialize(MediationSetup setup, Action<MediationConfiguration> ready) => whenReady = ready;

    /// <summary>
    /// Asking for an ad only notes the request. The format becomes ready when the test raises
    /// Loaded for it.
    /// </summary>
    public void Load(AdFormat format, string adUnitId) => Loads.Add(format);

    public bool IsReady(AdFormat format) => loaded.Contains(format);

    /// <summary>
    /// Showing uses the ad up, so IsReady is false until the next Loaded. No event is raised, and
    /// the test has to send those of the display itself.
    /// </summary>
    public void Show(AdFormat format) => loaded.Remove(format);

    public void CreateBanner(string adUnitId, string placement) { }

    public void HideBanner() { }

    public void ShowDebugger() { }

    public void ShowConsentFlow() { }
}
