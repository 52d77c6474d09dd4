namespace Tavrune;

/// <summary>
/// Hears an event while it is enabled, and answers each raise later, never inside it. An answer that is waiting is
/// given even if the listener has gone by then.
/// </summary>
public abstract class DelayedListener<TEvent, TResponse> : DebuggableGameEventListener
    where TEvent : GameEventBase
    where TResponse : class, IEnumerable<Delegate>, new()
{
    public TEvent? gameEvent;

    /// <summary>Game time from a raise to its answer; none means the next frame.</summary>
    public float startDuration;

    TEvent? registeredEvent;

    public override TEvent? GameEvent => gameEvent;

    public override TResponse Response { get; } = new();

    protected abstract void Join(TEvent source);

    protected abstract void Leave(TEvent source);

    protected void AnswerLater(Action answer) => Time.Game.After(startDuration, answer);

    protected override void OnEnable()
    {
        registeredEvent = gameEvent;
        if (registeredEvent is not null)
            Join(registeredEvent);
    }

    protected override void OnDisable()
    {
        if (registeredEvent is not null)
            Leave(registeredEvent);
    }
}

/// <summary>Answers a raise of any event or variable, without its value.</summary>
public abstract class BaseGameEventListener<TEvent, TResponse> : DelayedListener<TEvent, TResponse>, IGameEventListener
    where TEvent : GameEventBase
    where TResponse : CallbackList, new()
{
    public void OnEventRaised() => AnswerLater(Response.Invoke);

    protected override void Join(TEvent source) => source.AddListener(this);

    protected override void Leave(TEvent source) => source.RemoveListener(this);
}

/// <summary>Answers a raise with its value, first through one list of callbacks and then through another.</summary>
public abstract class BaseGameEventListener<TType, TEvent, TResponse>
    : DelayedListener<TEvent, TResponse>, IGameEventListener<TType>
    where TEvent : GameEventBase<TType>
    where TResponse : CallbackList<TType>, new()
{
    /// <summary>The second list.</summary>
    public readonly TResponse response = new();

    /// <summary>What a debugging tool answers with.</summary>
    public TType? debugValue;

    public void OnEventRaised(TType value) => AnswerLater(() => RaiseResponse(value));

    public void OnResponse(TType value) => response.Invoke(value);

    protected override void Join(TEvent source) => source.AddListener(this);

    protected override void Leave(TEvent source) => source.RemoveListener(this);

    void RaiseResponse(TType value)
    {
        if (value is EngineObject { IsDestroyed: true })
            value = default!;
        Response.Invoke(value);
        OnResponse(value);
    }
}
