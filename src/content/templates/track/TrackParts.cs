namespace Zorvane.Content;

/// <summary>What the pieces of the track have in common.</summary>
static class TrackParts
{
    /// <summary>Canvas units to a world unit, for the screens' widgets when they stand on the track.</summary>
    const float WidgetScale = 100;

    public static readonly int RicochetTargets = Physics.Mask(Layers.Gate) | Physics.Mask(Layers.Target);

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
