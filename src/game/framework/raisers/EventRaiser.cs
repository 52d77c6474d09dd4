namespace DravikFramework.EventRaisers;

/// <summary>Turns something that happens in a scene into a call of the callbacks wired to it.</summary>
public abstract class EventRaiser : Component;

/// <summary>A relay: it calls its list when another list calls it.</summary>
public sealed class GameEventRaiser : EventRaiser
{
    public readonly CallbackList onHappened = [];

    public void Raise() => onHappened.Invoke();
}

/// <summary>Passes on the additive scene loads that it is told of. It does not listen for them by itself.</summary>
public sealed class SceneLoaded : EventRaiser
{
    public readonly Event onHappened = [];

    public void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        if (mode == SceneLoadMode.Additive)
            onHappened.Invoke(scene, mode);
    }

    public sealed class Event : CallbackList<Scene, SceneLoadMode>;
}
