using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Zorvane.Desktop;

/// <summary>Premultiplied red, green, blue and alpha bytes, top row first.</summary>
public sealed record Raster(int Width, int Height, byte[] Pixels);

/// <summary>
/// Turns sprites into pixels. The slow half, reading a drawing or painting a model, happens once for each sprite
/// and can be done ahead on any thread.
/// </summary>
public static class SpriteRasteriser
{
    // Enough for a 4K screen.
    const float PortraitDensity = 1.25f;

    static readonly ConcurrentDictionary<Sprite, Lazy<SKPicture>> Pictures = [];
    static readonly Lock Reading = new();

    public static SKPicture Prepare(Sprite sprite) =>
        Pictures.GetOrAdd(sprite, static key => new(() => Record(key))).Value;

    /// <summary>Lets go of what was prepared. A picture still being drawn is freed once it is no longer.</summary>
    public static void Forget(Sprite sprite) => Pictures.TryRemove(sprite, out _);

    /// <summary>Draws into a buffer that is at least large enough, or into a new one.</summary>
    public static unsafe Raster Rasterise(Sprite sprite, int width, int height, byte[]? pixels = null)
    {
        var picture = Prepare(sprite);
        var format = Format(width, height);
        pixels ??= new byte[format.BytesSize];
        fixed (byte* first = pixels)
        {
            using var surface = SKSurface.Create(format, (nint)first);
            surface.Canvas.Clear();
            surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        }
        return new Raster(width, height, pixels);
    }

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    static SKPicture Record(Sprite sprite)
    {
        var box = SKRect.Create(sprite.Size.X, sprite.Size.Y);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(box);
        if (sprite is SvgSprite drawing)
            Read(drawing, canvas, box);
        else
            Paint((ModelSprite)sprite, canvas, box);
        return recorder.EndRecording();
    }

    static void Read(SvgSprite drawing, SKCanvas canvas, SKRect box)
    {
        lock (Reading)
        {
            using var svg = new SKSvg();
            var picture = svg.FromSvg(drawing.Svg) ?? throw new FormatException($"{drawing.Name} is not a drawing.");
            canvas.Scale(box.Width / picture.CullRect.Width, box.Height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    }

    static void Paint(ModelSprite model, SKCanvas canvas, SKRect box)
    {
        var format = Format((int)(box.Width * PortraitDensity), (int)(box.Height * PortraitDensity));
        using var portrait = SKImage.FromPixelCopy(format, ModelPortrait.Paint(model, format.Width, format.Height));
        canvas.DrawImage(portrait, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
