using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>Solids for scenery, which needs hundreds: few triangles, no underside, the foot at the origin.</summary>
static class Pieces
{
    public static readonly Color Timber = Color.Hex(0xA5683A);
    public static readonly Color DarkTimber = Color.Hex(0x70452B);
    public static readonly Color Iron = Color.Hex(0x474E72);
    public static readonly Color Ivory = Color.Hex(0xFFF5DE);
    public static readonly Color Lamplight = Color.Hex(0xFFE08A);

    /// <summary>A box with its top edges cut back.</summary>
    public static Shape Block(float width, float height, float depth, Color color, float bevel = 0) =>
        Storeys(color, (width, depth, 0), (width, depth, height - bevel),
            (width - 2 * bevel, depth - 2 * bevel, height));

    /// <summary>A solid that passes through level rectangles, listed from the bottom up.</summary>
    public static Shape Storeys(Color color, params (float Width, float Depth, float Y)[] levels)
    {
        var surface = new Surface(color);
        for (int i = 1; i < levels.Length; i++)
        {
            for (int side = 0; side < 4; side++)
                Face(Corner(i - 1, side), Corner(i - 1, side + 1), Corner(i, side + 1), Corner(i, side));
        }
        int top = levels.Length - 1;
        Face(Corner(top, 0), Corner(top, 1), Corner(top, 2), Corner(top, 3));
        return surface.ToShape();

        Vector3 Corner(int level, int corner) => new(
            levels[level].Width * (corner % 4 < 2 ? 0.5f : -0.5f),
            levels[level].Y,
            levels[level].Depth * (corner % 4 is 0 or 3 ? 0.5f : -0.5f));

        void Face(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
        {
            var normal = Vector3.Cross(c - a, d - b);
            if (normal.LengthSquared() > 1e-10f)
                surface.Grid(2, 2, (row, column) => (row == 0 ? column == 0 ? a : b : column == 0 ? d : c, normal));
        }
    }

    /// <summary>A pitched roof whose ridge runs along z.</summary>
    public static Shape Roof(float width, float height, float depth, Color color) =>
        Storeys(color, (width, depth, 0), (0, depth, height));

    public static Shape Post(float radius, float height, Color color, int sides = 6, float? topRadius = null) =>
        Lathe(color, sides, (radius, 0), (topRadius ?? radius, height), (0, height));

    public static Shape Spire(float radius, float height, Color color, int sides = 7) =>
        Lathe(color, sides, (radius, 0), (0, height)).Faceted();

    public static Shape Dome(float radius, Color color, int sides = 8) =>
        Lathe(color, sides, (radius, 0), (radius * 0.87f, radius / 2), (radius / 2, radius * 0.87f), (0, radius));

    /// <summary>A knobbly ball about the origin, lighter on top.</summary>
    public static Shape Lump(float radius, Color below, Color above, int seed, int sides = 6) =>
        Ball(radius, below, sides).Rough(radius * 0.14f, seed).Shaded(below, above);

    public static Shape Strut(Vector3 from, Vector3 to, float radius, Color color) => Rod(from, to, radius, color, 4);

    /// <summary>A level disc.</summary>
    public static Shape Patch(float radius, Color color, int sides = 7) => Lathe(color, sides, (radius, 0), (0, 0));

    /// <summary>An upright sheet about the origin that faces the camera.</summary>
    public static Shape Pane(float width, float height, Color color) => Sheet(width, height, color).Turned(-90, 0, 0);

    public static Shape Disc(float radius, Color color, int sides = 10) =>
        Patch(radius, color, sides).Turned(-90, 0, 0);

    /// <summary>A flat outline that faces the camera.</summary>
    public static Shape Cutout(Color color, params (float X, float Y)[] outline)
    {
        var points = Outline.Anticlockwise([.. outline.Select(p => new Vector2(p.X, p.Y))]);
        var surface = new Surface(color);
        foreach (var point in points)
            surface.Add(new Vector3(point, 0), -Vector3.UnitZ);
        foreach (var (a, b, c) in Outline.Triangles(points))
            surface.Triangle(a, b, c);
        return surface.ToShape();
    }

    /// <summary>Turns what faced the camera to face the track from its right side.</summary>
    public static Shape Inwards(this Shape shape) => shape.Turned(0, 90, 0);

    /// <summary>Lays what faced the camera on the ground, its top pointing down the track.</summary>
    public static Shape Flat(this Shape shape) => shape.Turned(90, 0, 0);

    /// <summary>Copies side by side, centred on x = 0.</summary>
    public static Shape Abreast(this Shape shape, int count, float step) =>
        shape.Repeated(count, step, 0, 0).At((1 - count) * step / 2, 0, 0);

    /// <summary>Copies fanned evenly about the z axis, like sails or spokes.</summary>
    public static Shape Fanned(this Shape shape, int count) =>
        Group(Enumerable.Range(0, count).Select(i => shape.Turned(0, 0, 360f * i / count)));

    public static Shape Up(this Shape shape, float height) => shape.At(0, height, 0);

    public static Shape Many(int count, Func<int, Shape?> piece) => Group(Enumerable.Range(0, count).Select(piece));
}
