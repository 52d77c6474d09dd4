namespace Zorvane.Engine;

/// <summary>The sky, the fog and the colours of the light in a place. The one enabled last holds.</summary>
public sealed class Atmosphere : Component
{
    public static Atmosphere? Current => Stage.Current.Atmospheres is [.., var newest] ? newest : null;

    /// <summary>The sky from a few degrees above the horizon upwards.</summary>
    public Color SkyColor { get; set; } = Color.Hex(0x3FA9FF);

    /// <summary>What far things fade into, and so also the sky at the horizon.</summary>
    public Color FogColor { get; set; } = Color.Hex(0xD4F0FF);

    public float FogStart { get; init; } = 55;

    public float FogEnd { get; init; } = 230;

    /// <summary>The ambient light on a face that looks straight down.</summary>
    public Color LightFromBelow { get; init; } = new(0.52f, 0.48f, 0.56f);

    /// <summary>The ambient light on a face that looks straight up.</summary>
    public Color LightFromAbove { get; init; } = new(0.68f, 0.72f, 0.86f);

    public Color Sunlight { get; init; } = new(0.44f, 0.38f, 0.20f);

    /// <summary>How much of a thing the fog leaves to be seen this far ahead, from 1 down to 0.</summary>
    public float Clearness(float depth) => Math.Clamp((FogEnd - depth) / (FogEnd - FogStart), 0, 1);

    protected override void OnEnable() => Stage.Current.Atmospheres.Add(this);

    protected override void OnDisable() => Stage.Current.Atmospheres.Remove(this);
}
