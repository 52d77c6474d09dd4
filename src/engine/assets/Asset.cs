namespace Zorvane.Engine;

/// <summary>Data or state that belongs to no scene and lasts as long as the app.</summary>
public abstract class Asset : EngineObject
{
    public string AssetName { get; init; } = "";

    /// <summary>From now on it counts as missing, for the library and for all that refer to it.</summary>
    public void Destroy() => IsDestroyed = true;

    /// <summary>Called once, when the asset joins the app's library.</summary>
    protected internal virtual void OnLoad() { }
}
