/*
 * Implements eight service interfaces in one object without state, so that OutsideServices can use
 * it as their default and callers need no null checks. Questions get fixed answers at once, tasks
 * are already complete, and callbacks are dropped without being called.
 */
namespace Zorvane.Game;

/// <summary>Stands in for every service that the host does not bring: it accepts each call and forgets it.</summary>
sealed class Silence : IDevice, INotifications, IRemoteConfig, IRemoteAnalytics, ICrashReporter, ILevelAnalytics,
    IAttribution, ISocialPlatform
{
    public static readonly Silence Instance = new();

    public DeviceInfo Info { get; } = new();

    public bool IsReachable => true;

    public bool IsInitialized => true;

    /// <summary>
    /// Fetching completes without error, so this status is what tells a caller that no values
    /// arrived.
    /// </summary>
    public FetchStatus LastFetchStatus => FetchStatus.Failure;

    public DateTime LastFetchTime => default;

    public Task<bool> CheckDependenciesAsync() => Task.FromResult(true);

    public Task FetchAsync(TimeSpan cacheAge) => Task.CompletedTask;

    public Task ActivateAsync() => Task.CompletedTask;

    public double? GetNumber(string key) => null;

    public bool? GetBoolean(string key) => null;

    /// <summary>
    /// The callback is never run, which the interface allows, so nothing may wait for it.
    /// </summary>
    public void RequestAdvertisingId(Action<string> received) { }

    /// <summary>
    /// One body serves both INotifications and ILevelAnalytics, whose signatures match.
    /// </summary>
    public void Initialize() { }

    public void Initialize(Action initialized, Action<bool> gameShown) { }

    public void Schedule(Reminder reminder) { }

    public void EnableCollection() { }

    public void EnableCollection(bool uncaughtIsFatal) { }

    public void LogEvent(string name, params (string Name, object Value)[] parameters) { }

    public void AddProgressionEvent(ProgressionStatus status, string progression) { }

    public void StartInProduction(string appToken) { }

    public void TrackEvent(string token, params (string Name, string Value)[] partnerParameters) { }

    public void TrackAdRevenue(AdRevenue revenue) { }

    public void ActivateApp() { }
}
