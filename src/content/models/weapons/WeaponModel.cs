using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>One step of a weapon's evolution. Its origin is at its rear and it points along z.</summary>
public sealed class WeaponModel
{
    readonly float size;
    readonly float cant;
    readonly Lazy<WeaponParts> parts;
    readonly Lazy<Mesh> whole;
    readonly Lazy<(Mesh Body, Mesh Mechanism, Mesh? Loaded)> meshes;

    internal WeaponModel(string name, float size, Stance stance, Func<WeaponParts> build)
    {
        this.size = size;
        cant = stance.Cant;
        parts = new(build);
        whole = new(() => Group(Parts.Body, Parts.Mechanism.Shape, Parts.Loaded).Scaled(size).ToMesh());
        meshes = new(() =>
            (Model(Parts.Body), Model(Parts.Mechanism.Shape.At(0, 0, -Parts.Mechanism.Z)), Parts.Loaded?.ToMesh()));
        Icon = new ModelSprite(name, new Vector2(256), () => Mesh, stance.IconAngles);
    }

    /// <summary>The weapon upright and at rest, in one piece.</summary>
    public Mesh Mesh => whole.Value;

    public ModelSprite Icon { get; }

    public Vector3 Muzzle => new(0, 0, Parts.Length * size);

    public Vector3 CharmPoint => Vector3.Transform(Parts.CharmPoint * size, Euler.Rotation(0, 0, cant));

    WeaponParts Parts => parts.Value;

    /// <summary>The weapon with its moving parts and an animator that has a "Shoot" state.</summary>
    public SceneObject Declare()
    {
        var mechanism = meshes.Value.Mechanism.Shown("Mechanism").At(0, 0, Parts.Mechanism.Z);
        var loaded = meshes.Value.Loaded?.Shown("Loaded");
        var body = meshes.Value.Body.Shown("Body").With(mechanism, loaded).Turned(0, 0, cant).Scaled(size);
        var shoot = ShootAnimation.Of(body.Transform, mechanism.Transform, Parts.Mechanism.Stroke);
        return new SceneObject(Icon.Name, body, new Animator(shoot));
    }
}
