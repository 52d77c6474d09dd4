using static Zorvane.Content.Fittings;
using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>The parts that guns are put together from, each placed for a bore along the z axis.</summary>
static class GunParts
{
    /// <summary>The side of a handle that is underneath once the gun is canted, for a charm to hang from.</summary>
    public const float Flank = -0.2f;

    public static Shape Barrel(float from, float to, float radius, Color color, int sides = 10) => Group(
        Pipe(from, to, radius, color, sides),
        Spindle(Palette.Ink, sides, (radius * 0.65f, to + 0.01f), (0, to + 0.01f)));

    /// <summary>A handle below the bore, with its trigger and guard in front of it.</summary>
    public static Shape Handle(float z, Livery paint) => Group(
        Profile(paint.Grip, 0.46f, 0.09f, (0.3f, 0), (-0.32f, 0), (-0.36f, -0.3f), (-0.56f, -0.92f), (0.1f, -0.92f)),
        Block(-0.62f, 0.16f, 0.52f, 0.18f, paint.Trim, -0.96f),
        Cylinder(0.1f, 0.52f, paint.Trim, 6).Turned(0, 0, 90).At(0, -0.52f, -0.12f),
        Trigger(0.2f, paint.Trim)).At(0, -0.25f, z);

    public static Shape Trigger(float z, Color color) => Group(
        Tube(Bend(2, new(0, 0, -0.1f), new(0, -0.48f, 0), new(0, -0.48f, 0.48f), new(0, 0.1f, 0.64f)), 0.055f, color,
            5),
        Spike(new(0, 0, 0.15f), new(0, -0.42f, 0.3f), 0.11f, Iron)).At(0, 0, z);

    /// <summary>A shoulder stock from the weapon's rear to <paramref name="to"/>.</summary>
    public static Shape Stock(float to, Livery paint) => Group(
        Profile(paint.Grip, 0.44f, 0.09f,
            (0, 0.14f), (to * 0.55f, 0.08f), (to, 0.24f), (to, -0.32f), (to * 0.6f, -0.42f), (0, -0.82f)),
        Block(-0.1f, 0.08f, 0.5f, 1.04f, paint.Trim, -0.34f));

    /// <summary>A sight centred over <paramref name="z"/>, on posts that stand on a body of the given top.</summary>
    public static Shape Scope(float z, float top, float length, Color color, Livery paint) => Group(
        Spindle(color, 10, (0, -0.5f), (0.2f, -0.5f), (0.2f, -0.36f), (0.13f, -0.26f), (0.13f, 0.16f), (0.25f, 0.32f),
            (0.25f, 0.5f), (0, 0.5f)),
        Collar(-0.5f, 0.15f, 0.03f, paint.Gem).Glowing(),
        Collar(0.5f, 0.2f, 0.03f, paint.Gem).Glowing(),
        Collar(0.42f, 0.27f, 0.08f, paint.Trim),
        Box(0.16f, 0.5f, 0.1f, paint.Trim, 0).At(0, -0.08f, -0.16f).Repeated(2, 0, 0, 0.24f))
        .Scaled(length).At(0, top + 0.29f * length, z);

    public static Shape Sight(float z, float top, Color color) =>
        Profile(color, 0.14f, 0.03f, (-0.22f, -0.05f), (0.1f, -0.05f), (0.1f, 0.22f), (-0.04f, 0.22f)).At(0, top, z);

    /// <summary>A slotted muzzle piece that ends at <paramref name="to"/>.</summary>
    public static Shape Brake(float to, float size, Color color) => Group(
        Block(to - 0.5f, to, size, size, color),
        Slots(to - 0.36f, 2, 0.2f, size + 0.02f, size * 0.5f, Iron),
        Collar(to, size * 0.28f, 0.02f, Palette.Ink, 8));

    /// <summary>A row of thin bars through a body, which show on its faces as vents or stripes.</summary>
    public static Shape Slots(float z, int count, float step, float width, float height, Color color, float y = 0) =>
        Box(width, height, step * 0.45f, color, 0).At(0, y, z).Repeated(count, 0, 0, step);

    /// <summary>A curved box of rounds below the bore.</summary>
    public static Shape Clip(float z, float length, Color color, Color foot) => Group(
        Profile(color, 0.34f, 0.06f, (-0.22f, 0), (0.22f, 0), (0.28f, -length * 0.5f), (0.46f, -length),
            (0.02f, -length * 1.1f), (-0.17f, -length * 0.55f)),
        Block(-0.29f, 0.29f, 0.42f, 0.16f, foot).Turned(-14, 0, 0).At(0, -length * 1.05f, 0.24f)).At(0, -0.25f, z);

    /// <summary>A drum of rounds whose axle runs along x.</summary>
    public static Shape Drum(float radius, float width, Livery paint) => Group(
        Cylinder(radius, width, paint.Trim, 12, 0.06f),
        Cylinder(radius * 0.78f, width + 0.05f, Iron, 12),
        Cylinder(radius * 0.3f, width + 0.16f, paint.Gem, 8).Glowing(0.4f),
        Box(0.1f, width + 0.1f, 0.16f, Brass, 0).At(0, 0, radius * 0.55f).Around(6)).Turned(0, 0, 90);

    public static Shape Blade(float from, float to, float y, Color color) => Profile(color, 0.12f, 0.04f,
        (from, y), (to, y), (to - 0.35f, y - 0.3f), (from + 0.3f, y - 0.38f), (from - 0.15f, y - 0.55f));

    /// <summary>A wing that stands on top of a gun and sweeps back, so that it shows when the gun is canted.</summary>
    public static Shape Crest(float z, float top, float length, Livery paint) =>
        Wing(length, 3, paint.Trim, paint.Gem).Turned(0, 18, 0).Turned(0, 0, 90).At(0, top, z);

    /// <summary>A jewel on each flank of a body.</summary>
    public static Shape Badge(float z, float y, float width, Livery paint) =>
        Jewel(0.17f, paint).Turned(0, 0, -90).At(width / 2, y, z).Paired();
}
