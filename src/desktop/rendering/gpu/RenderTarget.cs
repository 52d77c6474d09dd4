/*
 * Wraps a framebuffer whose colour and depth live in renderbuffers, to be drawn into, copied to
 * another area or read back as bytes. PixelArea carries the framebuffer together with its
 * viewport, so DrawInto switches both at once. The constructor, CopyTo and Read all change these
 * bindings, so call DrawInto again before drawing elsewhere.
 */
using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>An area of a framebuffer in pixels, measured from the lower left. Framebuffer 0 is the window.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height, uint Framebuffer = 0)
{
    public void DrawInto(GL gl)
    {
        // This target binds the framebuffer for both drawing and reading.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }
}

/// <summary>A picture off the screen, with a depth buffer.</summary>
sealed class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly uint colors;
    readonly uint depths;

    public RenderTarget(Gpu gpu, int width, int height, uint samples = 0)
    {
        gl = gpu.Gl;
        Area = new PixelArea(0, 0, width, height, gl.GenFramebuffer());
        // Attach works on the bound framebuffer and reads its size from Area, so both come first.
        Area.DrawInto(gl);
        colors = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        depths = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public PixelArea Area { get; }

    /// <summary>Copies the picture to an area of the same size, averaging its samples.</summary>
    public void CopyTo(PixelArea to)
    {
        to.DrawInto(gl);
        // Must follow DrawInto, which has just bound the destination for reading as well.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Area.Framebuffer);
        gl.BlitFramebuffer(0, 0, Area.Width, Area.Height, to.X, to.Y, to.X + to.Width, to.Y + to.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Red, green, blue and alpha bytes, top row first.</summary>
    public byte[] Read()
    {
        // OpenGL reads pixels only from a framebuffer without multisampling; copy a multisampled
        // one to a plain target first.
        Area.DrawInto(gl);
        int stride = Area.Width * 4;
        byte[] pixels = new byte[stride * Area.Height];
        for (int row = 0; row < Area.Height; row++)
        {
            // OpenGL counts rows from the bottom: at height 100, output row 0 reads y = 99.
            gl.ReadPixels(0, Area.Height - 1 - row, (uint)Area.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte,
                pixels.AsSpan(row * stride, stride));
        }
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Area.Framebuffer);
        gl.DeleteRenderbuffers([colors, depths]);
    }

    uint Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(target, buffer);
        // Zero samples give ordinary storage without multisampling.
        gl.RenderbufferStorageMultisample(target, samples, format, (uint)Area.Width, (uint)Area.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, buffer);
        return buffer;
    }
}
