namespace Zorvane.Desktop;

/// <summary>
/// What a widget inherits from those above it. <paramref name="Window"/> is the part of clip space that shows;
/// <paramref name="Sharpness"/> is the number of pixels to a canvas unit.
/// </summary>
record struct Placement(Matrix4x4 ToClip, Rect Window, float Sharpness, float Alpha = 1, float Greyness = 0)
{
    public static readonly Rect WholeView = Rect.Around(default, new Vector2(2));

    /// <summary>How much larger than an unscaled widget of a canvas this one appears.</summary>
    public readonly float Magnification =>
        MathF.Sqrt(Reach(ToClip.X) * Reach(ToClip.Y)) / MathF.Max(ToClip.M44, Camera.Near);

    public readonly Vector4 Project(Vector2 point) => Vector4.Transform(point, ToClip);

    /// <summary>The part of clip space that a box covers, if it faces the camera squarely.</summary>
    public readonly Rect Cover(Rect box) => box.Placed(ToClip * (1 / ToClip.M44));

    static float Reach(Vector4 axis) => (axis.AsVector2() * Screen.Size / 2).Length();
}
