namespace GameAssets.Scripts;

/// <summary>An object that is reused by hand, outside the pools. It stays until its user switches it off.</summary>
public sealed class PooledObject : Component
{
    public float lifeTime;
    public string poolName = "";

    public void Spawn(Vector3 position, Quaternion rotation)
    {
        Transform.Position = position;
        Transform.Rotation = rotation;
        Object.IsActive = true;
        if (lifeTime > 0)
            After(lifeTime, Kill);
    }

    public void Kill() { }
}
