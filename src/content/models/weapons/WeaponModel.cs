using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>One step of a weapon's evolution. Its origin is at its rear and it points along z.</summary>
public sealed class WeaponModel
{
    readonly Lazy<WeaponParts> parts;
    readonly Lazy<Mesh> whole;

    internal WeaponModel(string name, Func<WeaponParts> build)
    {
        parts = new(build);
        whole = new(() => Model(parts.Value.Body));
        Icon = new ModelSprite(name, new Vector2(256), () => Mesh, new Vector3(-20, 60, 0));
    }

    /// <summary>The weapon at rest, in one piece.</summary>
    public Mesh Mesh => whole.Value;

    public ModelSprite Icon { get; }

    public Vector3 Muzzle => new(0, 0, parts.Value.Length);

    public Vector3 CharmPoint => parts.Value.CharmPoint;

    /// <summary>The weapon with its moving parts and an animator that has a "Shoot" state.</summary>
    public SceneObject Declare() => new(Icon.Name, Mesh.Shown());
}
