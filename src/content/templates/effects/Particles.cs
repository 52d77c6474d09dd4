namespace Zorvane.Content;

/// <summary>The ingredients that effects are mixed from.</summary>
static class Particles
{
    /// <summary>One bright shape that swells and is gone.</summary>
    public static ParticleStyle Flash(ParticleShape shape, float size, Color color, float life = 0.12f) => new(shape)
    {
        Burst = 1,
        Life = life,
        Size = size * 0.6f,
        EndScale = 1.7f,
        FadeOut = 0.5f,
        Colors = [color],
    };

    /// <summary>A ring that races outwards.</summary>
    public static ParticleStyle Wave(float size, Color color, float life = 0.35f) =>
        Flash(ParticleShape.Ring, size, color, life) with { Size = size / 5, EndScale = 5, FadeOut = 0.7f };

    /// <summary>Things thrown out every way, which the air soon stops.</summary>
    public static ParticleStyle Spray(
        ParticleShape shape, int count, float reach, float size, params Color[] colors) => new(shape)
        {
            Burst = count,
            Life = (0.3f, 0.5f),
            Speed = (reach * 3.5f, reach * 7),
            Drag = 6,
            Size = (size * 0.7f, size * 1.2f),
            EndScale = 0.2f,
            FadeOut = 0.2f,
            Colors = colors,
        };

    /// <summary>Things thrown up, which fall again.</summary>
    public static ParticleStyle Fountain(
        ParticleShape shape, int count, float speed, float size, params Color[] colors) =>
        Spray(shape, count, 0, size, colors) with
        {
            Life = (0.55f, 0.8f),
            Cone = (5, 60),
            Speed = (speed * 0.6f, speed),
            Drag = 0.8f,
            Gravity = 28,
            Spin = (-400, 400),
            EndScale = 0.4f,
        };

    public static ParticleStyle Puffs(int count, float size, Color color) =>
        Spray(ParticleShape.Smoke, count, size * 0.9f, size, color) with
        {
            Life = (0.4f, 0.6f),
            Gravity = -4,
            EndScale = 1.6f,
            FadeOut = 0.6f,
        };

    /// <summary>Things that keep rising from an area for a while.</summary>
    public static ParticleStyle Stream(
        ParticleShape shape, float rate, float seconds, float size, params Color[] colors) => new(shape)
        {
            Burst = 3,
            Rate = rate,
            Duration = seconds,
            Box = new Vector3(2.2f, 0.8f, 0.2f),
            Cone = (0, 14),
            Speed = (1.5f, 3.2f),
            Life = (0.4f, 0.65f),
            Size = (size * 0.7f, size * 1.2f),
            EndScale = 0.3f,
            FadeIn = 0.12f,
            Colors = colors,
        };

    /// <summary>Keeps up with a moving emitter.</summary>
    public static ParticleStyle Carried(this ParticleStyle style) => style with { Local = true };

    /// <summary>Carried at a weapon's raised tip, above the point where its shots start.</summary>
    public static ParticleStyle AtTip(this ParticleStyle style) =>
        style.Carried() with { Offset = new(0, 1.2f, 0.45f) };

    /// <summary>Drawn towards the camera, clear of the signs on what was hit.</summary>
    public static ParticleStyle InFront(this ParticleStyle style) => style with { Offset = new(0, 1.5f, -1.8f) };

    public static ParticleStyle Level(this ParticleStyle style) => style with { Flat = true };
}
