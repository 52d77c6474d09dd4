namespace Zorvane.Content;

/// <summary>
/// How a kind of weapon is shown. From the run camera, a gun that is held straight is a stub of half its length,
/// so in a run weapons are drawn out, raised at the muzzle, and rolled to show their outline.
/// </summary>
readonly record struct Stance(Vector3 RunAngles, Vector3 RunScale, float RunDrop, Vector3 IconAngles)
{
    /// <summary>For what stands up and faces the player as it is.</summary>
    public static readonly Stance Upright = new(new(-6, 0, 0), new(1.25f), -0.15f, Seen(yaw: 0, tilt: 48, lean: -20));

    /// <summary>For what is known by its outline from above.</summary>
    public static readonly Stance Flat = new(new(-24, 0, 0), new(1.2f), 0.3f, Seen(yaw: 0, tilt: 68, lean: -42));

    /// <summary>For a gun that is wide enough as it is.</summary>
    public static readonly Stance Level =
        new(new(-22, 0, 0), new(1.12f, 1.05f, 1.22f), 0.3f, Seen(yaw: 112, tilt: 28, lean: 22));

    /// <summary>For what is known by its outline from the side.</summary>
    public static readonly Stance Canted =
        new(new(-24, 0, 84), new(1, 1.2f, 1.22f), 0.3f, Seen(yaw: 104, tilt: 14, lean: 30));

    static Vector3 Seen(float yaw, float tilt, float lean) =>
        Euler.Angles(Euler.Rotation(0, 0, lean) * Euler.Rotation(-tilt, 0, 0) * Euler.Rotation(0, yaw, 0));
}
