/*
 * Turns the stage's trails and particles into textured quads on the CPU and draws them with one
 * shader and one sheet of shapes. DrawInWorld adds the trails, then the shared Draw gathers the
 * emitters that are not on top and fades them by the atmosphere; DrawOnTop takes the same path for
 * the others, without the fade. Corners are worked out in world space, so the shader only projects
 * them. The particle list and the quad batch are reused between passes, and whatever waits in the
 * batch goes out with the next flush. Blending and depth state are left as the caller set them.
 */
using System.Runtime.InteropServices;

namespace Zorvane.Desktop;

/// <summary>Draws all particles and trails in one batch. Light is a colour with no alpha, so it blends alike.</summary>
sealed class EffectPainter(Gpu gpu) : IDisposable
{
    /// <summary>A spark is as long as its size and the way it flies in this time.</summary>
    const float StreakSeconds = 0.035f;

    const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        uniform mat4 worldToClip;
        out vec2 inSheet;
        out vec4 tint;
        void main()
        {
            gl_Position = worldToClip * vec4(position, 1);
            inSheet = uv;
            tint = color;
        }
        """;

    /// <summary>
    /// Both the sheet and the tint are premultiplied, so their product is too.
    /// </summary>
    const string FragmentSource = """
        uniform sampler2D sheet;
        in vec2 inSheet;
        in vec4 tint;
        out vec4 result;
        void main() { result = texture(sheet, inSheet) * tint; }
        """;

    readonly ShaderProgram shader = new(gpu, VertexSource, FragmentSource);
    /// <summary>
    /// The fields must match Corner in order and size (12 + 8 + 4 bytes) and the shader's locations
    /// 0 to 2.
    /// </summary>
    readonly QuadBatch<Corner> quads = new(gpu, VertexField.Vector3, VertexField.Vector2, VertexField.Color);
    readonly List<Particle> particles = new(2048);
    /// <summary>
    /// Stays null until a pass first has something to draw.
    /// </summary>
    GpuTexture? sheet;

    /// <summary>Gives the next pass a quad of no size, so that the driver readies its shader.</summary>
    public void Rehearse() => quads.Add(default, default, default, default);

    public void DrawInWorld(in View view)
    {
        // Added ahead of the particles, so that particles blend over them.
        foreach (var trail in Stage.Current.Trails.All)
            Add(trail, view);
        Draw(view, onTop: false);
    }

    public void DrawOnTop(in View view) => Draw(view, onTop: true);

    public void Dispose()
    {
        shader.Dispose();
        quads.Dispose();
        sheet?.Dispose();
    }

    void Draw(in View view, bool onTop)
    {
        particles.Clear();
        foreach (var emitter in Stage.Current.Emitters.All)
        {
            if (emitter.OnTop == onTop)
                emitter.Show(particles);
        }
        // Without an atmosphere the clearness below falls back to 1, so distance does not fade
        // what is on top.
        var air = onTop ? null : Atmosphere.Current;
        // The span reads the particles in place; the list must not grow during this loop.
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
            Add(particle, view, air);
        if (quads.IsEmpty)
            return;

        shader.Use();
        shader.Set("worldToClip", view.WorldToClip);
        (sheet ??= ParticleSheet.Paint(gpu)).Bind();
        quads.Flush();
    }

    void Add(in Particle particle, in View view, Atmosphere? air)
    {
        var (right, up) = HalfSides(particle, view);
        var center = particle.Position;
        var (uv, half) = (ParticleSheet.CenterOf(particle.Style.Shape), ParticleSheet.CellSize / 2);
        // Clearness scales colour and alpha together, so a far particle fades to nothing rather
        // than to the fog's colour.
        uint color = Premultiplied(particle.Color, air?.Clearness(view.DepthOf(center)) ?? 1, particle.Style.Additive);
        // Clockwise from the upper left. The sheet's v grows downwards, so the upper corners take
        // the smaller v.
        quads.Add(
            new Corner(center - right + up, uv - half, color),
            new Corner(center + right + up, uv + half * new Vector2(1, -1), color),
            new Corner(center + right - up, uv + half, color),
            new Corner(center - right - up, uv + half * new Vector2(-1, 1), color));
    }

    /// <summary>
    /// Gives vectors from the centre to the right and upper edges. Flat particles lie in the
    /// world's XZ plane, others face the view. Confetti's height follows a cosine of its angle, so
    /// it seems to tumble, and a negative height turns the quad over.
    /// </summary>
    static (Vector3 Right, Vector3 Up) HalfSides(in Particle particle, in View view)
    {
        var (x, y) = particle.Style.Flat ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        var size = new Vector2(particle.Size);
        float angle = float.DegreesToRadians(particle.Angle);
        if (particle.Style.Shape == ParticleShape.Spark)
        {
            // Only flight within the quad's plane counts, so a spark coming straight at the viewer
            // is not stretched by its speed.
            var flight = new Vector2(Vector3.Dot(particle.Velocity, x), Vector3.Dot(particle.Velocity, y));
            // Turns the quad's up side along the flight: flight (1, 0) gives -90 degrees, which
            // takes up to x.
            angle = MathF.Atan2(-flight.X, flight.Y);
            size.Y += size.Y + flight.Length() * StreakSeconds;
        }
        else if (particle.Style.Shape == ParticleShape.Confetti)
            size.Y *= MathF.Cos(1.7f * angle);

        var (sin, cos) = MathF.SinCos(angle);
        return ((x * cos + y * sin) * size.X / 2, (y * cos - x * sin) * size.Y / 2);
    }

    // The ribbon is the soft dot with its middle drawn out along the way, and its front half left as a round head.
    void Add(Trail trail, in View view)
    {
        var points = trail.Trace(stackalloc (Vector3, float)[Trail.MostPoints]);
        var uv = ParticleSheet.CenterOf(ParticleShape.Dot);
        // 0.4 of a cell is 44.8 of its 112 units, just inside the dot's radius of 50.
        var toEdge = ParticleSheet.CellSize * 0.4f;
        float halfWidth = trail.Width * trail.Transform.Scale.Y / 2;
        Corner left = default, right = default;
        // A single point has no direction, so it draws nothing.
        for (int i = 0; i < points.Length && points.Length > 1; i++)
        {
            var (position, share) = points[i];
            // Points run from head to tail. An inner point takes its direction from both
            // neighbours, an end point from its only one.
            var ahead = points[Math.Max(i - 1, 0)].Position - points[Math.Min(i + 1, points.Length - 1)].Position;
            // Square to both the path and the line of sight, so the ribbon faces the eye. It
            // narrows to 0.3 of its width at share 1.
            var across = OfLength(Vector3.Cross(ahead, position - view.Position), halfWidth * (1 - 0.7f * share));
            var shade = Color.Lerp(trail.Color, trail.EndColor ?? trail.Color, share);
            uint color = Premultiplied(shade, 1 - share, trail.Additive);
            if (i == 0)
            {
                // The head reaches half a width past the first point, so the first quad is the cap
                // and n points make n quads.
                var tip = position + OfLength(ahead, halfWidth);
                left = new Corner(tip - across, uv - toEdge, color);
                right = new Corner(tip + across, uv + toEdge with { Y = -toEdge.Y }, color);
            }

            var (lastLeft, lastRight) = (left, right);
            // Both edges sample the height of the dot's middle, so the body keeps one soft profile
            // along its length.
            left = new Corner(position - across, uv - toEdge with { Y = 0 }, color);
            right = new Corner(position + across, uv + toEdge with { Y = 0 }, color);
            quads.Add(lastLeft, lastRight, right, left);
        }
    }

    /// <summary>
    /// The small term keeps a zero direction from dividing by zero; it gives a zero vector.
    /// </summary>
    static Vector3 OfLength(Vector3 direction, float length) => direction * length / (direction.Length() + 1e-6f);

    /// <summary>
    /// Half-opaque white packs as (0.5, 0.5, 0.5, 0.5) when additive is 0, and as (0.5, 0.5, 0.5,
    /// 0) when it is 1, which adds light and hides nothing behind it.
    /// </summary>
    static uint Premultiplied(Color color, float opacity, float additive) =>
        Color.From(color.WithAlpha(1 - additive).ToVector() * color.A * opacity).Pack();

    readonly record struct Corner(Vector3 Position, Vector2 Uv, uint Color);
}
