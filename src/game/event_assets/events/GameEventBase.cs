using System.Reactive;
using System.Reactive.Subjects;

namespace Tavrune;

/// <summary>An event that outlives scenes. A raise reaches listeners, then callbacks, then stream observers.</summary>
public abstract class GameEventBase : TavruneBaseObject, IGameEvent, IStackTraceObject, IObservable<Unit>
{
    readonly Receivers<IGameEventListener> listeners = new();
    readonly Receivers<Action> actions = new();
    readonly Subject<Unit> subject = new();

    public IReadOnlyList<StackTraceEntry> StackTraces => [];

    public void Raise()
    {
        TellListeners();
        CallActions();
        subject.OnNext(Unit.Default);
    }

    public void AddListener(IGameEventListener listener) => listeners.Add(listener);

    public void RemoveListener(IGameEventListener listener) => listeners.Remove(listener);

    public void AddListener(Action action) => actions.Add(action);

    public void RemoveListener(Action action) => actions.Remove(action);

    /// <summary>Stream observers and typed receivers stay.</summary>
    public void RemoveAll()
    {
        listeners.Clear();
        actions.Clear();
    }

    public IDisposable Subscribe(IObserver<Unit> observer) => subject.Subscribe(observer);

    public void AddStackTrace() { }

    public void AddStackTrace(object? value) { }

    private protected void TellListeners() =>
        listeners.Call(Unit.Default, static (listener, _) => listener.OnEventRaised());

    private protected void CallActions() => actions.Call(Unit.Default, static (action, _) => action());
}

/// <summary>An event with a value. Raised with one, it reaches every receiver but the valueless stream.</summary>
public abstract class GameEventBase<T> : GameEventBase, IGameEvent<T>, IObservable<T>
{
    /// <summary>What a debugging tool raises the event with.</summary>
    public T? debugValue;

    readonly Receivers<IGameEventListener<T>> typedListeners = new();
    readonly Receivers<Action<T>> typedActions = new();
    readonly Subject<T> subject = new();

    public void Raise(T value)
    {
        typedListeners.Call(value, static (listener, raised) => listener.OnEventRaised(raised));
        TellListeners();
        typedActions.Call(value, static (action, raised) => action(raised));
        CallActions();
        subject.OnNext(value);
    }

    public void AddListener(IGameEventListener<T> listener) => typedListeners.Add(listener);

    public void RemoveListener(IGameEventListener<T> listener) => typedListeners.Remove(listener);

    public void AddListener(Action<T> action) => typedActions.Add(action);

    public void RemoveListener(Action<T> action) => typedActions.Remove(action);

    public IDisposable Subscribe(IObserver<T> observer) => subject.Subscribe(observer);

    public override string ToString() => $"GameEventBase<{typeof(T).FullName}>";
}
