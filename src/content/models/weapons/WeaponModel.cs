using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>One step of a weapon's evolution. Its origin is at its rear and it points along z.</summary>
public sealed class WeaponModel
{
    readonly Vector3 scale;
    readonly Quaternion rotation;
    readonly Vector3 seat;
    readonly Remade<WeaponParts> parts;
    readonly Remade<Mesh> whole;
    readonly Remade<(Mesh Body, Mesh Mechanism, Mesh? Loaded)> meshes;

    internal WeaponModel(string name, float size, Stance stance, Func<WeaponParts> build)
    {
        scale = stance.RunScale * size;
        rotation = Euler.Rotation(stance.RunAngles);
        seat = new Vector3(0, -stance.RunDrop, 0);
        parts = new(build);
        whole = new(() => Model(Parts.Body, Parts.Mechanism.Shape, Parts.Loaded));
        meshes = new(() =>
            (Model(Parts.Body), Model(Parts.Mechanism.Shape.At(0, 0, -Parts.Mechanism.Z)), Parts.Loaded?.ToMesh()));
        Icon = new ModelSprite(name, new Vector2(256), () => Mesh, stance.IconAngles);
    }

    /// <summary>The weapon upright and at rest, in one piece.</summary>
    public Mesh Mesh => whole.Value;

    public ModelSprite Icon { get; }

    /// <summary>Where shots start: level with the mount, below the raised tip.</summary>
    public Vector3 Muzzle => Placed(Vector3.UnitZ * Parts.Length) * Vector3.UnitZ;

    public Vector3 CharmPoint => Placed(Parts.CharmPoint);

    WeaponParts Parts => parts.Value;

    /// <summary>The weapon with its moving parts and an animator that has a "Shoot" state.</summary>
    public SceneObject Declare()
    {
        var mechanism = meshes.Value.Mechanism.Shown("Mechanism").At(0, 0, Parts.Mechanism.Z);
        var loaded = meshes.Value.Loaded?.Shown("Loaded");
        var body = meshes.Value.Body.Shown("Body").With(mechanism, loaded).At(seat);
        (body.Transform.LocalRotation, body.Transform.LocalScale) = (rotation, scale);

        var shoot = ShootAnimation.Of(body.Transform, mechanism.Transform, Parts.Mechanism.Stroke);
        var handler = loaded is null ? null : new ShootAnimationEventHandler { bullet = loaded };
        if (handler is not null)
            shoot.At(0, handler.DisableBullet).At(ShootAnimation.Redrawn, handler.EnableBullet);
        return new SceneObject(Icon.Name, body, new Animator(shoot), handler);
    }

    /// <summary>Lets go of the built model. Its icon, once painted, stays.</summary>
    internal void LetGo()
    {
        parts.LetGo();
        whole.LetGo();
        meshes.LetGo();
    }

    Vector3 Placed(Vector3 point) => seat + Vector3.Transform(point * scale, rotation);
}
