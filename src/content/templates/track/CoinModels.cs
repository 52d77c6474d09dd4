using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>Money as it lies about the track.</summary>
static class CoinModels
{
    static readonly Color Rim = Color.Hex(0xF0A014);

    /// <summary>Three coins on top of each other, the lowest lying on y = 0.</summary>
    public static readonly Mesh Stack = Model(
        Plain().At(0, 0.11f, 0), Plain().At(0.1f, 0.33f, 0.05f), Plain().At(-0.05f, 0.55f, -0.03f),
        Cylinder(0.3f, 0.04f, Rim, sides: 4).At(-0.05f, 0.67f, -0.03f));

    /// <summary>One big coin on its edge, centred.</summary>
    public static Mesh Standing => field ??= Model(
        Cylinder(0.72f, 0.2f, Palette.Yellow).Glowing(0.6f).Forward(),
        Ring(0.74f, 0.16f, Palette.Gold, 12, 4).Glowing(0.45f).Forward(),
        Cylinder(0.42f, 0.3f, Rim, sides: 4).Scaled(0.75f, 1, 1).Glowing(0.4f).Forward());

    static Shape Plain() =>
        Lathe(Palette.Gold, 10, (0.68f, -0.1f), (0.68f, 0.1f), (0, 0.1f)).Shaded(Rim, Palette.Yellow).Glowing(0.25f);
}
