namespace Zorvane.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

public static class Physics
{
    public const int AllLayers = ~0;

    public static void NameLayer(int layer, string name) { }

    public static int Mask(int layer) => 1 << layer;

    public static int Mask(string layerName) => 0;

    public static void IgnoreLayerPair(int first, int second) { }

    public static void OverlapBox(Vector3 center, Vector3 halfSize, List<Collider> found, int mask = AllLayers) { }

    public static void OverlapSphere(Vector3 center, float radius, List<Collider> found, int mask = AllLayers) { }

    public static RayHit? Raycast(Vector3 origin, Vector3 direction, float reach, int mask = AllLayers) => null;

    public static void Teleport(this Transform transform, Vector3 position) => transform.Position = position;
}
