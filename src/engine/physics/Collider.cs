namespace Zorvane.Engine;

/// <summary>A volume that moves, turns and scales with its object. It is a trigger unless declared solid.</summary>
public abstract class Collider : Component
{
    public Vector3 Center { get; init; }

    /// <summary>Stops rigid bodies, or gives the one on its own object a shape.</summary>
    public bool IsSolid { get; init; }

    /// <summary>Looks for contacts along the whole way it travels. Two that are not movers never meet.</summary>
    public bool IsMover { get; init; }

    public string Tag => Object.Tag;
}

public sealed class BoxCollider(Vector3 size) : Collider
{
    public BoxCollider(float x, float y, float z) : this(new Vector3(x, y, z))
    {
    }

    public Vector3 Size => size;

    /// <summary>A solid box that just holds a mesh.</summary>
    public static BoxCollider Around(Mesh mesh) => new(mesh.Size) { Center = mesh.Center, IsSolid = true };
}

public sealed class SphereCollider(float radius) : Collider
{
    public float Radius => radius;
}
