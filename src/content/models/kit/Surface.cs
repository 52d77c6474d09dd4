/*
 * Collects vertices and triangle indices for one shape in a single colour. Grid adds points row by
 * row through Add and joins each to its earlier neighbours through Triangle, and ToShape copies
 * out the result.
 */
namespace Zorvane.Content;

/// <summary>Gathers the triangles of one shape, and turns each to face the way its normals do.</summary>
sealed class Surface(Color color)
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly uint packed = color.Pack();

    public int Add(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        vertices.Add(new Vertex(position, Vector3.Normalize(normal), packed, 0, uv));
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        // Points that coincide or lie in line give a cross product near zero. Builders rely on
        // such triangles being dropped at poles and caps.
        var face =
            Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (face.LengthSquared() < 1e-14f)
            return;
        // The corners are swapped when the winding opposes the summed normals, so callers may pass
        // them in either order.
        bool facesOut = Vector3.Dot(face, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange(a, facesOut ? b : c, facesOut ? c : b);
    }

    /// <summary>A sheet of quads between rows of points.</summary>
    public void Grid(int rows, int columns, Func<int, int, (Vector3 Position, Vector3 Normal)> point)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                var (position, normal) = point(row, column);
                // Both counts must be at least 2, as these divisions use one less.
                int here = Add(position, normal, new Vector2(column / (columns - 1f), row / (rows - 1f)));
                if (row == 0 || column == 0)
                    continue;
                // Indices assume one Add per point. With two columns, point 3 makes triangles 3,
                // 2, 0 and 3, 0, 1.
                Triangle(here, here - 1, here - columns - 1);
                Triangle(here, here - columns - 1, here - columns);
            }
        }
    }

    public Shape ToShape() => new([.. vertices], [.. indices]);
}
