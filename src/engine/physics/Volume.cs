using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zorvane.Engine;

/// <summary>A shape in the world: a turned box, rounded by a radius. A sphere is all radius.</summary>
readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius) : ISupportMappable
{
    /// <summary>Half the size of the upright box that holds it.</summary>
    public Vector3 Extent
    {
        get
        {
            var axes = Matrix4x4.CreateFromQuaternion(Rotation);
            var box = Vector4.Abs(axes.X) * HalfSize.X + Vector4.Abs(axes.Y) * HalfSize.Y
                + Vector4.Abs(axes.Z) * HalfSize.Z;
            return box.AsVector3() + new Vector3(Radius);
        }
    }

    public static Volume Box(Vector3 center, Vector3 halfSize) => new(center, Quaternion.Identity, halfSize, 0);

    public static Volume Ball(Vector3 center, float radius) => new(center, Quaternion.Identity, default, radius);

    public bool Overlaps(in Volume other) =>
        NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Center, other.Center);

    /// <summary>At what share of a straight journey that ended here it first touched the other, if it did.</summary>
    public float? FirstTouch(in Volume other, Vector3 travel)
    {
        bool hits = NarrowPhase.Sweep(
            this, other, Rotation, other.Rotation, Center - travel, other.Center, travel, JVector.Zero,
            out _, out _, out _, out float share);
        return hits && share <= 1 ? share : null;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        float length = towards.Length();
        result = Vector3.CopySign(HalfSize, towards) + (length > 0 ? towards * (Radius / length) : default);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
