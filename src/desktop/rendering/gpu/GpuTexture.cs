/*
 * Paints a bitmap on the CPU with Skia, uploads it and has OpenGL derive the smaller levels, after
 * which only the handle is kept.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zorvane.Desktop;

/// <summary>A repeating, mipmapped picture with premultiplied alpha, painted once. Its top row is at v = 0.</summary>
sealed class GpuTexture : IDisposable
{
    readonly GL gl;
    readonly uint handle;

    public GpuTexture(Gpu gpu, int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);

        gl = gpu.Gl;
        handle = gl.GenTexture();
        // The calls below act on the bound texture, and it stays bound afterwards.
        Bind();
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.GetPixelSpan());
        gl.GenerateMipmap(TextureTarget.Texture2D);
        // Wrapping is left at OpenGL's default, which is to repeat.
        gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, handle);

    public void Dispose() => gl.DeleteTexture(handle);
}
