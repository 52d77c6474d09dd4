using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>What a bullet of any era wears while it carries a skill, centred on it and pointing along z.</summary>
public static class SkillLooks
{
    public static readonly Mesh Fire = Model(Ring(0.3f, 0.08f, Color.Hex(0xFF7A1F)).Forward().Glowing());

    public static readonly Mesh Electric = Model(Ring(0.3f, 0.08f, Color.Hex(0x5FE8FF)).Forward().Glowing());

    public static readonly Mesh Poison = Model(Ring(0.3f, 0.08f, Color.Hex(0x8BF02E)).Forward().Glowing());
}
