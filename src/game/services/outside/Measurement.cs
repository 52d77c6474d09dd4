namespace Zorvane.Game;

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}

/// <summary>Values that the studio can change without a new version of the game.</summary>
public interface IRemoteConfig
{
    FetchStatus LastFetchStatus { get; }

    DateTime LastFetchTime { get; }

    /// <summary>Ends with whether the service can be used at all.</summary>
    Task<bool> CheckDependenciesAsync();

    Task FetchAsync(TimeSpan cacheAge);

    Task ActivateAsync();

    /// <summary>Null if the activated values hold no number under the key.</summary>
    double? GetNumber(string key);

    bool? GetBoolean(string key);
}

public interface IRemoteAnalytics
{
    void EnableCollection();

    /// <summary>A parameter's value is a text, a whole number or a double.</summary>
    void LogEvent(string name, params (string Name, object Value)[] parameters);
}

public interface ICrashReporter
{
    void EnableCollection(bool uncaughtIsFatal);
}

public enum ProgressionStatus
{
    Start = 1,
    Complete = 2,
    Fail = 3,
}

public interface ILevelAnalytics
{
    void Initialize();

    void AddProgressionEvent(ProgressionStatus status, string progression);
}

public sealed record AdRevenue(
    string Source, double Revenue, string Currency, string Network, string AdUnit, string Placement);

public interface IAttribution
{
    void StartInProduction(string appToken);

    void TrackEvent(string token, params (string Name, string Value)[] partnerParameters);

    void TrackAdRevenue(AdRevenue revenue);
}

public interface ISocialPlatform
{
    bool IsInitialized { get; }

    /// <summary>The second callback hears false when the platform covers the game, and true when it leaves.</summary>
    void Initialize(Action initialized, Action<bool> gameShown);

    void ActivateApp();
}
