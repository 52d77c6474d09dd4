namespace Zorvane.Desktop;

/// <summary>A box along the world's axes; it reaches <paramref name="Reach"/> from its centre each way.</summary>
readonly record struct Bounds(Vector3 Center, Vector3 Reach)
{
    public static Bounds Of(Mesh mesh, in Matrix4x4 place)
    {
        var half = mesh.Size / 2;
        var reach = Vector4.Abs(place.X) * half.X + Vector4.Abs(place.Y) * half.Y + Vector4.Abs(place.Z) * half.Z;
        return new Bounds(Vector3.Transform(mesh.Center, place), reach.AsVector3());
    }

    /// <summary>All that the box passes through on a way.</summary>
    public Bounds Swept(Vector3 way) => new(Center + way / 2, Reach + Vector3.Abs(way) / 2);

    public float ReachAlong(Vector3 direction) => Vector3.Dot(Reach, Vector3.Abs(direction));

    public bool Touches(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center), Reach + other.Reach);

    /// <summary>False when the box lies wholly beyond one of the four sides of the picture.</summary>
    public bool MayShowIn(in View view)
    {
        var (wide, high) = (view.Forward * view.HalfView.X, view.Forward * view.HalfView.Y);
        var offset = Center - view.Position;
        return Reaches(offset, wide + view.Right) && Reaches(offset, wide - view.Right)
            && Reaches(offset, high + view.Up) && Reaches(offset, high - view.Up);
    }

    bool Reaches(Vector3 offset, Vector3 inward) => Vector3.Dot(offset, inward) + ReachAlong(inward) >= 0;
}
