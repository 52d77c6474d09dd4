using static Zorvane.Content.Pieces;
using static Zorvane.Content.Shapes;
using static Zorvane.Engine.Color;

namespace Zorvane.Content;

/// <summary>What age gates have in common: two towers, a span with the banner's board, and a leaf.</summary>
static class Gateways
{
    const float Width = AgeGate.DoorWidth;
    const float Height = AgeGate.DoorHeight;
    const float Lift = 0.25f;

    /// <summary>The tower is 4 wide; the span is at most 3 deep, and begins at the top of the doors.</summary>
    public static AgeGate Gateway(Shape tower, Shape span, Color trim, Shape leaf) => new(
        Group(
            tower.At(Width + 2, Plot.GroundY, 0).Paired(),
            span.Up(Height),
            Board(0.7f, trim, 0.4f),
            Board(0.1f, Hex(0x7A4BE8), 0.3f)).Lifted(Lift).ToMesh(),
        leaf.At(Width / 2, 0, 0).Lifted(Lift).ToMesh());

    public static Shape PlankLeaf(Color wood, Color bands) => Group(
        Many(5, i => Block(1.17f, Height, 0.5f, wood.Darker(i % 2 * 0.1f), 0.1f).At(i * 1.2f - 2.4f, 0, 0)),
        Group(Box(Width - 0.2f, 0.6f, 0.7f, bands), Ball(0.16f, Palette.Gold, 5).Abreast(5, 1.2f).At(0, 0, -0.36f))
            .Repeated(2, 0, 4.2f, 0).Up(1.6f),
        Ring(0.5f, 0.11f, Palette.Gold, 10, 4).Forward().At(2.1f, 3.6f, -0.4f));

    /// <summary>A solid leaf; half an emblem at its edge meets the other half when the gate is shut.</summary>
    public static Shape PlateLeaf(Color plate, Color trim, float glow = 0) => Group(
        Block(Width - 0.04f, Height, 0.5f, plate),
        Box(4.6f, 2.6f, 0.7f, plate.Lighter(0.18f), 0.15f).Repeated(2, 0, 3.3f, 0).At(-0.1f, 2.1f, 0),
        Group(
            Extrude(trim, 0.9f, 0.08f, (2.98f, 1.5f), (2.98f, 6), (0.8f, 3.75f)),
            Box(0.25f, Height, 0.6f, trim, 0).At(2.85f, Height / 2, 0)).Glowing(glow));

    static Shape Board(float margin, Color color, float behindLettering) =>
        Box(AgeGate.BannerSize.X + margin, AgeGate.BannerSize.Y + margin, 0.4f, color, 0.18f)
            .At(AgeGate.Banner + new Vector3(0, 0, behindLettering));
}
