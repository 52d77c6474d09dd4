/*
 * Makes solids by sweeping: Tube carries a ring along a path, and Extrude gives a flat outline
 * depth. Both fill a Surface through Grid, whose callback returns a position and normal for each
 * row and column, and then turn it into a Shape. Bend supplies denser paths for Tube, while
 * Profile and StarOutline serve Extrude.
 */
namespace Zorvane.Content;

public static partial class Shapes
{
    /// <summary>A smooth curve through points, as a denser row of points.</summary>
    public static Vector3[] Bend(int stepsPerSpan, params Vector3[] points) =>
    [
        .. Enumerable.Range(0, (points.Length - 1) * stepsPerSpan + 1).Select(i =>
        {
            // Three points at 2 steps per span give 5 results. The last index falls in a span past
            // the end with t = 0, which returns the final point itself.
            int span = i / stepsPerSpan;
            float t = (float)(i % stepsPerSpan) / stepsPerSpan;
            var (a, b) = (points.AtClamped(span - 1), points.AtClamped(span));
            var (c, d) = (points.AtClamped(span + 1), points.AtClamped(span + 2));
            // A Catmull-Rom curve: t = 0 gives b and t = 1 would give c, so it passes through each
            // given point. At the ends the clamped neighbours repeat the end point.
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }),
    ];

    public static Shape Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6) =>
        Tube([from, to], radius, color, sides);

    /// <summary>A tube along points that tapers to <paramref name="endRadius"/>, with domed ends.</summary>
    public static Shape Tube(Vector3[] path, float radius, Color color, int sides = 8, float? endRadius = null)
    {
        // The path needs at least two points, and the neighbours of each must differ, or the
        // direction and the taper become NaN.
        int last = path.Length - 1;
        var along = new Vector3[path.Length];
        var across = new Vector3[path.Length];
        for (int i = 0; i <= last; i++)
        {
            along[i] = Vector3.Normalize(path.AtClamped(i + 1) - path.AtClamped(i - 1));

            // Carrying the last ring's orientation on keeps the tube from twisting.
            var hint = i > 0 ? across[i - 1] : MathF.Abs(along[0].Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
            // Takes out the part of the hint that lies along the tube, which leaves a direction
            // square to it. The first hint is x when the tube starts nearly upright, as y would
            // leave almost nothing.
            across[i] = Vector3.Normalize(hint - along[i] * Vector3.Dot(hint, along[i]));
        }

        var surface = new Surface(color);
        // The two extra rows close the ends, and the extra column repeats the first one to close
        // the ring.
        surface.Grid(path.Length + 2, sides + 1, (row, side) =>
        {
            int i = Math.Clamp(row - 1, 0, last);
            float width = float.Lerp(radius, endRadius ?? radius, (float)i / last);
            // True only for the first and last rows. Each shrinks to a single point half a radius
            // beyond the path's end, so a radius of 0.06 adds 0.03.
            if (i != row - 1)
            {
                var outward = row == 0 ? -along[i] : along[i];
                return (path[i] + outward * width / 2, outward);
            }
            var (sin, cos) = float.SinCosPi(2f * (side % sides) / sides);
            var normal = across[i] * cos + Vector3.Cross(along[i], across[i]) * sin;
            return (path[i] + normal * width, normal);
        });
        return surface.ToShape();
    }

    /// <summary>An outline in x and y, given depth along z, with its two faces drawn in by a bevel.</summary>
    public static Shape Extrude(Color color, float depth, float bevel, params (float X, float Y)[] outline)
    {
        var points = Outline.Anticlockwise([.. outline.Select(p => new Vector2(p.X, p.Y))]);
        var edge = Outline.Edge(points, closed: true);
        var surface = new Surface(color);

        // The rows run from back to front: inset face edge, rim, rim, inset face edge. Depth 0.6
        // with bevel 0.14 puts them at z = -0.3, -0.16, 0.16 and 0.3. The bevel must stay below
        // half the depth, or the rims cross.
        surface.Grid(4, edge.Count, (row, column) =>
        {
            var (point, normal, corner) = edge[column];
            float side = row < 2 ? -1 : 1;
            return row is 0 or 3
                ? (new Vector3(Outline.Inset(points, corner, bevel), side * depth / 2), new Vector3(normal, side))
                : (new Vector3(point, side * (depth / 2 - bevel)), new Vector3(normal, 0));
        });

        var triangles = Outline.Triangles(points);
        foreach (float side in (float[])[-1, 1])
        {
            // The faces get vertices of their own with normals straight along z, so that they are
            // lit flat and do not blend into the bevel.
            int[] corners = [.. points.Select((_, i) =>
                surface.Add(new Vector3(Outline.Inset(points, i, bevel), side * depth / 2), Vector3.UnitZ * side))];
            foreach (var (a, b, c) in triangles)
                surface.Triangle(corners[a], corners[b], corners[c]);
        }
        return surface.ToShape();
    }

    /// <summary>An outline as seen from the side (z forward, y up), given width along x.</summary>
    public static Shape Profile(Color color, float width, float bevel, params (float Z, float Y)[] outline) =>
        Extrude(color, width, bevel, outline).Turned(0, -90, 0);

    /// <summary>
    /// Starts at the top and goes clockwise, with outer and inner points in turn; five points give
    /// ten corners 36 degrees apart. Extrude reverses the order itself.
    /// </summary>
    public static (float X, float Y)[] StarOutline(int points, float outerRadius, float innerRadius) =>
    [
        .. Enumerable.Range(0, 2 * points).Select(i =>
        {
            var (sin, cos) = float.SinCosPi((float)i / points);
            float radius = i % 2 == 0 ? outerRadius : innerRadius;
            return (sin * radius, cos * radius);
        }),
    ];
}
