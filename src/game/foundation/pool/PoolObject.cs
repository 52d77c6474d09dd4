namespace GameAssets.Scripts;

/// <summary>Sends its object back to the pool that made it when the object is switched off.</summary>
public sealed class PoolObject(PoolManager manager, PoolName name, int index) : Component
{
    public readonly PoolName poolName = name;
    public readonly int prefabIndex = index;

    bool isPooled;

    public void OnActivate() => isPooled = false;

    protected override void OnDisable()
    {
        if (isPooled || !manager.Object.IsLive)
            return;
        isPooled = true;
        manager.ReturnToPool(this);
    }
}
