using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>
/// The height of the topmost thing on each sunbeam that meets the ground ahead of the camera. The map lies on the
/// ground, so it is as fine there in any light, and it moves by whole texels, so that no edge crawls.
/// </summary>
sealed class ShadowMap : IDisposable
{
    public const int TextureUnit = 1;

    const int Columns = 1024;
    const int Rows = 2048;
    const float Texel = 0.046f;
    const float Floor = -6;
    const float Ceiling = 42;
    const float BehindCamera = 2;

    const string VertexSource = MeshShaders.Inputs + """
        uniform mat4 worldToMap;
        void main() { gl_Position = worldToMap * vec4(placed * position + origin, 1); }
        """;

    public static readonly Vector2 TexelShare = new(1f / Columns, 1f / Rows);

    static readonly Vector3 Reach = new(Columns * Texel / 2, (Ceiling - Floor) / 2, Rows * Texel / 2);

    readonly GL gl;
    readonly ShaderProgram shader;
    readonly MeshQueue casters;
    readonly PixelArea area;
    readonly uint texture;
    Vector3 beam;
    Bounds covered;

    public unsafe ShadowMap(Gpu gpu)
    {
        gl = gpu.Gl;
        shader = new ShaderProgram(gpu, VertexSource, "void main() { }");
        casters = new MeshQueue(gpu, gathers: true);

        const TextureTarget target = TextureTarget.Texture2D;
        gl.ActiveTexture(GLEnum.Texture0 + TextureUnit);
        gl.BindTexture(target, texture = gl.GenTexture());
        gl.TexImage2D(target, 0, InternalFormat.DepthComponent16, Columns, Rows, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(target, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(GLEnum.Texture0);

        area = new PixelArea(0, 0, Columns, Rows, gl.GenFramebuffer());
        area.DrawInto(gl);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, target, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Takes a place to the map's clip space, where each axis runs from -1 to 1.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    public void Aim(in View view, Vector3 toSun)
    {
        // A sun at the horizon would stretch shadows without end.
        beam = -toSun / MathF.Max(toSun.Y, 0.25f);
        var (sin, cos) = MathF.SinCos(MathF.Atan2(view.Forward.X, view.Forward.Z));
        var center = view.Position + new Vector3(sin, 0, cos) * (Reach - new Vector3(BehindCamera));
        center = (Vector3.Round(center / Texel) * Texel) with { Y = (Ceiling + Floor) / 2 };
        covered = new Bounds(center, Reach);

        var alongBeam = Matrix4x4.Identity with { M21 = beam.X, M23 = beam.Z };
        var fromAbove = new Matrix4x4(1, 0, 0, 0, 0, 0, -1, 0, 0, 1, 0, 0, 0, 0, 0, 1);
        WorldToMap = alongBeam * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(Vector3.One / Reach)
            * fromAbove;
    }

    /// <summary>Whether a shadow can fall on something within these bounds.</summary>
    public bool Covers(in Bounds bounds) => WithShadow(bounds).Touches(covered);

    /// <summary>Whether the shadow of something within these bounds could be seen.</summary>
    public bool Catches(in Bounds bounds, in View view) => Covers(bounds) && WithShadow(bounds).MayShowIn(view);

    public void Add(GpuMesh mesh, in MeshInstance instance) =>
        casters.Add(new MeshBatch(mesh, mesh.Solid, default, instance.IsMirrored), instance, 0);

    public void Draw()
    {
        area.DrawInto(gl);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        shader.Use();
        shader.Set("worldToMap", WorldToMap);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2, 8);
        casters.Flush();
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        shader.Dispose();
        casters.Dispose();
        gl.DeleteFramebuffer(area.Framebuffer);
        gl.DeleteTexture(texture);
    }

    Bounds WithShadow(in Bounds bounds) => bounds.Swept(beam * MathF.Max(0, bounds.Center.Y + bounds.Reach.Y + 1));
}
