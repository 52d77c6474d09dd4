/*
 * Holds receivers in groups and calls the groups in a fixed order on each raise. The plain base
 * has listeners, callbacks and a stream of Unit; the generic class adds a typed group of each, so
 * that typed listeners hear before plain ones and typed callbacks before plain callbacks.
 * TellListeners and CallActions let the generic raise reach the base's private groups without
 * going through the base's Raise.
 */
using System.Reactive;
using System.Reactive.Subjects;

namespace Tavrune;

/// <summary>An event that outlives scenes. A raise reaches listeners, then callbacks, then stream observers.</summary>
public abstract class GameEventBase : TavruneBaseObject, IGameEvent, IStackTraceObject, IObservable<Unit>
{
    readonly Receivers<IGameEventListener> _listeners = new();
    readonly Receivers<Action> _actions = new();
    /// <summary>
    /// Replays nothing, so an observer that subscribes after a raise has missed it. Only OnNext is
    /// called on it, so the stream never completes.
    /// </summary>
    readonly Subject<Unit> subject = new();
    readonly List<StackTraceEntry> _stackTraces = [];

    public virtual IReadOnlyList<StackTraceEntry> StackTraces => _stackTraces;

    /// <summary>
    /// On an event with a value, this overload still reaches just the plain receivers.
    /// </summary>
    public virtual void Raise()
    {
        TellListeners();
        CallActions();
        subject.OnNext(Unit.Default);
    }

    public virtual void AddListener(IGameEventListener listener) => _listeners.Add(listener);

    public virtual void RemoveListener(IGameEventListener listener) => _listeners.Remove(listener);

    public void AddListener(Action action) => _actions.Add(action);

    public void RemoveListener(Action action) => _actions.Remove(action);

    /// <summary>Stream observers and typed receivers stay.</summary>
    public virtual void RemoveAll()
    {
        _listeners.Clear();
        _actions.Clear();
    }

    /// <summary>
    /// Disposing the result ends the subscription.
    /// </summary>
    public virtual IDisposable Subscribe(IObserver<Unit> observer) => subject.Subscribe(observer);

    public virtual void AddStackTrace() { }

    public virtual void AddStackTrace(object? value) { }

    private protected void TellListeners() =>
        _listeners.Call(Unit.Default, static (listener, _) => listener.OnEventRaised());

    private protected void CallActions() => _actions.Call(Unit.Default, static (action, _) => action());
}

/// <summary>An event with a value. Raised with one, it reaches every receiver but the valueless stream.</summary>
public abstract class GameEventBase<T> : GameEventBase, IGameEvent<T>, IObservable<T>
{
    /// <summary>What a debugging tool raises the event with.</summary>
    public T? _debugValue;

    readonly Receivers<IGameEventListener<T>> _typedListeners = new();
    readonly Receivers<Action<T>> _typedActions = new();
    /// <summary>
    /// Separate from the base's private field of the same name, which a raise with a value leaves
    /// silent.
    /// </summary>
    readonly Subject<T> subject = new();

    public virtual void Raise(T value)
    {
        // The value goes in as an argument, so the static lambdas capture nothing and no delegate
        // is made for each raise.
        _typedListeners.Call(value, static (listener, raised) => listener.OnEventRaised(raised));
        TellListeners();
        _typedActions.Call(value, static (action, raised) => action(raised));
        CallActions();
        // Comes last, so observers see what listeners and callbacks have already done.
        subject.OnNext(value);
    }

    public virtual void AddListener(IGameEventListener<T> listener) => _typedListeners.Add(listener);

    public virtual void RemoveListener(IGameEventListener<T> listener) => _typedListeners.Remove(listener);

    public void AddListener(Action<T> action) => _typedActions.Add(action);

    public void RemoveListener(Action<T> action) => _typedActions.Remove(action);

    public virtual IDisposable Subscribe(IObserver<T> observer) => subject.Subscribe(observer);

    public override string ToString() => $"GameEventBase<{typeof(T).FullName}>";
}
