namespace Zorvane.Engine;

/// <summary>How a mesh's vertex colours are shaded.</summary>
public sealed class Material : Asset
{
    public static readonly Material Plain = new();

    /// <summary>Multiplies the vertex colours; an alpha below 1, here or in them, is see-through.</summary>
    public Color Tint { get; init; } = Color.White;

    public bool Unlit { get; init; }

    /// <summary>For a backdrop whose haze is painted in.</summary>
    public bool IgnoresFog { get; init; }

    /// <summary>Repeats over the mesh's texture coordinates and multiplies the colour.</summary>
    public SvgSprite? Texture { get; init; }

    /// <summary>The one thing that changes at run time: a material that scrolls belongs to one app.</summary>
    public Vector2 TextureOffset { get; set; }
}
