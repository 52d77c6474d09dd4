namespace Tavrune;

/// <summary>
/// Hears an event while it is enabled, and answers each raise later, never inside it. An answer that is waiting is
/// given even if the listener has gone by then.
/// </summary>
public abstract class DelayedListener<TEvent, TResponse> : DebuggableGameEventListener
    where TEvent : GameEventBase
    where TResponse : class, IEnumerable<Delegate>, new()
{
    public TEvent? _event;
    public TResponse? _response = new();

    /// <summary>Game time from a raise to its answer; none means the next frame.</summary>
    public float startDuration;

    TEvent? _previouslyRegisteredEvent;

    public override TEvent? GameEvent => _event;

    public override TResponse? Response => _response;

    protected abstract void Join(TEvent source);

    protected abstract void Leave(TEvent source);

    protected void AnswerLater(Action answer) => Time.Game.After(startDuration, answer);

    protected override void OnEnable()
    {
        if (_event.Exists())
            Register(_event);
    }

    protected override void OnDisable()
    {
        if (_event.Exists())
            Leave(_event);
    }

    void Register(TEvent source)
    {
        if (_previouslyRegisteredEvent.Exists())
            Leave(_previouslyRegisteredEvent);
        Join(source);
        _previouslyRegisteredEvent = source;
    }
}

/// <summary>Answers a raise of any event or variable, without its value.</summary>
public abstract class BaseGameEventListener<TEvent, TResponse> : DelayedListener<TEvent, TResponse>, IGameEventListener
    where TEvent : GameEventBase
    where TResponse : CallbackList, new()
{
    public void OnEventRaised() => AnswerLater(RaiseResponse);

    protected override void Join(TEvent source) => source.AddListener(this);

    protected override void Leave(TEvent source) => source.RemoveListener(this);

    void RaiseResponse() => _response?.Invoke();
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
    public TType? _debugValue;

    public void OnEventRaised(TType value) => AnswerLater(() => RaiseResponse(value));

    public virtual void OnResponse(TType value) => response.Invoke(value);

    protected override void Join(TEvent source) => source.AddListener(this);

    protected override void Leave(TEvent source) => source.RemoveListener(this);

    void RaiseResponse(TType value)
    {
        if (value is EngineObject { IsDestroyed: true })
            value = default!;
        _response?.Invoke(value);
        OnResponse(value);
    }
}
