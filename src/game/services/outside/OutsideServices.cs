namespace Zorvane.Game;

/// <summary>All that the service layer talks to. The defaults keep nothing and reach nobody.</summary>
public sealed record OutsideServices
{
    public static OutsideServices Current => MorvyManager.Instance.Outside;

    public ServiceSettings Settings { get; init; } = new();

    public IDevice Device { get; init; } = Silence.Instance;

    /// <summary>None leaves it to the house ads, which the game draws itself.</summary>
    public IAdMediation? Mediation { get; init; }

    /// <summary>None leaves it to the game's own dialog.</summary>
    public IRatingPrompt? RatingPrompt { get; init; }

    public IRemoteConfig RemoteConfig { get; init; } = Silence.Instance;

    public IRemoteAnalytics RemoteAnalytics { get; init; } = Silence.Instance;

    public ILevelAnalytics LevelAnalytics { get; init; } = Silence.Instance;

    public ICrashReporter CrashReporter { get; init; } = Silence.Instance;

    public IAttribution Attribution { get; init; } = Silence.Instance;

    public ISocialPlatform Social { get; init; } = Silence.Instance;

    public INotifications Notifications { get; init; } = Silence.Instance;
}
