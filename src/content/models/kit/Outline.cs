/*
 * Prepares outlines for Shapes.Extrude, which first puts the points in anticlockwise order, then
 * asks for edge normals, inset corners and face triangles. Normal points outward only for that
 * order, and Inset and Triangles rely on it too. Indices wrap round the outline, so -1 means the
 * last point.
 */
namespace Zorvane.Content;

/// <summary>Flat geometry for shapes that are spun or extruded from a line of points.</summary>
static class Outline
{
    // A bend of up to 50 degrees is shaded as a curve.
    const float SmoothBend = 0.64f;

    /// <summary>
    /// The sum is twice the signed area: a unit square listed anticlockwise gives 2, and clockwise
    /// gives -2 and is reversed.
    /// </summary>
    public static Vector2[] Anticlockwise(Vector2[] points) =>
        points.Select((point, i) => Cross(point, Wrapped(points, i + 1))).Sum() >= 0
            ? points
            : [.. Enumerable.Reverse(points)];

    /// <summary>The points with their outward normals. A sharp corner stands twice, once for each side.</summary>
    public static List<(Vector2 Point, Vector2 Normal, int Corner)> Edge(Vector2[] points, bool closed)
    {
        List<(Vector2, Vector2, int)> edge = [];
        // A closed outline visits its first point again at the end to shut the ring, so a square
        // gives 4 * 2 + 1 = 9 entries.
        int last = closed ? points.Length : points.Length - 1;
        for (int i = 0; i <= last; i++)
        {
            var before = Normal(points, closed ? i - 1 : Math.Max(i - 1, 0));
            var after = Normal(points, closed ? i : Math.Min(i, last - 1));
            // The dot product is the cosine of the bend: 45 degrees gives 0.71 and one shared
            // normal, 90 gives 0 and two.
            Vector2[] normals = Vector2.Dot(before, after) > SmoothBend ? [before + after] : [before, after];
            foreach (var normal in i == last ? normals[..1] : normals)
                edge.Add((Wrapped(points, i), Vector2.Normalize(normal), i % points.Length));
        }
        return edge;
    }

    public static Vector2 Inset(Vector2[] points, int corner, float distance)
    {
        var (before, after) = (Normal(points, corner - 1), Normal(points, corner));
        // Moves both sides in by the distance: at a right angle, 0.1 shifts the corner by 0.1
        // along each normal. The floor of 0.3 keeps very sharp corners from shooting far inwards.
        return points[corner] - (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping one ear after another.</summary>
    public static List<(int A, int B, int C)> Triangles(Vector2[] points)
    {
        List<(int, int, int)> triangles = [];
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        while (left.Count >= 3)
        {
            // With no ear found this yields 0 and the first corner is cut, so the loop always
            // ends, after two triangles fewer than there are points.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            triangles.Add(Corner(ear));
            left.RemoveAt(ear);
        }
        return triangles;

        (int, int, int) Corner(int i) => (Wrapped(left, i - 1), left[i], Wrapped(left, i + 1));

        bool IsEar((int A, int B, int C) corner)
        {
            var (a, b, c) = (points[corner.A], points[corner.B], points[corner.C]);
            // An ear turns left and holds no other remaining point, even on its border.
            return Cross(b - a, c - b) > 0 && !left.Select(i => points[i]).Any(p => p != a && p != b && p != c
                && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
        }
    }

    static Vector2 Normal(Vector2[] points, int from)
    {
        var step = Wrapped(points, from + 1) - Wrapped(points, from);
        // Two equal points have no direction, and normalizing zero would give NaN.
        return step == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(new Vector2(step.Y, -step.X));
    }

    static T Wrapped<T>(IReadOnlyList<T> items, int index) => items[(index + items.Count) % items.Count];

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
