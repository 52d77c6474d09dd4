namespace GameAssets.Scripts;

/// <summary>Lends out bullets, effects and texts. Each comes back by itself when its user switches it off.</summary>
public sealed class PoolManager : SceneSingleton<PoolManager>
{
    public Pool[] pools = [];

    readonly Dictionary<PoolName, Pool> poolDictionary = [];
    readonly Dictionary<(PoolName, int), Queue<SceneObject>> pooledItemsDictionary = [];

    public override int ExecutionOrder => RunOrder.PoolManager;

    public SceneObject? GetFromPool(PoolName name, Vector3 position, int index = 0) =>
        GetFromPool(name, position, Quaternion.Identity, index);

    /// <summary>The object keeps the parent it had last.</summary>
    public SceneObject? GetFromPool(PoolName name, Vector3 position, Quaternion rotation, int index = 0) =>
        Activate(Placed(name, index, position, rotation));

    /// <summary>No parent puts the object at the top of its scene.</summary>
    public SceneObject? GetFromPool(
        PoolName name, Vector3 position, Quaternion rotation, Transform? parent, int index = 0)
    {
        var item = Placed(name, index, position, rotation);
        item?.Transform.SetParent(parent);
        return Activate(item);
    }

    /// <summary>An inactive object of one of a pool's templates; a new one when all are in use.</summary>
    public SceneObject? GetPooledItem(PoolName name, int index)
    {
        if (!poolDictionary.TryGetValue(name, out var pool))
        {
            Log.Warning($"No pool found for: {name}");
            return null;
        }

        index = pool.Clamp(index);
        if (QueueOf(name, index) is not { } queue)
            return null;

        for (int left = queue.Count; left > 0; left--)
        {
            var item = queue.Dequeue();
            if (item.IsDestroyed)
                continue;
            if (!item.IsActive)
                return item;
            // Only hidden along with its parent, and so still in use.
            queue.Enqueue(item);
        }
        return Make(pool, index);
    }

    public void ReturnToPool(PoolObject item)
    {
        int index = poolDictionary.GetValueOrDefault(item.poolName)?.Clamp(item.prefabIndex) ?? item.prefabIndex;
        if (QueueOf(item.poolName, index) is { } queue)
            queue.Enqueue(item.Object);
        else
            item.Object.Destroy();
    }

    /// <summary>Completes a list that is being authored: one entry for each name, the first one kept.</summary>
    public void ListEveryPool()
    {
        var names = Enum.GetValues<PoolName>();
        if (pools.Length != names.Length)
            pools = [.. names.Select(name => Array.Find(pools, pool => pool.poolName == name) ?? new(name))];
        foreach (var pool in pools)
            pool.name = pool.poolName.ToString();
    }

    protected override void OnCreate()
    {
        foreach (var pool in pools)
        {
            if (poolDictionary.TryAdd(pool.poolName, pool))
                Stock(pool);
            else
                Log.Warning($"Multiple pools with the same name: {pool.poolName}");
        }
    }

    static SceneObject? Activate(SceneObject? item)
    {
        // Marked as taken first, so that one that switches itself off at once still comes back.
        item?.Get<PoolObject>().OnActivate();
        item?.IsActive = true;
        return item;
    }

    SceneObject? Placed(PoolName name, int index, Vector3 position, Quaternion rotation)
    {
        var item = GetPooledItem(name, index);
        item?.Transform.Position = position;
        item?.Transform.Rotation = rotation;
        return item;
    }

    Queue<SceneObject>? QueueOf(PoolName name, int index)
    {
        if (!pooledItemsDictionary.TryGetValue((name, index), out var queue))
            Log.Warning($"No pool found for: {name} with prefabIndex {index}");
        return queue;
    }

    void Stock(Pool pool)
    {
        for (int index = 0; index < pool.Prefab.Length; index++)
        {
            var queue = pooledItemsDictionary[(pool.poolName, index)] = [];
            for (int made = 0; made < pool.Size; made++)
            {
                if (Make(pool, index) is { } item)
                    queue.Enqueue(item);
            }
        }
    }

    SceneObject? Make(Pool pool, int index)
    {
        if (pool.Prefab[index] is not { } template)
        {
            Log.Error($"Prefab is null for pool: {pool.poolName} at index {index}");
            return null;
        }

        var item = template.Declare().Inactive().With(new PoolObject(this, pool.poolName, index));
        Object.With(item);
        return item;
    }

    /// <summary>The variants of one kind of object.</summary>
    public sealed class Pool(PoolName kind, params Template?[] variants)
    {
        /// <summary>The entry's heading in a list that is being authored.</summary>
        public string name = "Test";
        public readonly PoolName poolName = kind;
        public readonly Template?[] Prefab = variants;

        /// <summary>How many of each variant are made before the level begins.</summary>
        public int Size = 1;

        internal int Clamp(int index) => Math.Max(0, Math.Min(index, Prefab.Length - 1));
    }
}
