using System.Reactive.Disposables;

namespace Zorvane.Engine;

/// <summary>How long something that a component started goes on at most.</summary>
public enum Until
{
    Disabled,
    Destroyed,
}

public abstract partial class Component
{
    /// <summary>Calls once after this much game time; no delay means the next frame.</summary>
    public IDisposable After(float seconds, Action action, Until until = Until.Disabled) =>
        Time.Game.After(seconds, action, new Lifetime(this, until));

    /// <summary>Calls again and again, this much game time apart.</summary>
    public IDisposable Every(float seconds, Action action, Until until = Until.Disabled) =>
        Time.Game.Every(seconds, action, new Lifetime(this, until));

    /// <summary>Calls once a frame from the next on, also while the game is paused.</summary>
    public IDisposable EveryFrame(Action action, Until until = Until.Disabled) => Every(0, action, until);

    /// <summary>Reports a value now, and again in every frame in which it has changed.</summary>
    public IDisposable Watch<T>(Func<T> read, Action<T> changed, Until until = Until.Disabled)
    {
        var last = read();
        changed(last);
        return EveryFrame(Compare, until);

        void Compare()
        {
            var value = read();
            if (!EqualityComparer<T>.Default.Equals(value, last))
                changed(last = value);
        }
    }

    /// <summary>Ends a subscription together with this component.</summary>
    public IDisposable Keep(IDisposable subscription, Until until = Until.Disabled)
    {
        ref var kept = ref until == Until.Disabled ? ref untilDisabled : ref untilDestroyed;
        (kept ??= new CompositeDisposable()).Add(subscription);
        if (IsDestroyed)
            kept.Dispose();
        return subscription;
    }

    /// <summary>Runs a routine up to its first wait at once. It stops when this object stops being live.</summary>
    public Routine Run(IEnumerator<Wait> steps) => App.Current.Routines.Start(this, steps);
}
