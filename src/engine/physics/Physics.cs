namespace Zorvane.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Layers, and questions about where the running app's colliders are at this very moment.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    const float LongestRay = 1000;

    static PhysicsWorld World => App.Current.Physics;

    public static void NameLayer(int layer, string name) => World.Layers.ByName[name] = layer;

    public static int Mask(int layer) => 1 << layer;

    public static int Mask(string layerName) => World.Layers.ByName.TryGetValue(layerName, out int layer)
        ? Mask(layer)
        : throw new InvalidOperationException($"No layer is named \"{layerName}\".");

    /// <summary>From now on these two layers neither collide nor set off each other's triggers.</summary>
    public static void IgnoreLayerPair(int first, int second) => World.Layers.Ignore(first, second);

    /// <summary>Fills a list with the colliders that reach into an upright box.</summary>
    public static void OverlapBox(Vector3 center, Vector3 halfSize, List<Collider> found, int mask = AllLayers) =>
        Overlap(Volume.Box(center, Vector3.Abs(halfSize)), found, mask);

    /// <summary>Fills a list with the colliders that reach into a sphere.</summary>
    public static void OverlapSphere(Vector3 center, float radius, List<Collider> found, int mask = AllLayers) =>
        Overlap(Volume.Ball(center, radius), found, mask);

    /// <summary>The nearest collider along a ray.</summary>
    public static RayHit? Raycast(Vector3 origin, Vector3 direction, float reach = LongestRay, int mask = AllLayers)
    {
        var travel = Vector3.Normalize(direction) * MathF.Min(reach, LongestRay);
        var tip = Volume.Ball(origin + travel, 0);
        RayHit? nearest = null;
        foreach (var collider in Near(ColliderGrid.Box.Around(tip, travel)))
        {
            if (!IsIn(mask, collider) || tip.FirstTouch(collider.Volume, travel) is not { } share)
                continue;
            float distance = share * travel.Length();
            if (nearest is null || distance < nearest.Value.Distance)
                nearest = new RayHit(collider, origin + travel * share, distance);
        }
        return nearest;
    }

    /// <summary>Puts an object somewhere without it, or anything on it, touching what lies between.</summary>
    public static void Teleport(this Transform transform, Vector3 position)
    {
        transform.Position = position;
        Arrive(transform);
    }

    static void Arrive(Transform transform)
    {
        var components = transform.Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            (components[i] as Collider)?.BreakSweep();
            (components[i] as RigidBody)?.Wake();
        }
        for (int i = 0; i < transform.Children.Count; i++)
            Arrive(transform.Children[i]);
    }

    static void Overlap(in Volume volume, List<Collider> found, int mask)
    {
        found.Clear();
        foreach (var collider in Near(ColliderGrid.Box.Around(volume)))
        {
            if (IsIn(mask, collider) && volume.Overlaps(collider.Volume))
                found.Add(collider);
        }
    }

    static List<Collider> Near(in ColliderGrid.Box box)
    {
        World.Grid.Refresh();
        World.Grid.Gather(box, World.Scratch);
        return World.Scratch;
    }

    static bool IsIn(int mask, Collider collider) => (mask & Mask(collider.Object.Layer)) != 0;
}
