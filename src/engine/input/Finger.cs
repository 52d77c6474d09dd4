namespace Zorvane.Engine;

/// <summary>One touch of the screen, in canvas units.</summary>
public sealed class Finger
{
    public Vector2 Position { get; internal set; }

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public bool IsDown { get; internal set; }

    public bool StartedOverUi { get; internal set; }

    /// <summary>Beside the picture, the nearest edge decides: what covers the screen covers the bars too.</summary>
    public bool IsOverUi => Screen.ObjectAt(Vector2.Clamp(Position, -JustInside, JustInside)) is not null;

    static Vector2 JustInside => Screen.Size / 2 - Vector2.One;
}

/// <summary>Picks the touches that a component cares for.</summary>
public sealed class FingerFilter(bool ignoreStartedOverUi = true)
{
    public Finger? Finger =>
        Pointer.Finger is { } finger && !(ignoreStartedOverUi && finger.StartedOverUi) ? finger : null;

    /// <summary>This frame's movement of the finger, or none when it does not pass.</summary>
    public Vector2 Delta => Finger?.Delta ?? Vector2.Zero;
}
