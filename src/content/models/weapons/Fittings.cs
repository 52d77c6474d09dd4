using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>The small parts and ornaments that all kinds of weapon share. Lengths run along z.</summary>
static class Fittings
{
    public static readonly Color Iron = Color.Hex(0x46508A);
    public static readonly Color Steel = Palette.Steel;
    public static readonly Color Brass = Palette.Gold;
    public static readonly Color Ivory = Color.Hex(0xFFF3D6);
    public static readonly Color Wood = Palette.Wood;

    public static Shape Block(float from, float to, float width, float height, Color color, float y = 0) =>
        Box(width, height, to - from, color, MathF.Min(width, height) * 0.22f).At(0, y, (from + to) / 2);

    public static Shape Pipe(float from, float to, float radius, Color color, int sides = 10) =>
        Cylinder(radius, to - from, color, sides).Forward().At(0, 0, (from + to) / 2);

    public static Shape Collar(float z, float radius, float length, Color color, int sides = 10) =>
        Pipe(z - length / 2, z + length / 2, radius, color, sides);

    public static Shape Hoop(float z, float radius, float thickness, Color color) =>
        Ring(radius, thickness, color, 12, 5).Forward().At(0, 0, z);

    /// <summary>A profile, listed from the rear, spun about z.</summary>
    public static Shape Spindle(Color color, int sides, params (float Radius, float Z)[] profile) =>
        Lathe(color, sides, profile).Forward();

    /// <summary>An outline as seen from above, given thickness along y.</summary>
    public static Shape Plate(Color color, float thickness, params (float X, float Z)[] outline) =>
        Extrude(color, thickness, MathF.Min(thickness / 3, 0.03f), outline).Forward();

    public static Shape Spike(Vector3 from, Vector3 to, float radius, Color color) =>
        Tube([from, to], radius, color, 6, endRadius: 0.01f);

    /// <summary>A binding round a bent limb, at one of its points.</summary>
    public static Shape Cuff(Vector3[] limb, int index, float radius, float length, Color color) =>
        Collar(0, radius, length, color, 8)
            .Turned(Euler.Facing(limb.AtClamped(index + 1) - limb.AtClamped(index - 1))).At(limb[index]);

    /// <summary>A cut stone in its setting, facing up.</summary>
    public static Shape Jewel(float radius, Livery paint) => Group(
        Cylinder(1.25f, 0.5f, paint.Trim, 6),
        Cone(1, 0.6f, paint.Gem, 6, topRadius: 0.5f).Faceted().Glowing(0.45f).At(0, 0.55f, 0)).Scaled(radius);

    /// <summary>A level fan of feathers that spreads to the right and sweeps back.</summary>
    public static Shape Wing(float length, int feathers, Color root, Color tip) => Group(
        Enumerable.Range(0, feathers).Select(i =>
            Plate(root, 0.1f, (0, -0.08f), (0.65f, -0.17f), (1, -0.05f), (0.7f, 0.15f), (0, 0.08f))
                .Painted(p => Color.Lerp(root, tip, p.X * p.X))
                .Scaled(length * (1 - 0.16f * i)).Turned(0, 26 * i, 0).At(0, -0.03f * i, 0)));

    /// <summary>Copies set evenly round the z axis.</summary>
    public static Shape AroundBore(this Shape shape, int count) => shape.Turned(-90, 0, 0).Around(count).Forward();
}
