/*
 * Builds the jungle world: Furnish fills one plot with ruins, palms and ferns, and Paint sets a
 * stepped temple and a waterfall against distant hills. Target and Gate supply a stone-framed
 * chest and the gateway, using the same palette. The plants share one leaf, since Fern and Palm
 * both repeat Frond, which Arched bends. Idol serves both plot and gateway, and Sandbag both the
 * kerbs and the lookout.
 */
using static Zorvane.Content.Pieces;
using static Zorvane.Content.Shapes;
using static Zorvane.Engine.Color;

namespace Zorvane.Content;

/// <summary>An expedition's sandbagged road over old temple stones, deep among palms and ruins.</summary>
sealed class Jungle : World
{
    static readonly Color Stone = Hex(0xCBC6A0);
    static readonly Color Moss = Hex(0x76B548);
    static readonly Color Sacking = Hex(0xD2B47A);
    static readonly Color Olive = Hex(0x6B8040);
    static readonly Color Jade = Hex(0x3FF0C0);
    /// <summary>
    /// Gate, Paint and the ferns pick entries by index, so reordering them changes more than the
    /// random draws.
    /// </summary>
    static readonly Color[] Greens = [Hex(0x22AC4C), Hex(0x6CCC30), Hex(0x14A068)];

    public override string Name => "Jungle";

    protected override Color TrackColor => Hex(0xE6D9B2);

    protected override ParticleStyle Weather =>
        Skies.Drift(ParticleShape.Dot, 12, new(0.3f, 0.5f, 0), Hex(0xF4FF8A));

    protected override Atmosphere Air() => new() { SkyColor = Hex(0x35C4C0), FogColor = Hex(0xD6F5C0), FogStart = 45 };

    private protected override void Furnish(Plot plot)
    {
        plot.Height = Terrain.Hills(2);
        plot.Ground(Hex(0x237C42), Hex(0x329046));
        plot.Flagstones(3, Hex(0xC2C08A), 0.14f);
        plot.Kerbs(20, i => Sandbag(Sacking.Darker(i % 2 * 0.1f)).Turned(0, plot.Between(-5, 5), 0));
        // Three patches shrink from 0.55 to 0.41 to 0.27 while stepping 0.45 sideways, the middle
        // one pushed forward to make a zigzag.
        plot.Mark(8, 4.4f, 5.4f, () =>
            Many(3, i => Patch(0.55f - i * 0.14f, Hex(0xA9C470)).At(i * 0.45f, 0, i % 2 * 0.45f)));
        plot.Fringe(12, () => plot.OneOf(Fern(Greens[1]).Scaled(0.35f), Nature.Flower(Hex(0xFF6A4A))));

        plot.Feature(Idol().Turned(0, 25, 0), plot.Side, 0.3f, 28);
        // Put returns where the post ended up, so the fire follows it. The offset of 1.7 sets the
        // flame just below the top of the 1.8 high post.
        plot.Burn(plot.Put(Post(0.35f, 1.8f, Stone, 5, 0.6f), plot.Side, 0.1f, 23.5f) + new Vector3(0, 1.7f, 0), 0.9f);
        // Takes the side opposite the idol. Kinds 0 and 1 get the lookout and higher ones the
        // arch.
        plot.Feature(plot.Kind < 2 ? Lookout() : Arch(plot), -plot.Side, 0.4f, 12);
        plot.Scatter(4, 0, 4, () => Column(plot.Between(1.5f, 4.5f)));
        plot.Scatter(8, 0, 6, () => Palm(plot.OneOf<Color>(Greens), plot.Between(5, 8)));
        plot.Scatter(12, 0, 5, () => Fern(plot.OneOf(Greens[0], Greens[1], Hex(0xFF8A3A), Hex(0xF0569A))));
        plot.Scatter(22, 7, 40, () => plot.FarTree(plot.OneOf<Color>(Greens)).Scaled(1.6f, 1.1f, 1.6f));
        if (plot.Kind == 2)
            plot.Birds(Hex(0xFF4A3A), new Vector3(13, 10, 20));
    }

    private protected override void Paint(Vista vista)
    {
        // i * 2 % 3 runs 0, 2, 1 and repeats, so the height factors go 1.3, 2.1, 1.7 and
        // neighbouring hills differ without any random draw.
        vista.Add(0.45f, Many(6, i => Lump(20, Greens[2], Greens[1], i, 8).Scaled(1, 1.3f + i * 2 % 3 * 0.4f, 0.6f)
            .At(i * 42 - 108, 0, 290)));
        // Each tier is 4.5 high and starts where the last ended, so the sixth stops at 27, where
        // the shrine begins. Each front also steps back by 2, a slope of about 24 degrees, which
        // the stairway's lean of 23 nearly follows. Changing a tier's size or height means
        // adjusting the stairway and shrine too.
        vista.Add(0.1f, Group(
            Many(6, i => Storeys(Sacking, (50 - i * 7, 30 - i * 4, 0), (47 - i * 7, 28 - i * 4, 3.6f),
                (48 - i * 7, 29 - i * 4, 4.5f))
                .Shaded(Stone.Darker(0.3f), Hex(0xF0D48A)).Up(i * 4.5f)),
            Pane(6, 30, Ivory).Turned(23, 0, 0).At(0, 13.5f, -11.5f),
            Block(9, 5.5f, 6, Sacking).Up(27),
            Block(11, 1.6f, 7, Palette.Gold, 0.6f).Up(32.5f),
            Pane(3, 4, Jade).Glowing().At(0, 29.2f, -3.1f)).Lifted(0.3f).Scaled(0.85f).At(-54, 0, 222));
        vista.Add(0.25f,
            Waterfall().At(52, 0, 235),
            Palm(Greens[0], 8).Scaled(2.6f).Abreast(2, 44).At(50, 0, 210));
        vista.Clouds(White, Hex(0xDDF8DC));
    }

    /// <summary>
    /// Neighbouring parts overlap to hide the seams: the stone lid starts at 1.85, inside a body
    /// that ends at 1.9. The gold cylinder is 2.85 long and lies through the 2.6 wide body, so
    /// 0.125 shows at each end.
    /// </summary>
    protected override Shape Target(Color color) => Group(
        Storeys(Stone, (2.9f, 3, 0), (2.9f, 3, 0.25f), (2.6f, 2.8f, 0.35f)),
        Block(2.6f, 1.9f, 2.9f, color).Shaded(color.Darker(0.15f), color),
        Storeys(Stone, (2.6f, 2.9f, 1.85f), (2.9f, 3, 2), (2.9f, 3, 2.2f), (2.6f, 2.7f, 2.3f))
            .Shaded(Stone, Sacking.Lighter(0.2f)),
        Sheet(2.3f, 2.4f, color.Lighter(0.2f)).Up(2.32f),
        Pane(0.24f, 0.16f, color.Darker(0.2f)).Abreast(5, 0.52f).At(0, 2.1f, -1.51f),
        Cutout(Greens[1], (0, 0), (0.6f, 0), (0.6f, -0.9f), (0.42f, -0.45f), (0.2f, -0.5f)).At(0.86f, 2.22f, -1.52f),
        Cylinder(0.5f, 2.85f, Palette.Gold, 8).Turned(0, 0, 90).Up(1.1f));

    /// <summary>
    /// The steps above the lintel start at its height of 3.4 and rise by their own 1.2, narrowing
    /// from 15 to 10.5 to 6. The jade disc is at z -1.8 to stay ahead of the star it covers.
    /// </summary>
    protected override AgeGate Gate() => Gateways.Gateway(
        Group(Idol().Scaled(1.2f, 1.5f, 1.2f), Palm(Greens[0], 9).Scaled(1.3f).At(3, 0, 1),
            Fern(Greens[1]).At(1, 0, -3)),
        Group(
            Block(20, 3.4f, 2.8f, Stone, 0.3f),
            Many(3, i => Block(15 - i * 4.5f, 1.2f, 2.6f, Stone, 0.2f).Shaded(Stone, Moss).Up(3.4f + i * 1.2f)),
            Extrude(Palette.Gold, 0.5f, 0.1f, StarOutline(10, 2, 1.3f)).At(0, 5.6f, -1.5f),
            Disc(0.8f, Jade).Glowing().At(0, 5.6f, -1.8f)),
        Palette.Gold,
        Gateways.PlateLeaf(Stone.Darker(0.2f), Palette.Gold));

    /// <summary>
    /// The shift changes halfway, so the bushes stand at -17, -9, 9 and 17 and leave the middle
    /// open for the water. The five strips, 1.8 wide and 1.8 apart, join into one sheet from -4.5
    /// to 4.5.
    /// </summary>
    static Shape Waterfall() => Group(
        Storeys(Stone, (44, 14, 0), (38, 12, 14), (34, 10, 28)).Rough(1).Shaded(Hex(0x6A9A80), Stone),
        Many(4, i => Lump(6, Greens[2], Greens[1], i).At(i * 8 - (i < 2 ? 17 : 7), 29, 0)),
        Many(5, i => Pane(1.8f, 29, White).Shaded(White, i % 2 == 0 ? Hex(0x62CCFF) : Hex(0xC0F0FF))
            .At(i * 1.8f - 3.6f, 14, -8))
            .Glowing());

    /// <summary>
    /// Replaces the normals with directions out from the bag's own origin, so three flat-sided
    /// storeys shade like one soft, rounded bag. That works only in local coordinates, so turn or
    /// move the bag after this step, as the callers do.
    /// </summary>
    static Shape Sandbag(Color color) =>
        Storeys(color, (0.6f, 1.6f, 0), (0.95f, 2.05f, 0.4f), (0.55f, 1.5f, 0.75f)).Map(v =>
            v with { Normal = Vector3.Normalize(v.Position * new Vector3(2, 1.5f, 0.6f)) });

    /// <summary>
    /// Half a leaf is drawn and then mirrored. The points on x = 0 at 1.1 and 2.1 give the midrib
    /// vertices for Arched to lift. Shading comes while the leaf is upright, bending only once it
    /// lies flat, and Faceted last, because Map changes positions and leaves the normals alone.
    /// </summary>
    static Shape Frond(Color color) => Cutout(color, (0, 0), (0.5f, 1.1f), (0.36f, 2.1f), (0, 3), (0, 2.1f), (0, 1.1f))
        .Paired().Shaded(color.Darker(0.15f), color.Lighter(0.25f)).Flat()
        .Map(v => v with { Position = Arched(v.Position) }).Faceted();

    /// <summary>
    /// Replaces the height with a curve along z, less a droop towards the edges. The midrib peaks
    /// at 0.5 where z is 1.25, is back to 0 at 2.5 and hangs to -0.48 at the tip, where z is 3.
    /// </summary>
    static Vector3 Arched(Vector3 flat) =>
        flat with { Y = flat.Z * (0.8f - 0.32f * flat.Z) - 0.4f * MathF.Abs(flat.X) };

    static Shape Fern(Color color) => Frond(color).Turned(-22, 0, 0).Scaled(0.9f, 0.8f, 0.65f).Around(5);

    /// <summary>
    /// The crown is turned around the axis first and moved afterwards; its offset has to match the
    /// trunk's last point.
    /// </summary>
    static Shape Palm(Color leaves, float height) => Group(
        Tube([new(0, 0, 0), new(0.5f, height / 2, 0), new(0.6f, height, 0)], 0.36f, Timber, 5, 0.2f)
            .Shaded(Timber, Sacking),
        Frond(leaves.Lighter(0.08f)).Scaled(1.5f, 1.2f, 1.15f).Around(7).At(0.6f, height, 0));

    static Shape Column(float height) => Group(
        Block(1.7f, 0.5f, 1.7f, Stone, 0.1f),
        Post(0.62f, height, Stone, 7).Rough(0.09f).Shaded(Stone, Moss.Lighter(0.3f)).Up(0.4f));

    /// <summary>
    /// Column tops out at its height plus 0.4, here 4.6, so the lintel at 4.5 rests 0.1 into the
    /// columns.
    /// </summary>
    static Shape Arch(Plot plot) => Group(
        Column(4.2f).At(1.7f, 0, 0).Paired(),
        Block(5.4f, 1, 1.7f, Stone, 0.2f).Shaded(Stone, Moss).Up(4.5f),
        Many(4, i => Pane(0.22f, 1.6f, Greens[1]).At(i * 0.9f - 1.4f, plot.Between(3.9f, 4.6f), -0.9f)));

    /// <summary>
    /// The face is layered by depth: the stone front is at z -1.3, the dark panes at -1.33, and the
    /// jade eyes and teeth at -1.36. Keep that order or the details vanish behind one another.
    /// </summary>
    static Shape Idol() => Group(
        Storeys(Stone, (3.4f, 3, 0), (3, 2.6f, 0.6f), (3, 2.6f, 4)).Shaded(Stone.Darker(0.2f), Stone),
        Block(3.5f, 1.2f, 3, Stone, 0.35f).Shaded(Stone, Moss).Up(4),
        Storeys(Stone.Lighter(0.15f), (0.9f, 0.9f, 0), (0.4f, 0.3f, 1.5f)).At(0, 1.9f, -1.3f),
        Group(Pane(0.9f, 0.7f, Olive.Darker(0.4f)), Pane(0.5f, 0.36f, Jade).Glowing().At(0, 0, -0.03f))
            .At(0.8f, 3.1f, -1.33f).Paired(),
        Pane(1.8f, 0.55f, Olive.Darker(0.4f)).At(0, 1.25f, -1.33f),
        Pane(0.3f, 0.25f, Ivory).Abreast(4, 0.42f).At(0, 1.4f, -1.36f),
        Block(0.5f, 1.6f, 0.8f, Palette.Gold, 0.12f).At(1.7f, 1.9f, 0).Paired());

    /// <summary>
    /// The upper sandbag is raised 0.6 although a bag is 0.75 high, so it settles into the two
    /// below.
    /// </summary>
    static Shape Lookout() => Group(
        Strut(new(1.4f, 0, 1.4f), new(1.1f, 6.2f, 1.1f), 0.14f, DarkTimber).Around(4),
        Block(2.9f, 1.1f, 2.9f, Olive).Up(3.6f),
        Cutout(Ivory, StarOutline(5, 0.45f, 0.19f)).At(0, 4.15f, -1.48f),
        Storeys(Sacking, (4, 4, 0), (0.3f, 0.3f, 1.6f)).Up(6),
        Group(Sandbag(Sacking).Inwards().Abreast(2, 1.9f), Sandbag(Sacking).Inwards().Up(0.6f)).At(0, 0, -2.1f));
}
