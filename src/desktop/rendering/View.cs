namespace Zorvane.Desktop;

/// <summary>What the main camera sees in this frame.</summary>
public readonly struct View
{
    public View(Camera camera)
    {
        const float depthScale = (Camera.Far + Camera.Near) / (Camera.Far - Camera.Near);

        // Our space is left-handed with z forward, as OpenGL's clip space is, so nothing needs mirroring.
        var half = camera.HalfView;
        var viewToClip = new Matrix4x4(
            1 / half.X, 0, 0, 0,
            0, 1 / half.Y, 0, 0,
            0, 0, depthScale, 1,
            0, 0, -Camera.Near * (depthScale + 1), 0);
        WorldToClip = camera.WorldToView * viewToClip;
        HalfView = half;

        var rotation = camera.Transform.Rotation;
        Position = camera.Transform.Position;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
    }

    public Matrix4x4 WorldToClip { get; }

    /// <inheritdoc cref="Camera.HalfView"/>
    public Vector2 HalfView { get; }

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>How far ahead of the camera a point lies.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);
}
