namespace Zorvane.Game;

/// <summary>A component of which the loaded scenes hold one. Every level has a new one, found on first use.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    public static T Instance =>
        Find() ?? throw new InvalidOperationException($"The loaded scenes hold no active {typeof(T).Name}.");

    /// <summary>Whether anyone has looked this one up yet.</summary>
    public bool isInitialized { get; private set; }

    /// <summary>For callers that can do without one. A miss searches every loaded scene.</summary>
    public static T? Find()
    {
        ref var instance = ref App.Shared<Cache>().instance;
        if (!instance.Exists())
        {
            instance = App.Current.Scenes.Find<T>();
            instance?.isInitialized = true;
        }
        return instance;
    }

    sealed class Cache
    {
        public T? instance;
    }
}
