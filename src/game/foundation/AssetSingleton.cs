namespace Zorvane.Game;

/// <summary>An asset of which the app holds one, so its values outlast every level.</summary>
public abstract class AssetSingleton<T> : Asset where T : AssetSingleton<T>
{
    public static T Instance => Find() ?? throw new InvalidOperationException($"The app holds no {typeof(T).Name}.");

    /// <summary>For callers that can do without one.</summary>
    public static T? Find()
    {
        var cache = App.Shared<Cache>();
        return cache._instance.Exists() ? cache._instance : cache._instance = Load();
    }

    static T? Load()
    {
        var found = App.Current.Assets.All<T>();
        string? kind = typeof(T).FullName;
        if (found.Count > 1)
            Log.Error($"You have more than 1 object of type - {kind}. Choosing first.");
        else if (found.Count == 0)
            Log.Error($"Something is wrong. Can't find the object - {kind}. Make sure it's on the Resources folder.");
        return found.FirstOrDefault();
    }

    sealed class Cache
    {
        public T? _instance;
    }
}
