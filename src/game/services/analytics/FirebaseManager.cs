/*
 * Logs level and custom events to the remote analytics, and replaces the public settings with
 * fetched values. OnStart begins a chain in which the dependency check leads to a fetch, the fetch
 * to an activation and that to ReadRemoteValues, which raises OnFirebaseInitialized. A failed
 * check or fetch ends the chain with a logged error and leaves the settings as they were. Then
 * joins the steps by posting each to the app.
 */
namespace Zorvane.Game;

/// <summary>Sends the remote analytics their events, and fetches the remote configuration once per app run.</summary>
public sealed class FirebaseManager : Service
{
    // The content's values hold until a fetch has succeeded, and afterwards for every key that it did not bring.
    public int Interstitialstartlevel;
    public int Showinterperlevel;
    public bool ShowBanner;
    public bool ShowInterstitial;
    public float CurrentGameVersion;

    public event Action? OnFirebaseInitialized;

    static IRemoteConfig Config => Outside.RemoteConfig;

    public void LevelStartEvent() => LevelEvent("Start");

    public void LevelCompleteEvent(bool finished) => LevelEvent(finished ? "Win" : "Fail");

    public void CustomEvent(string name) => Outside.RemoteAnalytics.LogEvent(name);

    /// <summary>
    /// The returned task ends once FetchComplete has been posted, not when the settings have been
    /// read; OnFirebaseInitialized tells that.
    /// </summary>
    public Task FetchDataAsync()
    {
        Log.Info("Fetching data...");
        return Then(Config.FetchAsync(cacheAge: TimeSpan.Zero), FetchComplete);
    }

    protected override void OnCreate() => Hub.FirebaseManager = this;

    protected override void OnStart() => Then(Config.CheckDependenciesAsync(), OnDependenciesChecked);

    static void LevelEvent(string stage) =>
        Outside.RemoteAnalytics.LogEvent("Level", (stage, LevelManager.Instance.GetVirtualLevelIndex()));

    /// <summary>Goes on in the frame after the task has ended, on whichever thread and however it did.</summary>
    static Task Then<T>(T task, Action<T> next) where T : Task
    {
        // Read before the wait, because the continuation may run on another thread and must post
        // to the app that began the task.
        var app = App.Current;
        return task.ContinueWith(_ => app.Post(() => next(task)), CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    /// <summary>
    /// Null passes through, so that ReadRemoteValues keeps the present setting. A fraction is cut
    /// toward zero: 3.9 gives 3.
    /// </summary>
    static int? WholeNumber(string key) => Config.GetNumber(key) switch
    {
        double.PositiveInfinity => int.MinValue,
        var number => (int?)number,
    };

    void OnDependenciesChecked(Task<bool> check)
    {
        Outside.RemoteAnalytics.EnableCollection();
        // Result is looked at only after success, since reading it from a failed task would throw.
        if (check is not { IsCompletedSuccessfully: true, Result: true })
        {
            Log.Error("Could not resolve the remote services' dependencies: unavailable");
            return;
        }
        Outside.CrashReporter.EnableCollection(uncaughtIsFatal: true);
        Log.Info("Remote services started");
        FetchDataAsync();
    }

    void FetchComplete(Task fetch)
    {
        if (!fetch.IsCompletedSuccessfully)
            Log.Error("Retrieval hasn't finished.");
        else if (Config.LastFetchStatus is not FetchStatus.Success and var status)
            Log.Error($"{nameof(FetchComplete)} was unsuccessful\n{nameof(Config.LastFetchStatus)}: {status}");
        else
            Then(Config.ActivateAsync(), _ => ReadRemoteValues());
    }

    void ReadRemoteValues()
    {
        Log.Info($"Remote data loaded and ready for use. Last fetch time {Config.LastFetchTime:u}.");
        Interstitialstartlevel = WholeNumber("interstitialstartlevelnew") ?? Interstitialstartlevel;
        Showinterperlevel = WholeNumber("showinterperlevelnew") ?? Showinterperlevel;
        ShowBanner = Config.GetBoolean("showbannernew") ?? ShowBanner;
        ShowInterstitial = Config.GetBoolean("showinterstitialnew") ?? ShowInterstitial;
        CurrentGameVersion = (float?)Config.GetNumber("current_game_version") ?? CurrentGameVersion;
        // Comes last because subscribers read the settings at once, as CheckGameVersion does with
        // CurrentGameVersion.
        OnFirebaseInitialized?.Invoke();
    }
}
