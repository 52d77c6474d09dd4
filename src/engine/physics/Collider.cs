namespace Zorvane.Engine;

/// <summary>A volume that moves, turns and scales with its object. It is a trigger unless declared solid.</summary>
public abstract class Collider : Component
{
    Vector3 sweptFrom;
    bool isStale;

    public Vector3 Center { get; init; }

    /// <summary>Stops rigid bodies, or gives the one on its own object a shape.</summary>
    public bool IsSolid { get; init; }

    /// <summary>Looks for contacts along the whole way it travels. Two that are not movers never meet.</summary>
    public bool IsMover { get; init; }

    public string Tag => Object.Tag;

    /// <summary>A mover notes where it sets out before anything else on its object can move it.</summary>
    public override int ExecutionOrder => IsMover ? -100 : 0;

    /// <summary>New with every enabling and 0 in between, so no contact outlives a trip through a pool.</summary>
    internal long Id { get; private set; }

    internal Volume Volume { get; private set; }

    /// <summary>The way a mover has come since the last sweep.</summary>
    internal Vector3 Travel => IsMover ? Volume.Center - sweptFrom : default;

    internal ColliderGrid.Entry GridEntry => field ??= new(this);

    protected override void OnCreate() => Transform.Moved += MarkStale;

    protected override void OnEnable()
    {
        Id = App.Current.Physics.Add(this);
        BreakSweep();
        MarkStale();
    }

    protected override void OnDisable()
    {
        App.Current.Physics.Remove(this);
        Id = 0;
    }

    protected override void OnDestroy() => Transform.Moved -= MarkStale;

    /// <summary>Forgets the way it came: the next sweep starts from here.</summary>
    internal void BreakSweep() => sweptFrom = Transform.ToWorld(Center);

    internal void Measure()
    {
        isStale = false;
        var (halfSize, radius) = Scaled(Vector3.Abs(Transform.Scale));
        Volume = new Volume(Transform.ToWorld(Center), Transform.Rotation, halfSize, radius);
    }

    private protected abstract (Vector3 HalfSize, float Radius) Scaled(Vector3 scale);

    void MarkStale()
    {
        if (isStale || !IsRunning)
            return;
        isStale = true;
        App.Current.Physics.Grid.Moved(this);
    }
}

public sealed class BoxCollider(Vector3 size) : Collider
{
    public BoxCollider(float x, float y, float z) : this(new Vector3(x, y, z))
    {
    }

    public Vector3 Size => size;

    /// <summary>A solid box that just holds a mesh.</summary>
    public static BoxCollider Around(Mesh mesh) => new(mesh.Size) { Center = mesh.Center, IsSolid = true };

    private protected override (Vector3, float) Scaled(Vector3 scale) => (size * scale / 2, 0);
}

public sealed class SphereCollider(float radius) : Collider
{
    public float Radius => radius;

    private protected override (Vector3, float) Scaled(Vector3 scale) =>
        (default, radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
