using System.Reactive.Disposables;

namespace Zorvane.Engine;

/// <summary>
/// A behaviour on a scene object. It is created when its object first becomes live, enabled and disabled with the
/// object and with its own switch, and started once, after everything that came with it has been enabled.
/// </summary>
public abstract partial class Component : Node
{
    bool enabled = true;
    bool created;
    bool started;
    CompositeDisposable? untilDisabled;
    CompositeDisposable? untilDestroyed;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>Lower numbers are created, enabled, started and updated first; ties go by hierarchy order.</summary>
    public virtual int ExecutionOrder => 0;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Counts the times the component was disabled, so that what it started earlier can tell.</summary>
    internal int Disablings { get; private set; }

    internal bool IsListedForUpdates { get; set; }

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy() => App.Current.Scenes.DestroyLater(this);

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Brings the callbacks in line with the switches, which any of those callbacks may flip again.</summary>
    internal void Refresh()
    {
        if (Object is null || IsDestroyed)
            return;

        if (Object.IsLive && !created)
        {
            created = true;
            Faults.Guard(this, static self => self.OnCreate());
        }

        bool shouldRun = enabled && !IsEnding && Object.IsLive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            App.Current.Lifecycle.Admit(this, needsStart: !started);
            Faults.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Disablings++;
            untilDisabled?.Clear();
            Faults.Guard(this, static self => self.OnDisable());
        }
    }

    internal void Start()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Faults.Guard(this, static self => self.OnStart());
    }

    internal void DestroyNow()
    {
        IsEnding = true;
        Enabled = false;
        Dismantle();
        Object.Remove(this);
    }

    internal void Dismantle()
    {
        if (created && !IsDestroyed)
            Faults.Guard(this, static self => self.OnDestroy());
        IsDestroyed = true;
        untilDisabled?.Dispose();
        untilDestroyed?.Dispose();
    }
}
