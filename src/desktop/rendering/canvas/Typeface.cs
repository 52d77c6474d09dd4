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
    const float TracingSize = 1024;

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
        var (advance, edges) = Outline(codePoint);
        if (edges.Count == 0)
            return new Glyph(advance, default, null);

        var ink = new Rect(edges[0].From, edges[0].From);
        foreach (var (corner, _) in edges)
            ink = new Rect(Vector2.Min(ink.Min, corner), Vector2.Max(ink.Max, corner));
        return new Glyph(advance, ink, new DistanceField(edges, ink));
    }

    static (float Advance, List<(Vector2 From, Vector2 To)> Edges) Outline(int codePoint)
    {
        lock (Font)
        {
            ushort glyph = Font.Value.GetGlyph(codePoint);
            using var strokes = Font.Value.GetGlyphPath(glyph);

            // Overlapping strokes would leave edges inside the letter.
            using var shape = strokes?.Simplify();
            return (Font.Value.MeasureText([glyph]) / TracingSize, shape is null ? [] : Flatten(shape));
        }
    }

    static List<(Vector2 From, Vector2 To)> Flatten(SKPath shape)
    {
        List<(Vector2 From, Vector2 To)> edges = [];
        var points = new SKPoint[4];
        using var parts = shape.CreateIterator(forceClose: true);
        for (SKPathVerb verb; (verb = parts.Next(points)) != SKPathVerb.Done;)
        {
            if (verb == SKPathVerb.Line)
                edges.Add((Point(0), Point(1)));
            for (float step = 0; verb == SKPathVerb.Quad && step < StepsPerCurve; step++)
                edges.Add((OnCurve(step / StepsPerCurve), OnCurve((step + 1) / StepsPerCurve)));
        }
        return edges;

        Vector2 Point(int index) => new Vector2(points[index].X, -points[index].Y) / TracingSize;

        Vector2 OnCurve(float t) =>
            Vector2.Lerp(Vector2.Lerp(Point(0), Point(1), t), Vector2.Lerp(Point(1), Point(2), t), t);
    }
}
