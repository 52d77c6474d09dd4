namespace Zorvane.Content;

/// <summary>A piece of a model. Every operation gives a new shape, so a piece can be used many times over.</summary>
public sealed class Shape(Vertex[] vertices, int[] indices)
{
    public static readonly Shape Nothing = new([], []);

    readonly Vertex[] vertices = vertices;
    readonly int[] indices = indices;

    /// <summary>Joins shapes; a missing one is skipped, so a model can hold conditions.</summary>
    public static Shape Group(params IEnumerable<Shape?> shapes)
    {
        List<Vertex> allVertices = [];
        List<int> allIndices = [];
        foreach (var shape in shapes.OfType<Shape>())
        {
            foreach (int index in shape.indices)
                allIndices.Add(allVertices.Count + index);
            allVertices.AddRange(shape.vertices);
        }
        return new Shape([.. allVertices], [.. allIndices]);
    }

    public Mesh ToMesh() => new(vertices, indices);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Map(v => v with { Position = v.Position + offset });

    public Shape Turned(float x, float y, float z) => Turned(Euler.Rotation(x, y, z));

    public Shape Turned(Quaternion rotation) => Map(v => v with
    {
        Position = Vector3.Transform(v.Position, rotation),
        Normal = Vector3.Transform(v.Normal, rotation),
    });

    /// <summary>Lays a shape that stands along y down along z, its top pointing forward.</summary>
    public Shape Forward() => Turned(90, 0, 0);

    public Shape Scaled(float scale) => Scaled(scale, scale, scale);

    public Shape Scaled(float x, float y, float z)
    {
        var scale = new Vector3(x, y, z);
        var scaled = Map(v => v with { Position = v.Position * scale, Normal = Vector3.Normalize(v.Normal / scale) });
        return x * y * z > 0 ? scaled : new Shape(scaled.vertices, [.. Enumerable.Reverse(indices)]);
    }

    /// <summary>The shape and its mirror image across x = 0.</summary>
    public Shape Paired() => Group(this, Scaled(-1, 1, 1));

    /// <summary>Gives a sheet a back.</summary>
    public Shape TwoSided() =>
        Group(this, new Shape(Map(v => v with { Normal = -v.Normal }).vertices, [.. Enumerable.Reverse(indices)]));

    /// <summary>Copies turned evenly about the y axis.</summary>
    public Shape Around(int count) => Group(Enumerable.Range(0, count).Select(i => Turned(0, 360f * i / count, 0)));

    public Shape Repeated(int count, float x, float y, float z) =>
        Group(Enumerable.Range(0, count).Select(i => At(x * i, y * i, z * i)));

    public Shape Painted(Color color) => Painted(_ => color);

    public Shape Painted(Func<Vector3, Color> colorAt) => Map(v => v with { Color = colorAt(v.Position).Pack() });

    /// <summary>Blends from one colour at the shape's lowest point to another at its highest.</summary>
    public Shape Shaded(Color bottom, Color top)
    {
        var bounds = ToMesh();
        return Painted(p => Color.Lerp(bottom, top, (p.Y - bounds.Min.Y) / MathF.Max(bounds.Size.Y, 1e-5f)));
    }

    /// <summary>Shines by itself, whatever the light.</summary>
    public Shape Glowing(float amount = 1) => Map(v => v with { Glow = amount });

    /// <summary>Flat facets, for what grew or broke rather than was made.</summary>
    public Shape Faceted()
    {
        var corners = Array.ConvertAll(indices, index => vertices[index]);
        for (int i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i].Position, corners[i + 1].Position, corners[i + 2].Position);
            var normal = Vector3.Cross(b - a, c - a);
            for (int k = i; k < i + 3 && normal != Vector3.Zero; k++)
                corners[k] = corners[k] with { Normal = Vector3.Normalize(normal) };
        }
        return new Shape(corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    /// <summary>Knocks every corner out of place and facets the result. Corners that met still meet.</summary>
    public Shape Rough(float amount, int seed = 0) =>
        Map(v => v with { Position = v.Position + Noise(v.Position, seed) * amount }).Faceted();

    /// <summary>Only the triangles that pass a test of one of their corners and the way they face.</summary>
    public Shape Keeping(Func<Vector3, Vector3, bool> test)
    {
        List<Vertex> keptVertices = [];
        List<int> keptIndices = [];
        int[] renumbered = new int[vertices.Length];
        Array.Fill(renumbered, -1);
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (PositionOf(i), PositionOf(i + 1), PositionOf(i + 2));
            if (!test(a, Vector3.Cross(b - a, c - a)))
                continue;
            foreach (int index in indices.AsSpan(i, 3))
            {
                if (renumbered[index] < 0)
                {
                    renumbered[index] = keptVertices.Count;
                    keptVertices.Add(vertices[index]);
                }
                keptIndices.Add(renumbered[index]);
            }
        }
        return new Shape([.. keptVertices], [.. keptIndices]);

        Vector3 PositionOf(int corner) => vertices[indices[corner]].Position;
    }

    public Shape Map(Func<Vertex, Vertex> change) => new(Array.ConvertAll(vertices, v => change(v)), indices);

    static Vector3 Noise(Vector3 point, int seed)
    {
        var cell = Vector3.Round(point * 97);
        uint state = (uint)((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791 ^ seed * 2654435);
        return new Vector3(Next(), Next(), Next());

        float Next()
        {
            state = (state ^ state >> 15) * 2246822519 + 374761393;
            return (state >> 8) / (float)(1 << 23) - 1;
        }
    }
}
