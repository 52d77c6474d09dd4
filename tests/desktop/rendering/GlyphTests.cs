using SkiaSharp;

namespace Zorvane.Tests;

public sealed class GlyphTests
{
    [Fact]
    public void A_letter_of_cubic_and_conic_curves_has_the_field_of_its_shape()
    {
        // A disc 0.8 em across, half of it conic quarters and half cubic ones, as the font readers hand them out.
        const float Em = Typeface.TracingSize, Radius = 0.4f, Bulge = 0.5523f;
        var centre = new Vector2(0.5f, 0.5f);
        using var pen = new SKPathBuilder();
        pen.MoveTo(At(1, 0));
        pen.ConicTo(At(1, 1), At(0, 1), MathF.Sqrt(0.5f));
        pen.ConicTo(At(-1, 1), At(-1, 0), MathF.Sqrt(0.5f));
        pen.CubicTo(At(-1, -Bulge), At(-Bulge, -1), At(0, -1));
        pen.CubicTo(At(Bulge, -1), At(1, -Bulge), At(1, 0));
        pen.Close();
        using var disc = pen.Detach();

        var glyph = Typeface.Trace(disc, advance: 1);

        Assert.True(Vector2.Distance(glyph.Ink.Min, centre - new Vector2(Radius)) < 0.002f);
        Assert.True(Vector2.Distance(glyph.Ink.Max, centre + new Vector2(Radius)) < 0.002f);
        var field = glyph.Field!;
        var (box, raster) = (field.Box, field.Raster);
        float texel = (box.Max.X - box.Min.X) / (raster.Width - 1);
        int[] seen = [0, 0, 0];
        for (int y = 0; y < raster.Height; y++)
        {
            for (int x = 0; x < raster.Width; x++)
            {
                var point = new Vector2(box.Min.X + x * texel, box.Max.Y - y * texel);
                float inward = Radius - Vector2.Distance(point, centre);
                float expected = 127.5f * (1 + Math.Clamp(inward / DistanceField.Reach, -1, 1));
                int level = raster.Pixels[4 * (y * raster.Width + x)];
                Assert.True(MathF.Abs(level - expected) <= 6, $"{level} where a disc has {expected} at {point}");
                seen[MathF.Abs(inward) <= texel ? 1 : inward > 0 ? 2 : 0]++;
            }
        }
        // Outside, on the edge and inside.
        Assert.All(seen, texels => Assert.True(texels > 100));

        SKPoint At(float x, float y) => new((centre.X + x * Radius) * Em, -(centre.Y + y * Radius) * Em);
    }
}
