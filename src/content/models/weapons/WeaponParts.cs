namespace Zorvane.Content;

/// <summary>A weapon as its builder hands it over: it points along z, and its shots leave on that axis.</summary>
sealed record WeaponParts(Shape Body, Mechanism Mechanism, float Length, Vector3 CharmPoint)
{
    /// <summary>The projectile that waits on a string.</summary>
    public Shape? Loaded { get; init; }
}

/// <summary>The part that moves at each shot. A string snaps to the plane at <paramref name="Z"/>.</summary>
sealed record Mechanism(Stroke Stroke, Shape Shape, float Z = 0);

enum Stroke
{
    Snap,
    Kick,
    Spin,
    Flash,
}

/// <summary>The paint of one model: the grip colour goes where a hand would, and the gem colour shines.</summary>
readonly record struct Livery(Color Body, Color Trim, Color Grip, Color Gem)
{
    public Livery(uint body, uint trim, uint grip, uint gem)
        : this(Color.Hex(body), Color.Hex(trim), Color.Hex(grip), Color.Hex(gem))
    {
    }
}
