/*
 * Builds the medieval world of pines, banners and masonry. Furnish dresses one plot, choosing a
 * single roof colour from its kind, and Paint sets a castle on a hill before a mountain range.
 * Target and Gate supply a hooped barrel and a castle gateway. Cloth hangs on both the roadside
 * banners and the gate, and Pine covers the near and far trees of a plot.
 */
using static Zorvane.Content.Pieces;
using static Zorvane.Content.Shapes;
using static Zorvane.Engine.Color;

namespace Zorvane.Content;

/// <summary>The middle ages: a paved road, hung with banners, that leads through the pines to a castle.</summary>
sealed class PineForest : World
{
    static readonly Color Stone = Hex(0xC3C4DC);
    static readonly Color Crimson = Hex(0xE8434E);
    static readonly Color Royal = Hex(0x3F6BE0);
    static readonly Color[] Needles = [Hex(0x1C7F58), Hex(0x26935A), Hex(0x17705C)];

    public override string Name => "Pine forest";

    protected override Color TrackColor => Hex(0xDDDAE6);

    protected override ParticleStyle Weather =>
        Skies.Drift(ParticleShape.Dot, 10, new(0.8f, -0.3f, 0), Hex(0xFFF4C0));

    protected override Atmosphere Air() => new() { SkyColor = Hex(0x6C86F5), FogColor = Hex(0xE6DAF8) };

    private protected override void Furnish(Plot plot)
    {
        plot.Height = Terrain.Hills(3);
        plot.Ground(Hex(0x3FA564), Hex(0x52B86C));
        plot.Flagstones(4, Hex(0xC2BDD0));
        plot.Kerbs(20, i => Block(0.75f, i % 2 == 0 ? 0.85f : 0.55f, 1.95f, Stone.Darker(0.1f + i % 2 * 0.12f), 0.12f));
        plot.Fringe(20, () => plot.OneOf(Nature.Tuft(Hex(0x6FCB6A)), Nature.Flower(Hex(0xB9A8FF))));

        foreach (int side in (int[])[Plot.Left, Plot.Right])
        {
            plot.Put(Banner(Crimson), side, 0, 4);
            plot.Put(Banner(Royal), side, 0, 24);
        }
        // The tower and the pavilion opposite share this colour, so a plot reads as one household:
        // crimson for kinds 0 and 1, royal blue above.
        var roof = plot.Kind < 2 ? Crimson : Royal;
        plot.Feature(Masonry.Tower(1.9f, 7, Stone, roof), plot.Side, 1, 32);
        plot.Put(Masonry.Battlement(9, 3, 1.4f, Stone.Darker(0.08f), 5), plot.Side, 5, 32);
        plot.Feature(Pavilion(roof), -plot.Side, 0.8f, 15);
        plot.Feature(Butt().Turned(0, 25, 0), plot.Side, 0.4f, 14);
        plot.Scatter(2, 0, 3, Logs);
        plot.Scatter(18, 0.5f, 11, () => Pine(plot, 3).Scaled(plot.Between(0.8f, 1.2f)));
        plot.Scatter(4, 0, 3, () => plot.OneOf(plot.Boulder(0.9f, Stone, Stone), Nature.Toadstool(Palette.Orange)));
        // The distant trees are more numerous and get two tiers, where the near ones have three.
        plot.Scatter(34, 10, 45, () => Pine(plot, 2).Scaled(1.1f));
        if (plot.Kind == 1)
            plot.Birds(White, new Vector3(13, 9, 12));
    }

    private protected override void Paint(Vista vista)
    {
        // Even mountains are 34 high and odd ones 47, and the odd ones stand 12 further back so
        // the ridges overlap.
        vista.Add(0.4f, Many(5, i =>
            Nature.Mountain(46, i % 2 == 0 ? 34 : 47, Hex(0x8A7CCB), White, i).At(i * 50 - 96, 0, 285 + i % 2 * 12)));
        // The castle has the hill's x of -54 and has to move with it.
        vista.Add(0.1f,
            Nature.Hill(36, 11, Needles[1]).At(-54, 0, 222),
            Masonry.Castle(Ivory, Crimson).Lifted(0.3f).Scaled(0.8f).At(-54, 8.5f, 220));
        // i * 7 % 4 runs 0, 3, 2, 1 and repeats, so the pines start at heights 5, 8, 7, 6 and the
        // row looks uneven without a random draw.
        vista.Add(0.3f,
            Nature.Hill(40, 12, Needles[0]).At(58, 0, 222),
            Many(9, i => Nature.Pine(Needles[0], Needles[1], 2).Scaled(1.5f).At(30 + i * 6, 5 + i * 7 % 4, 212)));
        vista.Clouds(White, Hex(0xE2D5FA));
    }

    /// <summary>
    /// The hoops run outside the staves and then turn inwards. The upper one reaches in to radius
    /// 1.24 at 2.32, which covers the edge of the 1.3 lid lying at 2.3.
    /// </summary>
    protected override Shape Target(Color color) => Group(
        Lathe(color, 12, (1.3f, 0), (1.47f, 0.7f), (1.47f, 1.6f), (1.3f, 2.3f)).Faceted()
            .Shaded(color.Darker(0.15f), color),
        Lathe(Iron, 12, (1.42f, 0.1f), (1.48f, 0.36f), (1.3f, 0.38f)),
        Lathe(Iron, 12, (1.48f, 1.95f), (1.38f, 2.32f), (1.24f, 2.32f)),
        Patch(1.3f, color.Lighter(0.3f), 12).Up(2.3f));

    protected override AgeGate Gate() => Gateways.Gateway(
        Group(Masonry.Tower(2.3f, 12, Stone, Crimson),
            Masonry.Battlement(14, 7, 2, Stone.Darker(0.08f), 7).At(8.5f, 0, 0),
            Cloth(Royal).Scaled(1.2f).At(0, 5.6f, -2.5f)),
        Masonry.Battlement(13, 3.6f, 2.8f, Stone, 7),
        Palette.Gold,
        Gateways.PlankLeaf(Timber, Iron));

    static Shape Pine(Plot plot, int tiers) => Nature.Pine(plot.OneOf<Color>(Needles), Hex(0x66CE80), tiers);

    /// <summary>
    /// The cloth hangs from the crossbar's height, and its z of -0.14 clears the pole's radius of
    /// 0.11.
    /// </summary>
    static Shape Banner(Color color) => Group(
        Post(0.11f, 5.6f, DarkTimber, 5),
        Block(1.8f, 0.16f, 0.16f, DarkTimber).Up(5.1f),
        Spire(0.22f, 0.6f, Palette.Gold, 4).Up(5.6f),
        Cloth(color).At(0, 5.1f, -0.14f));

    /// <summary>
    /// The top edge lies at y 0 and the cloth hangs down to -3, so callers place it by the height
    /// it hangs from. The gold emblem is half an outline, mirrored, and set 0.03 in front.
    /// </summary>
    static Shape Cloth(Color color) => Group(
        Cutout(color, (-0.75f, 0), (0.75f, 0), (0.75f, -3), (0, -2.4f), (-0.75f, -3)),
        Cutout(Palette.Gold, (0, -1.5f), (0.42f, -1.5f), (0.5f, -0.75f), (0.22f, -1.05f), (0, -0.65f))
            .Paired().At(0, 0, -0.03f)).Glowing(0.35f);

    /// <summary>
    /// Ten sides of 36 degrees close the circle, and an even count keeps the two colours
    /// alternating. At distance 1.9 a side needs 2 * 1.9 * tan 18, about 1.235, so panes 1.24 wide
    /// just meet. The roof panels, 2.95 long and leaning 48 degrees, travel about 2.19 inwards from
    /// 2.2 and so meet in the middle near height 4, under the ball. Changing the count or radius
    /// means recalculating these sizes.
    /// </summary>
    static Shape Pavilion(Color color) => Group(
        Many(10, i => Group(
            Pane(1.24f, 2, White).At(0, 1, -1.9f),
            Cutout(White, (-0.72f, 0), (0, -0.35f), (0.72f, 0), (0, 2.95f)).Turned(48, 0, 0).At(0, 2, -2.2f))
            .Painted(i % 2 == 0 ? color : Ivory).Turned(0, i * 36, 0)),
        Cutout(Palette.Ink, (-0.55f, 0), (0.55f, 0), (0, 1.7f)).At(0, 0, -1.93f),
        Ball(0.22f, Palette.Gold, 5).Up(4.1f));

    /// <summary>
    /// The rings shrink from 0.92 to 0.6 to 0.28, and each sits 0.02 further forward than the last,
    /// starting just off the straw face at -0.15, so the smaller ones stay visible.
    /// </summary>
    static Shape Butt() => Group(
        Strut(new(0.8f, 0, 0.1f), new(0.2f, 2.4f, 0.4f), 0.1f, Timber).Paired(),
        Group(
            Cylinder(1.1f, 0.3f, Hex(0xEBC66A), 10).Forward(),
            Many(3, i => Disc(0.92f - i * 0.32f, i == 1 ? White : Crimson).At(0, 0, -0.17f - i * 0.02f)))
            .Turned(15, 0, 0).Up(1.7f));

    static Shape Logs()
    {
        // The pale core is 0.04 longer than the bark, so 0.02 of it shows as cut wood at each end.
        var log = Group(Cylinder(0.42f, 2.4f, Timber, 6), Cylinder(0.32f, 2.44f, Hex(0xF0CC90), 6)).Forward();
        // The third log is centred over the other two, and its height of 1.02 lets it settle into
        // the groove between them.
        return Group(log.Abreast(2, 0.8f).Up(0.36f), log.Up(1.02f));
    }
}
