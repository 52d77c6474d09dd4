/*
 * Keeps a mesh and its material on the stage's roster while enabled, for renderers to walk.
 */
namespace Zorvane.Engine;

/// <summary>Shows a mesh at its object's place.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Visual
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Plain;

    public bool CastsShadow { get; init; } = true;

    protected override void OnEnable() => Stage.Current.Meshes.Add(this);

    /// <summary>
    /// Must follow OnEnable's Add, because removal goes by the RosterPlace set there.
    /// </summary>
    protected override void OnDisable() => Stage.Current.Meshes.Remove(this);
}
