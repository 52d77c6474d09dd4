/*
 * Turns calls on six service interfaces into lines of JSON and hands them to the append delegate
 * it was built with. Each service call ends in Record, which notes the time at once but passes on
 * a closure, so the JSON is built only when the receiver runs it. PlugInto puts one instance
 * behind six services; their lines share one stream and are told apart by the service name.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Zorvane.Desktop;

/// <summary>The services that only listen, kept on this computer: each call becomes one line of JSON.</summary>
public sealed class EventJournal(Action<Func<string>> append) :
    IRemoteAnalytics, ILevelAnalytics, IAttribution, ISocialPlatform, INotifications, ICrashReporter
{
    const string Analytics = "analytics", Progress = "levels", Attribution = "attribution";
    const string Social = "social", Notifications = "notifications";

    public bool IsInitialized { get; private set; }

    /// <summary>Puts this journal in the place of every service that it can stand for.</summary>
    public OutsideServices PlugInto(OutsideServices services) => services with
    {
        RemoteAnalytics = this,
        LevelAnalytics = this,
        Attribution = this,
        Social = this,
        Notifications = this,
        CrashReporter = this,
    };

    public void EnableCollection() => Record(Analytics, "enable");

    /// <summary>
    /// The array is not copied before the closure runs, so a caller must leave it unchanged after
    /// the call.
    /// </summary>
    public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        Record(Analytics, "event", ("name", name), ("parameters", parameters));

    // A fault is written down from the first moment, so there is nothing to switch on but this note.
    public void EnableCollection(bool uncaughtIsFatal) =>
        Record("crashes", "enable", ("uncaughtIsFatal", uncaughtIsFatal));

    /// <summary>
    /// Explicit, because INotifications has an Initialize of the same shape and each must record
    /// under its own service.
    /// </summary>
    void ILevelAnalytics.Initialize() => Record(Progress, "initialize");

    /// <summary>
    /// ToJson has no case for an enum, so the status goes in as its number.
    /// </summary>
    public void AddProgressionEvent(ProgressionStatus status, string progression) =>
        Record(Progress, "progression", ("status", (int)status), ("name", progression));

    // The app token is a credential, and this file gets attached to bug reports.
    public void StartInProduction(string appToken) => Record(Attribution, "start", ("environment", "production"));

    /// <summary>
    /// An array of text pairs would match no case of ToJson and fail its cast to string, hence the
    /// conversion to pairs holding objects.
    /// </summary>
    public void TrackEvent(string token, params (string Name, string Value)[] partnerParameters) =>
        Record(Attribution, "event", ("token", token),
            ("parameters", Array.ConvertAll(partnerParameters, each => (each.Name, (object)each.Value))));

    public void TrackAdRevenue(AdRevenue revenue) => Record(Attribution, "adRevenue",
        ("source", revenue.Source), ("revenue", revenue.Revenue), ("currency", revenue.Currency),
        ("network", revenue.Network), ("adUnit", revenue.AdUnit), ("placement", revenue.Placement));

    public void Initialize(Action initialized, Action<bool> gameShown)
    {
        Record(Social, "initialize");
        // Set before the callback, so that code run by it already sees true.
        IsInitialized = true;
        initialized();
    }

    public void ActivateApp() => Record(Social, "activate");

    void INotifications.Initialize() => Record(Notifications, "initialize");

    public void Schedule(Reminder reminder) => Record(Notifications, "schedule", ("title", reminder.Title),
        ("text", reminder.Text), ("delayMinutes", reminder.Delay.TotalMinutes), ("data", reminder.CustomData));

    /// <summary>
    /// Takes int, double, bool, text, null or an array of named members, which becomes a nested
    /// object. Another type, such as long, fails the cast in the last case, and only when the
    /// closure runs, not at the call that passed it.
    /// </summary>
    static JsonNode ToJson(object value) => value switch
    {
        int whole => JsonValue.Create(whole),
        double number => JsonValue.Create(number),
        bool flag => JsonValue.Create(flag),
        (string, object)[] members =>
            new JsonObject(members.Select(each => KeyValuePair.Create(each.Item1, (JsonNode?)ToJson(each.Item2)))),
        _ => JsonValue.Create((string)value),
    };

    void Record(string service, string call, params (string Name, object Value)[] details)
    {
        // Taken outside the closure, so the line tells when the call was made and not when it was
        // written.
        string time = DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture);
        (string, object)[] line = [("time", time), ("service", service), ("call", call), .. details];
        append(() => ToJson(line).ToJsonString());
    }
}
