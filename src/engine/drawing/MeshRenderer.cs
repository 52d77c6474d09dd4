namespace Zorvane.Engine;

public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Plain;

    public bool CastsShadow { get; init; } = true;
}
