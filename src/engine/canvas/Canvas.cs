namespace Zorvane.Engine;

/// <summary>
/// The root of a screenful of widgets, drawn over the world in hierarchy order. It is a plane that hangs before the
/// camera and fills its view, so a widget has a world position and things can fly from the track to a counter.
/// </summary>
public sealed class Canvas : Widget
{
    /// <summary>How far before the camera the plane hangs, in world units.</summary>
    public const float Distance = 10;

    const float FieldOfViewWithoutCamera = 60;

    /// <summary>The running canvases, from the bottom one to the top one.</summary>
    public static IReadOnlyList<Canvas> All => App.Shared<CanvasStack>().Canvases;

    /// <summary>Higher numbers lie on top.</summary>
    public int SortOrder { get; init; }

    /// <summary><see cref="Distance"/> in canvas units: what lies off the plane is seen in perspective.</summary>
    public float EyeDistance => Distance / Transform.LocalScale.X;

    // Its box must stand before any widget measures itself against it.
    public override int ExecutionOrder => -1000;

    public static SceneObject Root(string name, int sortOrder, params ReadOnlySpan<Node?> nodes) =>
        new SceneObject(name, new CanvasRect { Size = Screen.Size }, new Canvas { SortOrder = sortOrder }).With(nodes);

    /// <summary>
    /// From a widget's space to its canvas's. The world has no part in it, so it is exact however far the camera is.
    /// </summary>
    public static Matrix4x4 PlaceOf(Transform? widget) =>
        widget is null || widget.Object.Find<Canvas>() is not null
            ? Matrix4x4.Identity
            : widget.LocalToParent * PlaceOf(widget.Parent);

    /// <summary>The point of the plane that is seen at a point of the screen.</summary>
    public Vector3 ToWorld(Vector2 screenPoint) => Transform.ToWorld(new Vector3(screenPoint, 0));

    protected override void OnEnable()
    {
        Rect.Size = Screen.Size;
        App.Shared<CanvasStack>().Add(this);
        FollowCamera();
    }

    protected override void OnStart() => FollowCamera();

    protected override void OnDisable() => App.Shared<CanvasStack>().Canvases.Remove(this);

    // Only widgets whose world position was read since the last move have anything to forget, so this is cheap.
    internal void FollowCamera()
    {
        var camera = Camera.Main;
        float halfAngle = float.DegreesToRadians(camera?.FieldOfView ?? FieldOfViewWithoutCamera) / 2;
        Transform.LocalScale = new Vector3(2 * Distance * MathF.Tan(halfAngle) / Screen.Height);
        if (camera is null)
            return;
        Transform.Rotation = camera.Transform.Rotation;
        Transform.Position = camera.Transform.Position + camera.Transform.Forward * Distance;
    }
}
