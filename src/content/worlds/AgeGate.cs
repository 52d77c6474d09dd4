namespace Zorvane.Content;

/// <summary>
/// The gateway to the next era. The frame spans the track with its origin on the centre line. The door is the left
/// leaf: it reaches from its hinge, at its origin, towards +x; the right leaf is its mirror image.
/// </summary>
public sealed record AgeGate(Mesh Frame, Mesh Door)
{
    public const float DoorWidth = Roadway.HalfWidth;
    public const float DoorHeight = 7.5f;

    /// <summary>Where the left leaf hangs in the frame.</summary>
    public static readonly Vector3 Hinge = new(-DoorWidth, 0, 0);

    /// <summary>The middle of the banner's lettering, just in front of its board.</summary>
    public static readonly Vector3 Banner = new(0, 9.2f, -1.8f);

    public static readonly Vector2 BannerSize = new(9.6f, 2.2f);

    public Mesh RightDoor { get; } = new Shape(Door.Vertices, Door.Indices).Scaled(-1, 1, 1).ToMesh();
}
