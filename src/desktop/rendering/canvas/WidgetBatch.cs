using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>How a quad is coloured: flat, by a sprite, or by one channel of a distance field.</summary>
readonly record struct Brush(Color Color, Vector4 Shading)
{
    // Shading is (gain of red, gain of green, offset, kind), as the shader reads it.
    public static Brush Flat(Color color) => new(color, default);

    public static Brush Picture(Color tint) => new(tint, new Vector4(0, 0, 0, 1));

    /// <summary>Covers what lies within <paramref name="fatness"/> ems of a letter, one pixel soft.</summary>
    public static Brush Letters(Color color, float fatness, float pixelsPerEm, bool withDrop)
    {
        // A softer edge would run past the end of the field and show its box.
        float sharpness = MathF.Max(pixelsPerEm, 0.5f / (DistanceField.Reach - fatness));
        float gain = 2 * DistanceField.Reach * sharpness;
        float offset = 0.5f + fatness * sharpness - gain / 2;
        return new Brush(color, withDrop ? new Vector4(0, gain, offset, 2) : new Vector4(gain, 0, offset, 2));
    }
}

/// <summary>Colours, sprites and letters share one shader and one texture, so a whole pass is a single draw.</summary>
sealed class WidgetBatch : IDisposable
{
    const int WindowSides = 4;

    const string VertexShader = """
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec4 window;
        layout(location = 2) in vec2 atlasPoint;
        layout(location = 3) in vec4 brush;
        layout(location = 4) in float grey;
        layout(location = 5) in vec4 color;
        out vec2 uv;
        flat out vec4 shading;
        flat out vec4 tint;
        flat out float greyness;

        void main()
        {
            gl_Position = position;
            gl_ClipDistance[0] = position.x - window.x * position.w;
            gl_ClipDistance[1] = position.y - window.y * position.w;
            gl_ClipDistance[2] = window.z * position.w - position.x;
            gl_ClipDistance[3] = window.w * position.w - position.y;
            uv = atlasPoint;
            shading = brush;
            tint = vec4(color.rgb * color.a, color.a);
            greyness = grey;
        }
        """;

    const string FragmentShader = """
        uniform sampler2D atlas;
        in vec2 uv;
        flat in vec4 shading;
        flat in vec4 tint;
        flat in float greyness;
        out vec4 pixel;

        void main()
        {
            pixel = tint;
            if (shading.w > 0.5)
            {
                vec4 texel = textureLod(atlas, uv, 0.0);
                pixel *= shading.w > 1.5 ? vec4(clamp(dot(texel.rg, shading.xy) + shading.z, 0.0, 1.0)) : texel;
            }
            pixel.rgb = mix(pixel.rgb, dot(pixel.rgb, vec3(0.3, 0.55, 0.15)) * vec3(0.94, 0.97, 1.1), greyness);
            #ifdef MARKS_DEPTH
            // By how much of the quad is covered, so that a sign fading into the fog still hides what is behind it.
            if (pixel.a < 0.5 * tint.a)
                discard;
            #endif
        }
        """;

    readonly Gpu gpu;
    readonly ShaderProgram shader;
    readonly ShaderProgram depthMarker;
    readonly QuadBatch<Corner> quads;

    public WidgetBatch(Gpu gpu)
    {
        this.gpu = gpu;
        shader = new ShaderProgram(gpu, VertexShader, FragmentShader);
        depthMarker = new ShaderProgram(gpu, VertexShader, "#define MARKS_DEPTH 1\n" + FragmentShader);
        quads = new QuadBatch<Corner>(gpu, VertexField.Vector4, VertexField.Vector4, VertexField.Vector2,
            VertexField.Vector4, VertexField.Float, VertexField.Color);
        Atlas = new Atlas(gpu, beforeClearing: Flush);
    }

    public Atlas Atlas { get; }

    /// <summary>
    /// While on, each flush also writes the depth of what it drew where that covers at least half a pixel, so that
    /// see-through faces drawn later pass behind it.
    /// </summary>
    public bool MarksDepth { get; set; }

    /// <summary>Adds a part of a box, given in shares of it, with the same part of an atlas region.</summary>
    public void Add(in Placement place, in Brush brush, Rect box, Rect region, Rect part) =>
        Add(place, brush, box, region, [part.Min, part.At(Vector2.UnitX), part.Max, part.At(Vector2.UnitY)]);

    /// <summary>The part is any four corners, in shares of the box.</summary>
    public void Add(in Placement place, in Brush brush, Rect box, Rect region, ReadOnlySpan<Vector2> part)
    {
        uint color = brush.Color.WithAlpha(brush.Color.A * place.Alpha).Pack();
        Span<Corner> corners = stackalloc Corner[4];
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] = new Corner(
                place.Project(box.At(part[i])), place.Window, region.At(part[i]), brush.Shading, place.Greyness, color);
        }
        quads.Add(corners[0], corners[1], corners[2], corners[3]);
    }

    public void Flush()
    {
        if (quads.IsEmpty)
            return;
        Atlas.Bind();
        SwitchClipping(true);
        shader.Use();
        quads.Draw();
        if (MarksDepth)
        {
            var gl = gpu.Gl;
            gl.ColorMask(false, false, false, false);
            gl.DepthMask(true);
            depthMarker.Use();
            quads.Draw();
            gl.DepthMask(false);
            gl.ColorMask(true, true, true, true);
        }
        quads.Clear();
        SwitchClipping(false);
    }

    public void Dispose()
    {
        shader.Dispose();
        depthMarker.Dispose();
        quads.Dispose();
        Atlas.Dispose();
    }

    void SwitchClipping(bool on)
    {
        for (int side = 0; side < WindowSides; side++)
            gpu.Switch(EnableCap.ClipDistance0 + side, on);
    }

    readonly record struct Corner(
        Vector4 Position, Rect Window, Vector2 Uv, Vector4 Shading, float Greyness, uint Color);
}
