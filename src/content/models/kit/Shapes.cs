/*
 * Builds solids by sampling formulas on grids of points: a builder hands Surface.Grid a function
 * that gives a position and a normal for a row and column, then takes the finished shape from
 * ToShape. Cylinder and Cone only choose a profile for Lathe, and Box chooses between SharpBox and
 * RoundedBox. Round solids place their points through Spun and ask for one column more than they
 * have sides, so that the last column closes the seam. A Surface serves one shape only, so calls
 * share no state.
 */
namespace Zorvane.Content;

/// <summary>The model kit's plain solids. Each is centred on the origin; round ones stand along y.</summary>
public static partial class Shapes
{
    public static Shape Group(params IEnumerable<Shape?> shapes) => Shape.Group(shapes);

    public static Mesh Model(params IEnumerable<Shape?> shapes) => Shape.Group(shapes).ToMesh();

    /// <summary>An object that shows a mesh.</summary>
    public static SceneObject Shown(this Mesh mesh, string name = "Model", Material? material = null) =>
        new(name, new MeshRenderer(mesh, material));

    /// <summary>A box with rounded edges: 12 triangles when sharp, about 50 with one step, 110 with two.</summary>
    public static Shape Box(float width, float height, float depth, Color color, float round = 0.08f, int steps = 1)
    {
        var half = new Vector3(width, height, depth) / 2;
        // Rounding stops at the smallest half size, or the core in RoundedBox would turn negative.
        // A box 1 by 0.1 by 1 that asks for 0.08 gets 0.05.
        round = MathF.Min(round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        return round > 0 ? RoundedBox(half, color, round, steps) : SharpBox(half, color);
    }

    /// <summary>A level sheet facing up, with texture coordinates from 0 to 1.</summary>
    public static Shape Sheet(float width, float depth, Color color)
    {
        var surface = new Surface(color);
        surface.Grid(2, 2, (row, column) => (new Vector3((column - 0.5f) * width, 0, (row - 0.5f) * depth),
            Vector3.UnitY));
        return surface.ToShape();
    }

    public static Shape Ball(float radius, Color color, int sides = 10)
    {
        // Ten sides give six rings, so seven rows of points. Two rings are the least that leave a
        // row between the poles.
        int rings = Math.Max(sides * 2 / 3, 2);
        var surface = new Surface(color);
        surface.Grid(rings + 1, sides + 1, (ring, side) =>
        {
            // Ring 0 is the bottom pole and the last ring the top one. A pole row is one point
            // repeated, and Surface.Triangle drops the empty triangles this makes.
            var (sin, cos) = float.SinCosPi((float)ring / rings);
            var normal = Spun(new Vector2(sin, -cos), side, sides);
            return (normal * radius, normal);
        });
        return surface.ToShape();
    }

    public static Shape Cylinder(float radius, float height, Color color, int sides = 12, float round = 0)
    {
        float top = height / 2;
        // Each rounded rim is a single sloped step in the profile. Keep the rounding within the
        // radius and half the height, or the profile folds back on itself.
        return round > 0
            ? Lathe(color, sides, (0, -top), (radius - round, -top), (radius, round - top), (radius, top - round),
                (radius - round, top), (0, top))
            : Lathe(color, sides, (0, -top), (radius, -top), (radius, top), (0, top));
    }

    public static Shape Cone(float radius, float height, Color color, int sides = 10, float topRadius = 0) =>
        Lathe(color, sides, (0, -height / 2), (radius, -height / 2), (topRadius, height / 2), (0, height / 2));

    /// <summary>A hoop that lies level.</summary>
    public static Shape Ring(float radius, float thickness, Color color, int sides = 16, int tubeSides = 6)
    {
        var surface = new Surface(color);
        surface.Grid(tubeSides + 1, sides + 1, (step, side) =>
        {
            // The thickness is the tube's own radius, so the hoop reaches radius + thickness from
            // the axis.
            var (sin, cos) = float.SinCosPi(2f * step / tubeSides);
            var outward = new Vector2(cos, sin);
            return (Spun(new Vector2(radius, 0) + outward * thickness, side, sides), Spun(outward, side, sides));
        });
        return surface.ToShape();
    }

    /// <summary>A profile, listed from the bottom up, spun about y. Only gentle bends are smoothed.</summary>
    public static Shape Lathe(Color color, int sides, params (float Radius, float Y)[] profile)
    {
        var edge = Outline.Edge([.. profile.Select(p => new Vector2(p.Radius, p.Y))], closed: false);
        var surface = new Surface(color);
        surface.Grid(edge.Count, sides + 1,
            (row, side) => (Spun(edge[row].Point, side, sides), Spun(edge[row].Normal, side, sides)));
        return surface.ToShape();
    }

    static Vector3 Spun(Vector2 profilePoint, int side, int sides)
    {
        // The remainder sends the closing column back to angle zero, so it meets the first
        // exactly. Side 0 points along +z, and side 3 of 12 along +x.
        var (sin, cos) = float.SinCosPi(2f * (side % sides) / sides);
        return new Vector3(profilePoint.X * sin, profilePoint.Y, profilePoint.X * cos);
    }

    static Shape SharpBox(Vector3 half, Color color)
    {
        var surface = new Surface(color);
        for (int face = 0; face < 6; face++)
        {
            int axis = face / 2;
            // Faces 0 and 1 look along -x and +x, and face 5 along +z. Each face has its own four
            // points, which keeps the normals flat at the edges.
            var normal = Vector3.Zero.WithElement(axis, face % 2 * 2 - 1);
            surface.Grid(2, 2, (row, column) => (
                normal.WithElement((axis + 1) % 3, row * 2 - 1).WithElement((axis + 2) % 3, column * 2 - 1) * half,
                normal));
        }
        return surface.ToShape();
    }

    // A ball cut into its eight corners and pulled apart; the sheet between them makes the edges and faces.
    static Shape RoundedBox(Vector3 half, Color color, float round, int steps)
    {
        // Each corner takes steps + 1 columns and as many rings, so steps must be at least 1. One
        // step gives 6 rows of 9 points.
        int arc = steps + 1;
        var core = half - new Vector3(round);
        var surface = new Surface(color);
        surface.Grid(2 * arc + 2, 4 * arc + 1, (row, column) =>
        {
            int ring = Math.Clamp(row - 1, 0, 2 * arc - 1);
            int quarter = column / arc % 4;
            // With one step the rings stand at 0, 90, 90 and 180 degrees from the bottom. The two
            // at 90 share normals but belong to lower and upper corners, so the band between them
            // forms the upright faces.
            var (sin, cos) = float.SinCosPi((ring / arc + ring % arc / (float)steps) / 2);
            var normal = Spun(new Vector2(sin, -cos), quarter * steps + column % arc, 4 * steps);
            var corner = new Vector3(quarter < 2 ? 1 : -1, ring < arc ? -1 : 1, quarter is 0 or 3 ? 1 : -1);
            // The first and last rows repeat the pole rings with x drawn in to the middle, which
            // closes the flat bottom and top.
            if (ring != row - 1)
                corner.X = 0;
            return (core * corner + normal * round, normal);
        });
        return surface.ToShape();
    }
}
