/*
 * Creates the service layer's GET and POST requests, builds the address with the identity
 * parameters, and hands responses to callbacks. SendPost and SendGet pass each request to Track,
 * which keeps it in _requests if it has a callback; Update looks through that list and delivers
 * what is done. The static getters read from the other managers on Hub, so those must have
 * registered themselves before an address is built.
 */
using System.Text;
using System.Text.Json;

namespace Zorvane.Game;

/// <summary>
/// The numeric values go into the address as device_platform, so the order of the members counts:
/// Android is sent as 2.
/// </summary>
public enum e_Platforms
{
    None,
    Ios,
    Android,
}

/// <summary>The service layer's web client, and the identity that its requests carry.</summary>
public sealed class RequestManager : Service, IUpdate
{
    public const int VERSION = 6;

    static readonly Dictionary<string, string> JsonHeaders = new() { ["Content-Type"] = "application/json" };

    public bool DEV_MODE;

    readonly List<(WebRequest Request, OnComplete Callback)> _requests = [];

    /// <summary>Gets the response's text, or null after a failure.</summary>
    public delegate void OnComplete(string? response);

    public static string URL_PROD => ServiceSettings.Current.IngestUrl;

    public static string URL_DEV => ServiceSettings.Current.DevIngestUrl;

    public static string GetUrlEmptyStatic(bool forceProd) =>
        Hub.RequestManager.DEV_MODE && !forceProd ? URL_DEV : URL_PROD;

    public static string GetGameKey() => Hub.Config.gameId;

    public static string GetGameVersion() => App.Current.Platform.Version;

    public static string GetGameAbTesting() => Hub.ABTestingManager.GetPlayerSample();

    public static string GetDeviceKey() => MorvyConfig.deviceKey;

    public static e_Platforms GetPlatform() => e_Platforms.Android;

    public static int GetDevicePlatform() => (int)GetPlatform();

    /// <summary>The id as last delivered; the device is asked again for next time.</summary>
    public static string GetDeviceAdvertisingId()
    {
        // The answer comes through a callback and may be later than the return below, which gives
        // the stored id, or an empty text if there is none yet.
        AskForAdvertisingId();
        return Hub.DataManager.GetAdvertisingId();
    }

    /// <summary>Logs get passed around, so the game key is blanked out, however it is escaped.</summary>
    public static void DebugLog(string msg)
    {
        if (!Hub.Config.activeLogs.HasFlag(MorvyLogCategories.PWRequests))
            return;
        // Replace throws on an empty search text, so an empty key skips the blanking.
        if (GetGameKey() is not "" and var key)
        {
            // The raw key goes last, as it may be the start of an escaped one: for the key a% the
            // address holds a%25, and replacing a% first would leave ***25.
            foreach (string spelling in (string[])[JsonEncodedText.Encode(key).Value, Uri.EscapeDataString(key), key])
                msg = msg.Replace(spelling, "***", StringComparison.Ordinal);
        }
        Log.Info("[Pellwick - Request]" + msg);
    }

    /// <summary>The endpoint takes everything at one address, whatever the path.</summary>
    public string GetUrlEmpty(string path) => GetUrlEmptyStatic(forceProd: false);

    /// <summary>
    /// The query is appended as it stands, so it has to begin with its own ampersand.
    /// </summary>
    public string GetUrl(string path, string query) =>
        $"{GetUrlEmpty(path)}?&game_key={GetGameKey()}&game_version={GetGameVersion()}"
        + $"&game_ab_testing={GetGameAbTesting()}&device_platform={GetDevicePlatform().ToText()}"
        + $"&device_key={GetDeviceKey()}&device_advertising_id={GetDeviceAdvertisingId()}{query}";

    public void SendPost(string url, string json, OnComplete? callback)
    {
        Track(WebRequest.Post(url, Encoding.UTF8.GetBytes(json), JsonHeaders), callback);
        DebugLog($"[POST] {url} = {json}");
    }

    public void SendGet(string url, OnComplete? callback)
    {
        Track(WebRequest.Get(url), callback);
        DebugLog($"[GET] {url}");
    }

    /// <summary>Delivers one completion a frame at most.</summary>
    public void Update()
    {
        // Finds the earliest added request that is done, so a slow one does not hold up those
        // behind it.
        int done = _requests.FindIndex(static each => each.Request.IsDone);
        if (done < 0)
            return;
        var (request, callback) = _requests[done];
        // Removed before the callback runs, so that a callback that throws or sends another
        // request can't cause a second delivery.
        _requests.RemoveAt(done);
        callback(request.Text);
        if (request.Error is { } error)
            DebugLog($"[{nameof(WebRequest)}][ERROR] {request.Url} {error.Message}");
    }

    protected override void OnCreate() => Hub.RequestManager = this;

    protected override void OnStart() => AskForAdvertisingId();

    static void AskForAdvertisingId() => Outside.Device.RequestAdvertisingId(id =>
    {
        // An empty answer must not overwrite an id that was delivered earlier.
        if (id != "")
            Hub.DataManager.SetAdvertisingId(id);
    });

    /// <summary>
    /// Without a callback the request is not kept, and Update neither delivers its text nor logs
    /// its error.
    /// </summary>
    void Track(WebRequest request, OnComplete? callback)
    {
        if (callback is not null)
            _requests.Add((request, callback));
    }
}
