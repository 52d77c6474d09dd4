using System.Collections.Concurrent;

namespace Zorvane.Engine;

/// <summary>
/// One run of a game, on a clock that the caller steps. All state hangs off this object, so a process can run many
/// apps: one after another, or one to a thread.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    static App? current;

    readonly Dictionary<Type, object> shared = [];
    readonly ConcurrentQueue<Action> posted = [];
    float suspendedSeconds;
    bool hasQuit;

    public App(Platform platform)
    {
        current = this;
        Platform = platform;
        Random = new Random(platform.Seed);
        Scenes = new SceneDirector(Lifecycle);
    }

    public static App Current => current ?? throw new InvalidOperationException("No app runs on this thread.");

    public static KeyValueStore Store => Current.Platform.Store;

    public Platform Platform { get; }

    public SceneDirector Scenes { get; }

    public AssetLibrary Assets { get; } = new();

    public int TargetFrameRate { get; set; } = 60;

    public bool IsFocused { get; private set; } = true;

    /// <summary>Raised after the game's own listeners have heard of it.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Set by the game to ask its host to close.</summary>
    public bool QuitRequested { get; set; }

    internal Random Random { get; }

    internal bool LogEnabled { get; set; } = true;

    internal FrameTime FrameTime { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    /// <summary>The running app's one object of a kind, made on first use: what would otherwise be a static.</summary>
    public static T Shared<T>() where T : class, new()
    {
        var shared = Current.shared;
        if (!shared.TryGetValue(typeof(T), out object? found))
            shared[typeof(T)] = found = new T();
        return (T)found;
    }

    /// <summary>Loads the first scene at once.</summary>
    public void Open(string sceneName)
    {
        Scenes.Load(sceneName);
        Scenes.EndFrame();
    }

    /// <summary>Hands work from any thread to the start of the next frame.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    public void Step(float seconds)
    {
        current = this;
        FrameTime.Advance(seconds, suspendedSeconds);
        suspendedSeconds = 0;

        for (int due = posted.Count; due > 0 && posted.TryDequeue(out var work); due--)
            Faults.Guard(work);
        Scenes.BeginFrame();
        Shared<PointerInput>().Dispatch();
        Lifecycle.StartNewcomers();

        while (FrameTime.TakeFixedStep())
        {
            FrameTime.Fixed.Ring();
            Physics.FixedStep();
        }

        Lifecycle.Call<IUpdate>(static component => component.Update());
        FrameTime.Game.Ring();
        FrameTime.Real.Ring();
        Routines.Resume(atEndOfFrame: false);
        Tweens.Advance();
        Physics.FinishFrame(FrameTime.ShareOfNextStep);

        Lifecycle.StartNewcomers();
        Lifecycle.Call<ILateUpdate>(static component => component.LateUpdate());
        Shared<CanvasStack>().Settle();
        Routines.Resume(atEndOfFrame: true);
        Scenes.EndFrame();
    }

    /// <summary>The host stops stepping after this, as a phone does with an app in the background.</summary>
    public void Suspend() => SetFocus(false);

    /// <summary>The next frame carries the time away as real time only.</summary>
    public void Resume(float secondsAway)
    {
        if (!IsFocused)
            suspendedSeconds += secondsAway;
        SetFocus(true);
    }

    /// <summary>Quits: a focus loss, the quit callbacks, and the end of every scene.</summary>
    public void Dispose()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        Suspend();
        Tell<IQuitListener>(listener => listener.OnQuit());
        Scenes.CloseAll();
        Physics.Dispose();
        current = null;
    }

    void SetFocus(bool focused)
    {
        current = this;
        if (IsFocused == focused)
            return;
        IsFocused = focused;
        if (!focused)
            Shared<PointerInput>().Cancel();
        Tell<IFocusListener>(listener => listener.OnFocusChanged(focused));
        FocusChanged?.Invoke(focused);
    }

    void Tell<T>(Action<T> news) where T : class
    {
        foreach (var listener in Scenes.All<T>().OrderBy(each => (each as Component)!.ExecutionOrder))
            Faults.Guard(listener, news);
    }
}
