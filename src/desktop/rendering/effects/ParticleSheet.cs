/*
 * Paints the particle shapes into a grid of 4 by 4 cells, 512 pixels square, and tells where each
 * cell lies. Paint and its users both find a cell through CenterOf, which goes by the shape's enum
 * number, so the two agree. Dot, disc and ring are drawn directly and the other shapes from SVG
 * outlines. White and grey let a particle's colour tint them by multiplication.
 */
using SkiaSharp;

namespace Zorvane.Desktop;

/// <summary>The picture of each <see cref="ParticleShape"/>, in white and greys, all on one texture.</summary>
static class ParticleSheet
{
    /// <summary>
    /// Rows are as many as columns, so shape numbers must stay below 16.
    /// </summary>
    const int Columns = 4;
    const int CellPixels = 128;

    /// <summary>A cell runs from -56 to 56; shapes stay within 50, so that small mipmaps do not bleed.</summary>
    const float CellUnits = 112;

    public static Vector2 CellSize => new(1f / Columns);

    /// <summary>
    /// Cells fill row by row: number 6 is column 2, row 1, with its centre at (2.5, 1.5) / 4 =
    /// (0.625, 0.375).
    /// </summary>
    public static Vector2 CenterOf(ParticleShape shape) =>
        new Vector2((int)shape % Columns + 0.5f, (int)shape / Columns + 0.5f) / Columns;

    public static GpuTexture Paint(Gpu gpu) => new(gpu, Columns * CellPixels, Columns * CellPixels, canvas =>
    {
        foreach (var shape in Enum.GetValues<ParticleShape>())
        {
            var center = CenterOf(shape) * Columns * CellPixels;
            // Otherwise each shape's shift and scale would pile onto those of the one before.
            canvas.ResetMatrix();
            canvas.Translate(center.X, center.Y);
            // About 1.14 pixels a unit, so a radius of 50 takes 57 of the 64 pixels from centre to
            // edge.
            canvas.Scale(CellPixels / CellUnits);
            Draw(canvas, shape);
        }
    });

    static void Draw(SKCanvas canvas, ParticleShape shape)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        switch (shape)
        {
            case ParticleShape.Dot:
                // The stops are evenly spaced and all white; only alpha falls, so the rim does not
                // darken.
                SKColor[] glow = [SKColors.White, new(0xD0FFFFFF), new(0x48FFFFFF), new(0x00FFFFFF)];
                paint.Shader = SKShader.CreateRadialGradient(default, 50, glow, SKShaderTileMode.Clamp);
                canvas.DrawCircle(0, 0, 50, paint);
                break;
            case ParticleShape.Disc:
                canvas.DrawCircle(0, 0, 48, paint);
                break;
            // A stroke of 9 around radius 45 covers 40.5 to 49.5, still within 50.
            case ParticleShape.Ring:
                (paint.IsStroke, paint.StrokeWidth) = (true, 9);
                canvas.DrawCircle(0, 0, 45, paint);
                break;
            default:
                // Painted in order, so a later, lighter part covers an earlier one where they
                // overlap.
                foreach (var (path, shade) in Outlines(shape))
                {
                    using var outline = SKPath.ParseSvgPathData(path);
                    paint.Color = new SKColor(shade, shade, shade);
                    canvas.DrawPath(outline, paint);
                }
                break;
        }
    }

    /// <summary>
    /// A shade of 165 leaves about 0.65 of the particle's colour. Shapes without an arm of their
    /// own get the last outline.
    /// </summary>
    static (string Path, byte Shade)[] Outlines(ParticleShape shape) => shape switch
    {
        ParticleShape.Spark => [("M0-50C44-48 30 0 0 50C-30 0-44-48 0-50Z", 255)],
        ParticleShape.Star =>
        [
            ("M0-48L15-20 47-14 25 9 29 41 0 27-29 41-25 9-47-14-15-20Z", 225),
            ("M0-48L15-20 47-14 0 2-29 41-25 9-47-14-15-20Z", 255),
        ],
        ParticleShape.Twinkle => [("M0-50Q6-6 50 0Q6 6 0 50Q-6 6-50 0Q-6-6 0-50Z", 255)],
        ParticleShape.Flash =>
            [("M0-50L9-22 30-33 23-9 49-2 24 9 35 34 10 23 1 49-9 23-31 32-23 9-50 1-23-9-34-35-9-22Z", 255)],
        ParticleShape.Confetti => [("M-22-44H22Q28-44 28-38V38Q28 44 22 44H-22Q-28 44-28 38V-38Q-28-44-22-44Z", 255)],
        ParticleShape.Smoke =>
        [
            ("M-34-16A32 32 0 0 1 24-28A28 28 0 0 1 24 28A34 34 0 0 1-22 30A24 24 0 0 1-34-16Z", 234),
            ("M-34-16A32 32 0 0 1 24-28A40 40 0 0 1-34 22A23 23 0 0 1-34-16Z", 255),
        ],
        ParticleShape.Chunk =>
        [
            ("M-6-46L40-24 44 22 4 47-40 26-43-20Z", 165),
            ("M-43-20L2 0 4 47-40 26Z", 210),
            ("M-6-46L40-24 2 0-43-20Z", 255),
        ],
        ParticleShape.Flame =>
            [("M4-50C8-24 34-12 34 16A33 33 0 0 1-32 16C-32 2-24-8-18-18L-12-6C-12-24-6-38 4-50Z", 255)],
        ParticleShape.Bolt => [("M16-50L-26 8H-4L-16 50 26-10H4Z", 255)],
        _ => [("M0-34L44 6V34L0-4-44 34V6Z", 255)],
    };
}
