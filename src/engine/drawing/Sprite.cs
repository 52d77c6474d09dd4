namespace Zorvane.Engine;

/// <summary>A picture that the renderer rasterises once. Sprites never change, so apps may share them.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    public string Name => name;

    /// <summary>The size, in canvas units, at which it is meant to be shown and looks sharp.</summary>
    public Vector2 Size => size;
}

/// <summary>A drawing. When sliced, the <see cref="Border"/> keeps its size and the middle stretches.</summary>
public sealed class SvgSprite(string name, Vector2 size, string svg) : Sprite(name, size)
{
    public string Svg => svg;

    /// <summary>Left, bottom, right and top, in the units of <see cref="Sprite.Size"/>.</summary>
    public Vector4 Border { get; init; }
}

/// <summary>A picture of a model, turned by <paramref name="angles"/>, fitted to the box and outlined.</summary>
public sealed class ModelSprite(string name, Vector2 size, Func<Mesh> mesh, Vector3 angles) : Sprite(name, size)
{
    public Mesh Mesh => mesh();

    public Vector3 Angles => angles;
}
