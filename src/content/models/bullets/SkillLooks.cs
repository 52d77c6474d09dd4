using static Zorvane.Content.Fittings;
using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>
/// What a bullet of any era wears while it carries a skill, centred on it and pointing along z. Each is open
/// enough for the bullet's own colour, and for the other two, to show through.
/// </summary>
public static class SkillLooks
{
    public static readonly Mesh Fire = Model(
        Flame(0.2f, 0.95f).At(0, 0.2f, 0).AroundBore(3),
        Flame(0.15f, 0.65f).At(0, -0.25f, 0.05f).AroundBore(3));

    public static readonly Mesh Electric = Model(
        Profile(Color.Hex(0x4FE8FF), 0.07f, 0, (0.55f, 0.2f), (-0.02f, 0.5f), (-0.02f, 0.36f), (-0.55f, 0.44f),
                (0.12f, 0.14f), (0.12f, 0.28f))
            .Painted(p => Color.Lerp(Color.Hex(0x1FC8FF), Color.Hex(0xFFF86B), p.Z / 1.1f + 0.5f))
            .Turned(0, 0, 45).AroundBore(4).Glowing());

    public static readonly Mesh Poison = Model(
        Ring(0.24f, 0.09f, Color.Hex(0x6BE01F), 8, 4).Forward().At(0, 0, 0.1f).Glowing(0.5f),
        Bubble(0.15f, 0x9CFF2E).At(0, 0.3f, 0.22f).AroundBore(2),
        Bubble(0.11f, 0xB04FFF).At(0.3f, 0, -0.02f).AroundBore(3));

    static Shape Flame(float radius, float length) =>
        Spindle(default, 5, (0, -0.75f), (radius * 0.6f, -0.3f), (radius, 0), (0, 0.25f))
            .Painted(p => Color.Lerp(Color.Hex(0xFFE23C), Color.Hex(0xFF3A14), Math.Clamp(0.4f - p.Z * 1.6f, 0, 1)))
            .Scaled(1, 0.7f, length).Turned(14, 0, 0).Glowing();

    static Shape Bubble(float radius, uint color) => Ball(radius, Color.Hex(color), 5).Glowing(0.5f);
}
