namespace Zorvane.Engine;

/// <summary>The assets of one app, found by kind or by name.</summary>
public sealed class AssetLibrary
{
    readonly List<Asset> assets = [];

    public T Add<T>(T asset) where T : Asset
    {
        assets.Add(asset);
        asset.OnLoad();
        return asset;
    }

    public List<T> All<T>() where T : Asset => [.. assets.OfType<T>().Where(asset => asset.Exists())];

    public T? Find<T>(string name) where T : Asset => All<T>().Find(asset => asset.AssetName == name);
}
