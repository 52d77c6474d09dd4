namespace Zorvane.Engine;

/// <summary>An object's place in the tree and in space: x right, y up, z forward.</summary>
public class Transform : EngineObject
{
    readonly List<Transform> children = [];
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 localToWorld;
    bool stale = true;

    /// <summary>Tells that the place in the world has changed since it was last read.</summary>
    internal event Action? Moved;

    public SceneObject Object { get; internal set; } = null!;

    public override bool IsDestroyed => Object.IsDestroyed;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    public Vector3 LocalPosition
    {
        get => localPosition + LayoutOffset;
        set => OwnOffset = value - LayoutOffset;
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalAngles
    {
        get => Euler.Angles(localRotation);
        set => LocalRotation = Euler.Rotation(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Angles
    {
        get => Euler.Angles(Rotation);
        set => Rotation = Euler.Rotation(value);
    }

    /// <summary>The scale in the world, leaving aside any shear that a turned parent adds.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale)
                Refresh();
            return ref localToWorld;
        }
    }

    public Matrix4x4 LocalToParent
    {
        get
        {
            var local = Matrix4x4.CreateFromQuaternion(localRotation);
            local.X *= localScale.X;
            local.Y *= localScale.Y;
            local.Z *= localScale.Z;
            local.Translation = LocalPosition;
            return local;
        }
    }

    protected Vector3 OwnOffset
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    /// <summary>What a layout adds to the object's own offset: a widget's anchor point in its parent.</summary>
    protected virtual Vector3 LayoutOffset => Vector3.Zero;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(worldPoint, worldToLocal) : default;

    public void LookAt(Vector3 point) => Rotation = Euler.Facing(point - Position);

    /// <summary>Makes this the last child of a parent, or with none a top-level object of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent || IsDestroyed)
            return;

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Leave();
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();

        if (keepWorldPlace)
        {
            Position = position;
            Rotation = rotation;
            var above = parent?.Scale ?? Vector3.One;
            if (above.X * above.Y * above.Z != 0)
                LocalScale = scale / above;
        }
        Object.Rehome();
    }

    /// <summary>Moves this among its siblings; later ones are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is not { } siblings)
            return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    internal void Adopt(Transform child)
    {
        child.Parent = this;
        children.Add(child);
        child.Invalidate();
    }

    internal void Leave()
    {
        if (Parent is null)
            Object.Scene?.RootList.Remove(Object);
        else
            Parent.children.Remove(this);
    }

    /// <summary>A stale transform has only stale children, so the walk can stop at the first it meets.</summary>
    protected internal void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.Invalidate();
    }

    void Refresh()
    {
        localToWorld = Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;
        stale = false;
    }
}
