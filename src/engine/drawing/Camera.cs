namespace Zorvane.Engine;

/// <summary>Looks along its object's forward axis. Screen points are those of <see cref="Screen"/>.</summary>
public sealed class Camera : Component
{
    public const float Near = 0.5f;
    public const float Far = 500;

    /// <summary>The camera whose picture is shown: the one that has been running longest.</summary>
    public static Camera? Main => Stage.Current.Cameras is [var first, ..] ? first : null;

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 66;

    public float Aspect { get; set; } = Screen.Width / Screen.Height;

    /// <summary>Shows behind everything while no <see cref="Atmosphere"/> brings a sky.</summary>
    public Color BackgroundColor { get; set; } = Color.Hex(0x22284F);

    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Half the width and height of what is seen one unit ahead.</summary>
    public Vector2 HalfView => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The screen point that shows a place; z is how far ahead it lies, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, WorldToView);
        var fromMiddle = seen.AsVector2() / (HalfView * MathF.Max(MathF.Abs(seen.Z), 1e-5f));
        return new Vector3(fromMiddle * Screen.Size / 2, seen.Z);
    }

    /// <summary>The place that shows at a screen point and lies this far ahead.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth) => Transform.Position + Through(point) * depth;

    /// <summary>The line of sight through a screen point; its direction is one unit long.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenToRay(Vector2 point) =>
        (Transform.Position, Vector3.Normalize(Through(point)));

    protected override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);

    Vector3 Through(Vector2 point) =>
        Vector3.Transform(new Vector3(point / Screen.Size * 2 * HalfView, 1), Transform.Rotation);
}
