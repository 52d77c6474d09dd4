using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>The first era's weapons.</summary>
static class Slings
{
    public static WeaponParts Build(int level)
    {
        var tip = new Vector3(0.9f + 0.1f * level, 0.5f, 2.2f);
        var arm = Tube(Bend(3, new(0, -0.8f, 0.4f), new(0, -0.5f, 1.1f), new(0.7f, -0.1f, 1.6f), tip), 0.2f,
            Color.Hex(0xB86F35));
        var band = Rod(tip, new(0, 0.2f, 0.5f), 0.06f, Color.Hex(0xFF4B55));
        return new(Group(arm, band).Paired(), 2.2f, tip);
    }
}
