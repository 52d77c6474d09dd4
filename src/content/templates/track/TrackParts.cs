namespace Zorvane.Content;

/// <summary>What the pieces of the track have in common.</summary>
static class TrackParts
{
    /// <summary>Canvas units to a world unit, for the screens' widgets when they stand on the track.</summary>
    const float WidgetScale = 100;

    public static readonly int RicochetTargets = Physics.Mask(Layers.Gate) | Physics.Mask(Layers.Target);

    static Mesh Disc => field ??= Shapes.Cylinder(1, 0.3f, Palette.Panel, 16, round: 0.08f).At(0, 0.15f, 0).ToMesh();

    public static Material Tinted(Color color) => new() { Tint = color };

    /// <summary>For what is flat or small: a shadow would cost a draw call and hardly show.</summary>
    public static MeshRenderer Shadowless(Mesh mesh, Material? material = null) =>
        new(mesh, material) { CastsShadow = false };

    /// <summary>A dark foot, which sets a piece off from the track of any era.</summary>
    public static SceneObject Plinth(float radius) =>
        new SceneObject("Plinth", Shadowless(Disc)).Scaled(radius, 1, radius);

    /// <summary>One of several looks, picked anew for every run.</summary>
    public static SceneObject AnyOf(Mesh[] looks)
    {
        SceneObject[] pieces = [.. looks.Select(look => look.Shown().Inactive())];
        return new SceneObject("Looks", pieces).With(new SetPiece { pieces = pieces });
    }

    /// <summary>Lets a piece be pushed, burnt at its top, and found by ricochets.</summary>
    public static SceneObject OpenToSkills(this SceneObject piece, SkillHandler target, float front)
    {
        target.layerMask = RicochetTargets;
        return piece.With(new SceneObject("FirePoint").At(0, 3, -front).AsTransform(out target.firePoint))
            .OnLayer(Layers.Target).AsTransform(out target.pushParent);
    }

    /// <summary>Text that shrinks to fit its box.</summary>
    public static SceneObject Sign(string name, float size, float width, out Label label) =>
        new(name, CanvasRect.Box(width, size * 1.4f), label = new Label("", size));

    public static SceneObject Emblem(Sprite sprite, float size) =>
        new("Emblem", CanvasRect.Box(size, size), new Image(sprite) { KeepsAspect = true });

    public static SceneObject Meter(Color color, float width, float height, out Slider slider) =>
        Kit.Bar(color, width * WidgetScale, height * WidgetScale, out slider).Scaled(1 / WidgetScale);

    /// <summary>A trigger that stands on the ground.</summary>
    public static BoxCollider Footprint(float width, float height, float depth) =>
        new(width, height, depth) { Center = new Vector3(0, height / 2, 0) };

    /// <summary>Slides a piece between two turning points; with no speed it stands.</summary>
    public static LeftRightMovement? Slide(float speed, float reach) => speed > 0
        ? new LeftRightMovement { movement = true, moveSpeed = speed, moveAmount = reach, moveEase = Ease.InOutSine }
        : null;

    /// <summary>A piece that stands still until it is broken off.</summary>
    public static SceneObject Breakable(Mesh mesh, string name, out RigidBody body) => mesh.Shown(name)
        .With(BoxCollider.Around(mesh), body = new RigidBody { IsKinematic = true }).OnLayer(Layers.Debris);
}
