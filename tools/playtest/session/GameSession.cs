namespace Zorvane.Playtest;

/// <summary>The game failed, or did not do what the one playing it was waiting for.</summary>
public sealed class PlayException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>The whole game without a window, stepped frame by frame. A fault in a callback fails that step.</summary>
public partial class GameSession : IDisposable
{
    readonly Platform platform;
    readonly Func<OutsideServices?> services;
    readonly Save save;
    readonly List<Exception> faults = [];
    readonly Disk disk;
    AdsOfOneStart? ads;
    int faultsThrown;

    public GameSession(
        Save save, int seed = 1, Func<Platform, Platform>? adjust = null, OutsideServices? services = null)
        : this(save, seed, adjust, () => services)
    {
    }

    /// <param name="servicesOfEachStart">
    /// Asked for at every start. Whatever they are, a killed game keeps no listener on their ads, as a process's end
    /// takes its own with it.
    /// </param>
    public GameSession(Save save, int seed, Func<Platform, Platform>? adjust, Func<OutsideServices?> servicesOfEachStart)
    {
        var headless = new Platform { ReportFault = faults.Add, Seed = seed, Store = save.Store, Calendar = Calendar };
        platform = adjust?.Invoke(headless) ?? headless;
        services = servicesOfEachStart;
        this.save = save;
        disk = new Disk(save.Store);
        Raised += type => Events[type] = CountOf(type) + 1;
        Launch();
        WaitForCover();
    }

    /// <summary>Called before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Called after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Hears each event before the game does, over all levels and restarts.</summary>
    public event Action<GameEventType>? Raised;

    public App App { get; private set; } = null!;

    public KeyValueStore Store => platform.Store;

    public ManualCalendar Calendar { get; } = new();

    public IReadOnlyList<Exception> Faults => faults;

    /// <summary>How often each event has been raised, over all levels and restarts.</summary>
    public Dictionary<GameEventType, int> Events { get; } = [];

    public int Fps { get; set; } = 60;

    public double Seconds { get; private set; }

    public int Era => YearManager.StoredEra;

    public int LevelNumber => LevelManager.Instance.GetVirtualLevelIndex();

    public float Money => Currency.Instance.CurrentCurrency;

    /// <summary>Where the weapon is on the track.</summary>
    public Vector3 RunnerAt => Player.Instance.Transform.Position;

    public int CountOf(GameEventType type) => Events.GetValueOrDefault(type);

    /// <summary>A copy of what a kill now would leave on the disk, for the next start to find.</summary>
    public Save Saved() => disk.Saved();

    public void Step() => Step(1f / Fps);

    public void Step(float seconds)
    {
        Seconds += seconds;
        Calendar.Now += TimeSpan.FromSeconds(seconds);
        Stepping?.Invoke();
        App.Step(seconds);
        disk.EndFrame(TimeSpan.FromSeconds(Seconds));
        ThrowOnFault();
        Stepped?.Invoke();
    }

    public void Run(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds * Fps); frames > 0; frames--)
            Step();
    }

    public void RunUntil(Func<bool> condition, float seconds = 120,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double end = Seconds + seconds; !condition(); Step())
        {
            if (Seconds > end)
                throw new PlayException($"Waited {seconds} s in vain for {what}.");
        }
    }

    /// <summary>Runs until the event is next raised.</summary>
    public void RunUntil(GameEventType type, float seconds = 120)
    {
        int before = CountOf(type);
        RunUntil(() => CountOf(type) > before, seconds, type.ToString());
    }

    /// <summary>Quits, or is killed, and starts again on the same store.</summary>
    public void Restart(bool killed = false)
    {
        Relaunch(killed);
        WaitForCover();
    }

    /// <summary>
    /// A restart that returns under the loading cover. A killed game runs nothing more, as a process that the system
    /// kills: no focus loss, no quit, no pointer that was on its way. It keeps only what the desktop would have written
    /// by then, and is left for the collector.
    /// </summary>
    public void Relaunch(bool killed)
    {
        if (killed)
            disk.Restore(disk.Saved());
        else
        {
            App.Dispose();
            disk.SaveNow();
        }
        ads?.End();
        Launch();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        App.Dispose();
        ThrowOnFault();
    }

    void Launch()
    {
        var outside = services();
        if (outside?.Mediation is { } mediation)
            outside = outside with { Mediation = ads = new AdsOfOneStart(mediation) };
        App = ZorvaneGame.Start(platform, outside);

        // The desktop writes everything at once when its window gains or loses the focus.
        App.FocusChanged += _ => disk.SaveNow();
        if (save.Layout is { } layout)
            LevelCatalog.Current.LayoutOf = (_, _) => layout;
        App.Shared<EventMonitor>().Raised += type => Raised?.Invoke(type);
        RunUntil(GameEventType.LevelLoaded, seconds: 1);
    }

    void WaitForCover() => RunUntil(() => LoadingPanel.Find() is not { root.IsLive: true }, seconds: 10);

    void ThrowOnFault()
    {
        if (faults.Count == faultsThrown)
            return;
        var first = faults[faultsThrown];
        faultsThrown = faults.Count;
        throw new PlayException($"A callback failed: {first.Message}", first);
    }
}
