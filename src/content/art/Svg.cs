using static System.FormattableString;

namespace Zorvane.Content;

/// <summary>The strokes that every drawing is made of. A shape is path data: see <see cref="Figures"/>.</summary>
public static class Svg
{
    const float InkWidth = 5;

    /// <summary>A sprite of the given size whose drawing spans <paramref name="box"/>.</summary>
    public static SvgSprite Drawing(string name, Vector2 size, Vector2 box, string body, Vector4 border = default)
    {
        string frame = Invariant($"width='{size.X}' height='{size.Y}' viewBox='0 0 {box.X} {box.Y}'");
        const string Pen = "stroke-linejoin='round' stroke-linecap='round'";
        return new SvgSprite(name, size, $"<svg xmlns='http://www.w3.org/2000/svg' {frame}><g {Pen}>{body}</g></svg>")
        {
            Border = border,
        };
    }

    public static string Fill(string shape, Color color) => $"<path d='{shape}' {Paint("fill", color)}/>";

    public static string Line(string path, Color color, float width) =>
        Invariant($"<path d='{path}' fill='none' {Paint("stroke", color)} stroke-width='{width}'/>");

    /// <summary>A flat shape with an ink outline.</summary>
    public static string Inked(string shape, Color color, float ink = InkWidth) =>
        Line(shape, Palette.Ink, ink * 2) + Fill(shape, color);

    /// <summary>An inked shape that looks moulded: lit along its upper edges and shaded along its lower ones.</summary>
    public static string Solid(string shape, Color color, float ink = InkWidth, float depth = 6) =>
        Inked(shape, color.Lighter(0.5f), ink) + Within(shape,
            Within(shape, Fill(shape, Shade(color)) + Fill(shape, color).Moved(-depth / 2, -depth * 1.5f))
                .Moved(depth / 6, depth / 2));

    /// <summary>A thick inked stroke with a lit upper side.</summary>
    public static string Tube(string path, Color color, float width, float ink = InkWidth) =>
        Line(path, Palette.Ink, width + ink * 2) + Line(path, Shade(color), width)
        + Line(path, color, width * 0.7f).Moved(-width * 0.05f, -width * 0.14f)
        + Line(path, color.Lighter(0.5f), width * 0.2f).Moved(-width * 0.1f, -width * 0.26f);

    public static string Glint(string path, float width = 4) => Line(path, Color.White.WithAlpha(0.8f), width);

    /// <summary>Shadows lean towards the ink's blue; towards black they would look dirty.</summary>
    public static Color Shade(Color color, float amount = 0.24f) =>
        Color.Lerp(color, color * color * Color.Hex(0x8078B8), amount * 1.5f);

    /// <summary>The part of a drawing that lies inside a shape.</summary>
    public static string Within(string shape, string drawing) =>
        $"<clipPath id='{Id(shape)}'><path d='{shape}'/></clipPath><g clip-path='url(#{Id(shape)})'>{drawing}</g>";

    /// <summary>A shape filled from one colour at its top to another at its bottom.</summary>
    public static string Fade(string shape, Color top, Color bottom) =>
        Gradient("linearGradient", "x2='0' y2='1'", shape, Stop(0, top) + Stop(1, bottom));

    /// <summary>A shape filled from one colour at its middle to another at its rim.</summary>
    public static string Radial(string shape, Color middle, Color rim, float from = 0, float to = 1) =>
        Gradient("radialGradient", "", shape, Stop(from, middle) + Stop(to, rim));

    public static string Moved(this string drawing, float x, float y) =>
        Invariant($"<g transform='translate({x} {y})'>{drawing}</g>");

    /// <summary>Turns clockwise about the middle of the icon box.</summary>
    public static string Rotated(this string drawing, float degrees) =>
        Invariant($"<g transform='rotate({degrees} 50 50)'>{drawing}</g>");

    public static string Mirrored(this string drawing) => $"<g transform='matrix(-1 0 0 1 100 0)'>{drawing}</g>";

    /// <summary>Scales a whole icon's drawing and puts its middle at a point.</summary>
    public static string Placed(this string drawing, float x, float y, float scale) =>
        Invariant($"<g transform='translate({x} {y}) scale({scale}) translate(-50 -50)'>{drawing}</g>");

    public static string Repeat(int count, Func<int, string> part) =>
        string.Concat(Enumerable.Range(0, count).Select(part));

    static string Gradient(string kind, string direction, string shape, string stops) =>
        $"<{kind} id='{Id(stops)}' {direction}>{stops}</{kind}><path d='{shape}' fill='url(#{Id(stops)})'/>";

    static string Stop(float at, Color color) =>
        Invariant($"<stop offset='{at}' stop-color='{Hex(color)}' stop-opacity='{color.A}'/>");

    static string Paint(string part, Color color) => Invariant($"{part}='{Hex(color)}' {part}-opacity='{color.A}'");

    static string Hex(Color color)
    {
        uint packed = color.Pack();
        return $"#{(byte)packed:X2}{(byte)(packed >> 8):X2}{(byte)(packed >> 16):X2}";
    }

    // Named after its content, a definition may be repeated in one drawing without harm.
    static string Id(string content) => $"d{content.GetHashCode(StringComparison.Ordinal):X}";
}
