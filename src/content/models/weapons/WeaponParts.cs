namespace Zorvane.Content;

/// <summary>A weapon as its builder hands it over: it points along z, and its shots leave on that axis.</summary>
sealed record WeaponParts(Shape Body, Mechanism Mechanism, float Length, Vector3 CharmPoint)
{
    /// <summary>The projectile that waits on a string.</summary>
    public Shape? Loaded { get; init; }
}

/// <summary>The part that moves at each shot. It snaps to, or swells about, the plane at <paramref name="Z"/>.</summary>
sealed record Mechanism(Stroke Stroke, Shape Shape, float Z = 0);

enum Stroke
{
    Snap,
    Kick,
    Spin,
    Flash,
}

/// <summary>The paint of one model. <paramref name="Grip"/> goes where a hand would, <paramref name="Gem"/> shines.</summary>
readonly record struct Livery(Color Body, Color Trim, Color Grip, Color Gem)
{
    public Livery(uint body, uint trim, uint grip, uint gem)
        : this(Color.Hex(body), Color.Hex(trim), Color.Hex(grip), Color.Hex(gem))
    {
    }
}

/// <summary>How a kind of weapon is turned to show its outline: by its roll in a run, and in its icon.</summary>
readonly record struct Stance(float Cant, Vector3 IconAngles)
{
    public static readonly Stance Flat = new(0, Seen(yaw: 0, tilt: 62, lean: -35));

    public static readonly Stance Level = new(0, Seen(yaw: 115, tilt: 28, lean: 18));

    // Seen from straight behind, an upright gun is only a stick.
    public static readonly Stance Canted = new(-62, Seen(yaw: 108, tilt: 14, lean: 26));

    static Vector3 Seen(float yaw, float tilt, float lean) =>
        Euler.Angles(Euler.Rotation(0, 0, lean) * Euler.Rotation(-tilt, 0, 0) * Euler.Rotation(0, yaw, 0));
}
