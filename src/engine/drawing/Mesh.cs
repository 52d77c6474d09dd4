namespace Zorvane.Engine;

/// <summary>
/// One corner of a triangle. <paramref name="Color"/> is packed by <see cref="Engine.Color.Pack"/>;
/// <paramref name="Glow"/> runs from 0 (lit) to 1 (unlit).
/// </summary>
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, uint Color, float Glow = 0, Vector2 Uv = default);

/// <summary>
/// Triangles that never change, so any number of objects and apps may share them. The front of triangle (a, b, c)
/// is the side that the cross product of b - a and c - a points to.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Min = Max = vertices.Length > 0 ? vertices[0].Position : default;
        foreach (var vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;
}
