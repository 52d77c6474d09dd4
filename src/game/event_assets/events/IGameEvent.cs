namespace Tavrune;

/// <summary>Something that happens, and tells its listeners.</summary>
public interface IGameEvent
{
    void Raise();

    void AddListener(IGameEventListener listener);

    void RemoveListener(IGameEventListener listener);

    void RemoveAll();
}

/// <summary>Something that happens with a value, and tells its listeners.</summary>
public interface IGameEvent<T>
{
    void Raise(T value);

    void AddListener(IGameEventListener<T> listener);

    void RemoveListener(IGameEventListener<T> listener);

    void RemoveAll();
}

/// <summary>Hears an event.</summary>
public interface IGameEventListener
{
    void OnEventRaised();
}

/// <summary>Hears an event and its value.</summary>
public interface IGameEventListener<in T>
{
    void OnEventRaised(T value);
}
