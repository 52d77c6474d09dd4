namespace Zorvane.Desktop;

/// <summary>The gradient above the horizon. Below it the picture is simply cleared to the fog's colour.</summary>
sealed class Sky(Gpu gpu) : IDisposable
{
    const string VertexSource = """
        layout(location = 0) in vec2 corner;
        layout(location = 1) in float height;
        out float elevation;
        void main()
        {
            gl_Position = vec4(corner, 1, 1);
            elevation = height;
        }
        """;

    // The run's camera sees only the lowest seven degrees of sky, so most of the change happens within them.
    const string FragmentSource = """
        uniform vec3 fogColor, skyColor;
        in float elevation;
        out vec4 result;
        void main()
        {
            float below = 1.0 - clamp(elevation / 0.2, 0.0, 1.0);
            result = vec4(mix(skyColor, fogColor, below * below), 1);
        }
        """;

    readonly ShaderProgram shader = new(gpu, VertexSource, FragmentSource);
    readonly QuadBatch<Vector3> quad = new(gpu, VertexField.Vector2, VertexField.Float);

    public void Draw(in View view, Atmosphere air)
    {
        float rise = MathF.Max(view.Up.Y * view.HalfView.Y, 1e-4f);
        float bottom = Math.Clamp(-view.Forward.Y / rise, -1, 1);
        float low = view.Forward.Y + rise * bottom, high = view.Forward.Y + rise;

        shader.Use();
        shader.Set("fogColor", air.FogColor);
        shader.Set("skyColor", air.SkyColor);
        quad.Add(new(-1, bottom, low), new(-1, 1, high), new(1, 1, high), new(1, bottom, low));
        quad.Flush();
    }

    public void Dispose()
    {
        shader.Dispose();
        quad.Dispose();
    }
}
