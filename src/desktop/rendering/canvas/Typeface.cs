using System.Collections.Concurrent;
using SkiaSharp;

namespace Zorvane.Desktop;

/// <summary>A letter. Lengths are in ems from the pen, y up; one that leaves no ink has no field.</summary>
public sealed record Glyph(float Advance, Rect Ink, DistanceField? Field);

/// <summary>The game's one typeface. Any thread may ask for a glyph; each is worked out once.</summary>
public static class Typeface
{
    public const float CapHeight = 0.727f;

    const string FontResource = "Inter-Bold.ttf";
    const int StepsPerCurve = 6;

    // Outlines come snapped to a grid, which is fine enough only at a large size.
    public const float TracingSize = 1024;

    static readonly ConcurrentDictionary<int, Glyph> Glyphs = [];
    static readonly Lazy<SKFont> Font = new(Load);

    public static Glyph GlyphOf(int codePoint) => Glyphs.GetOrAdd(codePoint, Trace);

    public static void Prepare()
    {
        for (int letter = ' '; letter <= '~'; letter++)
            GlyphOf(letter);
    }

    static SKFont Load()
    {
        using var file = typeof(Typeface).Assembly.GetManifestResourceStream(FontResource);
        using var data = SKData.Create(file);
        var face = SKTypeface.FromData(data);
        return new SKFont(face, TracingSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    static Glyph Trace(int codePoint)
    {
        lock (Font)
        {
            ushort glyph = Font.Value.GetGlyph(codePoint);
            using var strokes = Font.Value.GetGlyphPath(glyph);
            return Trace(strokes, Font.Value.MeasureText([glyph]) / TracingSize);
        }
    }

    /// <summary>A letter from its strokes, which are drawn at the tracing size with y down.</summary>
    public static Glyph Trace(SKPath? strokes, float advance)
    {
        // Overlapping strokes would leave edges inside the letter.
        using var shape = strokes?.Simplify();
        var edges = shape is null ? [] : Flatten(shape);
        if (edges.Count == 0)
            return new Glyph(advance, default, null);

        var ink = new Rect(edges[0].From, edges[0].From);
        foreach (var (corner, _) in edges)
            ink = new Rect(Vector2.Min(ink.Min, corner), Vector2.Max(ink.Max, corner));
        return new Glyph(advance, ink, new DistanceField(edges, ink));
    }

    // Each system's font reader hands out curves of its own kinds: quadratics on one, mostly cubics on another.
    static List<(Vector2 From, Vector2 To)> Flatten(SKPath shape)
    {
        List<(Vector2 From, Vector2 To)> edges = [];
        var points = new SKPoint[4];
        using var parts = shape.CreateIterator(forceClose: true);
        for (SKPathVerb verb; (verb = parts.Next(points)) != SKPathVerb.Done;)
        {
            switch (verb)
            {
                case SKPathVerb.Move or SKPathVerb.Close:
                    break;
                case SKPathVerb.Line:
                    edges.Add((Point(0), Point(1)));
                    break;
                case SKPathVerb.Quad or SKPathVerb.Conic or SKPathVerb.Cubic:
                    float weight = verb == SKPathVerb.Conic ? parts.ConicWeight() : 1;
                    var from = Point(0);
                    for (int step = 1; step <= StepsPerCurve; step++)
                    {
                        var to = OnCurve(verb, weight, step);
                        edges.Add((from, to));
                        from = to;
                    }
                    break;
                default:
                    throw new NotSupportedException($"A letter's outline holds a {verb}, which cannot be traced.");
            }
        }
        return edges;

        Vector2 Point(int index) => new Vector2(points[index].X, -points[index].Y) / TracingSize;

        Vector2 OnCurve(SKPathVerb verb, float weight, int step)
        {
            float t = (float)step / StepsPerCurve, s = 1 - t;
            if (verb == SKPathVerb.Cubic)
                return s * s * s * Point(0) + 3 * s * t * (s * Point(1) + t * Point(2)) + t * t * t * Point(3);

            // A quadratic is a conic of weight 1.
            var (first, middle, last) = (s * s, 2 * weight * s * t, t * t);
            return (first * Point(0) + middle * Point(1) + last * Point(2)) / (first + middle + last);
        }
    }
}
