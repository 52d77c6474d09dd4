/*
 * Turns numbers into SVG path strings, formatted with the invariant culture so that a decimal
 * comma can't split a number in two. Circle goes through Oval, Spiked and Cog pick corners for
 * Polygon, and Sector closes an Arc through its centre. Polar places the corners and the arcs'
 * ends, with 0 degrees at the top.
 */
using static System.FormattableString;

namespace Zorvane.Content;

/// <summary>Path data for <see cref="Svg"/>, y down. All run clockwise, so joining two gives their union.</summary>
public static class Figures
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float across, float down) =>
        Invariant($"M{x - across} {y}A{across} {down} 0 1 1 {x + across} {y}A{across} {down} 0 1 1 {x - across} {y}Z");

    public static string Box(float x, float y, float width, float height, float radius = 0)
    {
        string corner = Invariant($"a{radius} {radius} 0 0 1");
        var (r, w, h) = (radius, width - 2 * radius, height - 2 * radius);
        return Invariant($"M{x + r} {y}h{w}{corner} {r} {r}v{h}{corner} {-r} {r}")
            + Invariant($"h{-w}{corner} {-r} {-r}v{-h}{corner} {r} {-r}Z");
    }

    public static string Spiked(float x, float y, int points, float outer, float inner) =>
        Polygon(points * 2, i => Polar(x, y, i % 2 == 0 ? outer : inner, i * 180f / points));

    /// <summary>
    /// Each tooth takes four corners, two outer and two inner. With 8 teeth the step is 11.25
    /// degrees, and the half step back centres the first tooth on the top, from -5.625 to 5.625.
    /// </summary>
    public static string Cog(float x, float y, int teeth, float outer, float inner) =>
        Polygon(teeth * 4, i => Polar(x, y, i % 4 < 2 ? outer : inner, (i - 0.5f) * 90 / teeth));

    /// <summary>A slice of a disc; angles run clockwise from the top.</summary>
    public static string Sector(float x, float y, float radius, float from, float to) =>
        Arc(x, y, radius, from, to) + Invariant($"L{x} {y}Z");

    /// <summary>
    /// The large-arc flag must be 1 beyond 180 degrees, or SVG takes the short way round. A full
    /// 360 would end where it starts and draw nothing.
    /// </summary>
    public static string Arc(float x, float y, float radius, float from, float to) =>
        Invariant($"M{Polar(x, y, radius, from)}A{radius} {radius} 0 {(to - from > 180 ? 1 : 0)} 1 ")
        + Polar(x, y, radius, to);

    static string Polygon(int corners, Func<int, string> corner) =>
        $"M{string.Join('L', Enumerable.Range(0, corners).Select(corner))}Z";

    static string Polar(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return Invariant($"{x + radius * sin:F2} {y - radius * cos:F2}");
    }
}
