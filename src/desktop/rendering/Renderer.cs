using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>Draws the running app: the world with multisampling, then the screen's widgets over it.</summary>
public sealed class Renderer(Gpu gpu) : IDisposable
{
    const uint Samples = 4;
    const int LastRehearsalFrame = 3;

    readonly GL gl = gpu.Gl;
    readonly Sky sky = new(gpu);
    readonly MeshPainter meshes = new(gpu);
    readonly EffectPainter effects = new(gpu);
    readonly CanvasRenderer widgets = new(gpu);
    readonly Atmosphere daylight = new();
    RenderTarget? world;
    long worldFrames;

    /// <summary>In the last frame.</summary>
    public int DrawCalls => gpu.DrawCalls;

    /// <summary>In the last frame, the shadow map's included.</summary>
    public int Triangles => gpu.Triangles;

    /// <summary>How many meshes and textures are on the GPU.</summary>
    public int CachedObjects => meshes.CachedObjects;

    /// <summary>Draws one frame into an area, and blacks out the bars around it.</summary>
    public void Draw(PixelArea area)
    {
        gpu.BeginFrame();
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        area.DrawInto(gl);
        Clear(Color.Black);
        View? view = null;
        if (Camera.Main is { } camera)
        {
            view = new View(camera);
            Rehearse();
            DrawWorld(view.Value, camera.BackgroundColor, WorldTarget(area)).CopyTo(area);
        }

        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        widgets.DrawScreen(area.Width);
        if (view is null)
            return;
        if (worldFrames++ == LastRehearsalFrame)
            effects.Rehearse();
        effects.DrawOnTop(view.Value);
    }

    /// <summary>Draws one frame off the screen: red, green, blue and alpha bytes, top row first.</summary>
    public byte[] Capture(int width, int height)
    {
        using var picture = new RenderTarget(gpu, width, height);
        Draw(picture.Area);
        return picture.Read();
    }

    /// <summary>Waits until the GPU has done all that it was asked to.</summary>
    public void Finish() => gl.Finish();

    public void Dispose()
    {
        sky.Dispose();
        meshes.Dispose();
        effects.Dispose();
        widgets.Dispose();
        world?.Dispose();
    }

    // A driver finishes a shader when it is first drawn with, which can take a tenth of a second. Each kind is
    // drawn unseen in one of the first frames, behind the loading cover, rather than at the first shot of a run.
    void Rehearse()
    {
        if (worldFrames is 1 or 2)
            meshes.Rehearse(textured: worldFrames == 2);
        else if (worldFrames == LastRehearsalFrame)
            effects.Rehearse();
    }

    RenderTarget DrawWorld(in View view, Color background, RenderTarget target)
    {
        var air = Atmosphere.Current;
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        meshes.Prepare(view, air ?? daylight, Sun.Current);

        target.Area.DrawInto(gl);
        Clear(air?.FogColor ?? background);
        meshes.DrawSolid();

        gl.DepthMask(false);
        gl.FrontFace(FrontFaceDirection.CW);
        if (air is not null)
            sky.Draw(view, air);

        // A sign seen through a pane is tinted by it, like anything else behind the pane.
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        widgets.DrawWorld(view, target.Area.Width);
        gl.Enable(EnableCap.CullFace);
        meshes.DrawSeeThrough();
        gl.Disable(EnableCap.CullFace);
        effects.DrawInWorld(view);
        return target;
    }

    RenderTarget WorldTarget(PixelArea area)
    {
        if (world?.Area.Width == area.Width && world.Area.Height == area.Height)
            return world;
        world?.Dispose();
        return world = new RenderTarget(gpu, area.Width, area.Height, Samples);
    }

    void Clear(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
