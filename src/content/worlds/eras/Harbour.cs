/*
 * Builds the industrial-age world from simple parametric shapes. Furnish dresses one plot beside
 * the road, with cargo on the left-hand ground and floating craft on the right, and Paint composes
 * the distant backdrop. Both draw on the static builders below, which nest: Freighter calls Hull,
 * Stack and Cabin, and Stack calls Container. Builders with random colours or offsets take a Plot
 * to draw them from, so even the backdrop has to supply one.
 */
using static Zorvane.Content.Pieces;
using static Zorvane.Content.Shapes;
using static Zorvane.Engine.Color;

namespace Zorvane.Content;

/// <summary>The age of industry: a pier with the container yard on its left and the open sea on its right.</summary>
sealed class Harbour : World
{
    /// <summary>
    /// Water level shared by the right-hand ground, the foam patches and the floating craft, so
    /// they rise or sink together when it changes.
    /// </summary>
    const float SeaY = -1.8f;
    /// <summary>
    /// Outer edge of the quay. The planks are 1.6 wide and centred 0.8 inside it, at 7.4, so they
    /// end exactly at 8.2.
    /// </summary>
    const float QuayX = 8.2f;

    static readonly Color Concrete = Hex(0xC4C2C8);
    static readonly Color Yellow = Hex(0xFFC22E);
    static readonly Color Signal = Hex(0xE8483F);
    static readonly Color Navy = Hex(0x2C4488);
    /// <summary>
    /// Signal has to stay declared above this array, because static fields initialise in textual
    /// order. Gate also reads the first three entries by index.
    /// </summary>
    static readonly Color[] Liveries = [Signal, Hex(0x2F86E0), Hex(0xFF9430), Hex(0x25B5A0), Hex(0xEDEFF5)];

    public override string Name => "Harbour";

    protected override Color TrackColor => Hex(0xD3D5DE);

    protected override ParticleStyle Weather =>
        Skies.Drift(ParticleShape.Twinkle, 2, new(-1, 0.2f, 0), White);

    protected override Atmosphere Air() => new() { SkyColor = Hex(0x2C9CF0), FogColor = Hex(0xC6EEFA) };

    private protected override void Furnish(Plot plot)
    {
        plot.Height = (x, _) => x > 0 ? SeaY : Plot.GroundY;
        plot.Ground(Plot.Left, Concrete.Darker(0.1f), Concrete.Darker(0.06f));
        plot.Ground(Plot.Right, Hex(0x1C9BD8), Hex(0x2BB2E6));
        plot.Flagstones(2, Hex(0xB4B8C8), 0.07f);
        plot.Kerbs(20, i => Block(0.7f, 0.6f, 2, i % 2 == 0 ? Yellow : Iron, 0.12f));
        plot.Lay(
            Terrain.Lines(5.5f, 0.16f, Yellow),
            Plot.Row(20, i => Block(1.6f, 0.3f, 1.9f, Timber.Lighter(0.1f + i % 2 * 0.1f)).At(QuayX - 0.8f, -0.5f, 0)),
            Plot.Row(5, _ => Lathe(Iron, 6, (0.3f, -1.6f), (0.25f, 0.4f), (0.42f, 0.6f), (0, 0.75f))
                .At(QuayX - 0.3f, -0.2f, 0)),
            Plot.Row(24, _ => Patch(1, Hex(0xB8F0FF), 4).Scaled(plot.Between(0.6f, 1.6f), 1, 0.22f)
                .At(plot.Between(10, 36), SeaY + 0.06f, 0)));

        // The right-hand ground is water, so the crane and the stacks go left whatever plot.Side
        // is. The side only picks the pairing: Right gives crane, tug and birds, while Left gives
        // a container stack and the freighter.
        if (plot.Side == Plot.Right)
            plot.Put(Crane(plot.Kind == 0 ? Yellow : Signal, plot), Plot.Left, 0.4f, 30);
        else
            plot.Put(Stack(plot, 1, ribbed: true).Turned(0, 20, 0), Plot.Left, 0.4f, 32);
        plot.Put(Drums(plot), Plot.Left, 0.2f, 20);
        plot.Put(Stack(plot, 1, ribbed: true), Plot.Left, 0.4f, 4.5f);
        plot.Put(Stack(plot, 2, ribbed: true), Plot.Left, 0.4f, 13.5f);
        // Integer division in i / 2 adds a gap of 3 after each second stack, so x runs -20, -24.6,
        // -32.2, -36.8, -44.4, -49. The cast cuts the height to a whole 1, 2 or 3, and only the
        // stack nearest the road gets ribs.
        plot.Add(Plot.Row(4, _ => Many(6, i =>
            Stack(plot, (int)plot.Between(1, 3.6f), ribbed: i == 0).At(-20 - i * 4.6f - i / 2 * 3, Plot.GroundY, 0))));

        // Shared rise and fall; each vessel overrides just the parts that differ, so the freighter
        // rolls less and the buoy tips further and faster.
        var swell = new Movement { Glide = new(0, 0.15f, 0), Swing = new(1, 0, 3), Period = 4 };
        if (plot.Side == Plot.Left)
            plot.Animate(Freighter(plot), new Vector3(15, SeaY, 22), swell with { Swing = new(0, 0, 1) });
        else
            plot.Animate(Tug(), new Vector3(11.6f, SeaY, 26), swell);
        plot.Animate(Buoy(), new Vector3(10.4f, SeaY, 5), swell with { Swing = new(6, 0, 12), Period = 2.6f });
        plot.Add(Sailboat(plot.OneOf<Color>(Liveries)).At(plot.Between(24, 40), SeaY, plot.Between(5, 35)));
        if (plot.Side == Plot.Right)
            plot.Birds(White, new Vector3(13, 6, 14));
    }

    private protected override void Paint(Vista vista)
    {
        var yard = new Plot(0);
        // Each tower band is 4 high and ends at the radius where the next begins (3.9 after the
        // first), so the bands from 8 to 28 read as one taper. The gallery, lamp and roof then
        // stack at 28, 28.8 and 32.
        vista.Add(0.12f, Group(
            Lump(16, Hex(0x7C86A8), Hex(0x8FC46A), 3, 8).Scaled(1.3f, 0.6f, 0.7f),
            Many(5, i => Post(4.2f - i * 0.3f, 4, i % 2 == 0 ? Signal : White, 10, 3.9f - i * 0.3f).Up(8 + i * 4)),
            Post(3.9f, 0.8f, Iron, 10).Up(28),
            Post(2.3f, 3.2f, Lamplight, 8).Glowing().Up(28.8f),
            Spire(3.4f, 3.4f, Signal, 10).Up(32)).Scaled(0.7f).At(54, 0, 220));
        var beam = Lathe(White, 8, (0.6f, 0), (4, 34)).Shaded(Lamplight.WithAlpha(0.9f), White.WithAlpha(0)).Glowing();
        // The beam turns on its own, so its position repeats the tower's. The lamp's middle is at
        // 28.8 + 1.6 = 30.4, which the 0.7 scale brings to about 21.3; a change to the tower's
        // scale or place has to be repeated here.
        vista.Animate(0, beam.Forward().Around(2), new Vector3(54, 21.3f, 220), new Movement { Spin = new(0, 40, 0) });
        vista.Add(0.25f,
            Many(3, i => Crane(i == 1 ? Yellow : Signal, yard).Scaled(2.3f).At(-76 + i * 22, 0, 228 + i * 6)),
            Freighter(yard).Turned(0, 80, 0).Scaled(1.5f).At(14, 0, 250));
        vista.Clouds(White, Hex(0xD5E9FF));
    }

    /// <summary>
    /// Parts are spaced evenly about the centre: the eight stripes, each 0.31 wide, start at -1.085
    /// and end at 1.085. They sit at z -1.47, just in front of the block's face at -1.45, so the
    /// two surfaces don't coincide.
    /// </summary>
    protected override Shape Target(Color color) => Group(
        Block(2.75f, 2.24f, 2.9f, color).Shaded(color.Darker(0.12f), color),
        Block(0.22f, 2.3f, 0.22f, color.Darker(0.35f)).At(1.34f, 0, -1.39f).Repeated(2, 0, 0, 2.78f).Paired(),
        Block(2.9f, 0.06f, 0.2f, color.Lighter(0.3f)).Repeated(5, 0, 0, 0.66f).At(0, 2.24f, -1.32f),
        Block(0.12f, 2.24f, 0.22f, color.Darker(0.18f)).Repeated(3, 0, 0, 0.66f).At(1.4f, 0, -0.66f).Paired(),
        Many(8, i => Pane(0.31f, 0.28f, i % 2 == 0 ? Yellow : Iron).At(i * 0.31f - 1.085f, 0.14f, -1.47f)));

    protected override AgeGate Gate() => Gateways.Gateway(
        Group(
            Block(4.4f, 1.6f, 4, Iron, 0.3f).Up(-1.2f),
            Many(3, i => Container(Liveries[i], ribbed: true).Scaled(1.3f, 1, 0.6f).Up(0.4f + i * 2.6f)),
            Post(0.5f, 0.9f, Signal).Glowing().Up(13.6f)),
        Group(
            Block(20.5f, 3.3f, 2.6f, Yellow, 0.2f),
            Strut(new(-1.2f, 3.3f, 0), new(0, 5.4f, 0), 0.2f, Yellow).Paired().Abreast(8, 2.4f),
            Block(20.5f, 0.5f, 1, Yellow).Up(5.3f)),
        Iron,
        Gateways.PlateLeaf(Hex(0x2F74D0), Yellow));

    /// <summary>
    /// Without ribs the group receives null in place of the detail, and the body loses its bevel.
    /// The ribs stand 0.03 off the faces, on one end, one long side and the roof only.
    /// </summary>
    static Shape Container(Color color, bool ribbed) => Group(
        Block(2.9f, 2.6f, 6.6f, color, ribbed ? 0.08f : 0).Shaded(color.Darker(0.12f), color),
        !ribbed ? null : Group(
            Pane(0.1f, 2.3f, color.Darker(0.35f)).Abreast(4, 0.62f).At(0, 1.3f, -3.33f),
            Pane(0.3f, 2.2f, color.Darker(0.22f)).Abreast(7, 0.85f).Inwards().At(-1.48f, 1.3f, 0),
            Sheet(2.5f, 0.3f, color.Darker(0.1f)).Repeated(7, 0, 0, 0.85f).At(0, 2.63f, -2.55f)));

    /// <summary>
    /// The step of 2.65 exceeds the 2.6 body height, which leaves room for roof ribs at 2.63 under
    /// the next container.
    /// </summary>
    static Shape Stack(Plot plot, int height, bool ribbed) =>
        Many(height, i => Container(plot.OneOf<Color>(Liveries), ribbed).At(0, i * 2.65f, plot.Between(-0.4f, 0.4f)));

    /// <summary>
    /// Moving out before turning sets the drums on a circle of radius 0.75, so their centres are
    /// about 1.3 apart and the 0.62 bands don't touch.
    /// </summary>
    static Shape Drums(Plot plot) => Many(3, i => Group(
        Post(0.6f, 1.5f, plot.OneOf<Color>(Liveries), 7), Lathe(White, 7, (0.62f, 0.6f), (0.62f, 0.9f))).At(0.75f, 0, 0)
            .Turned(0, i * 120, 0));

    /// <summary>
    /// The hoisting cable ends at y 10 and the load, 2.6 * 0.6 = 1.56 high from 8.5, reaches 10.06,
    /// so the two meet.
    /// </summary>
    static Shape Crane(Color paint, Plot plot) => Group(
        Strut(new(1.6f, 0, 1.6f), new(0.7f, 8, 0.7f), 0.28f, paint).Around(4),
        Strut(new(1.5f, 1, 1.5f), new(-1.1f, 4.5f, 1.1f), 0.14f, paint).Around(4),
        Block(2.6f, 0.35f, 2.6f, paint).Up(4.4f),
        Block(2.8f, 2, 2.4f, White, 0.2f).Up(8),
        Pane(1.8f, 0.8f, Navy).At(0, 9.1f, -1.23f),
        Strut(new(-2, 9.6f, 0), new(7.5f, 13, 0), 0.38f, paint),
        Strut(new(0, 10, 0), new(-0.4f, 13.4f, 0), 0.2f, paint),
        Strut(new(-0.4f, 13.4f, 0), new(7.5f, 13.2f, 0), 0.07f, Iron),
        Strut(new(7, 12.8f, 0), new(7, 10, 0), 0.07f, Iron),
        Container(plot.OneOf<Color>(Liveries), ribbed: false).Scaled(0.6f).Inwards().At(7, 8.5f, 0));

    /// <summary>
    /// The outline is one unit in size, so width, height and length act as plain scale factors. The
    /// hull is then sunk by 0.3, which puts its top at height - 0.3; callers use that for what
    /// stands on it, such as 3.2 - 0.3 = 2.9 on the freighter.
    /// </summary>
    static Shape Hull(float width, float height, float length, Color color) => Group(
        Extrude(color, 1, 0.04f, (-0.4f, 0.5f), (-0.5f, 0.4f), (-0.5f, -0.22f), (0, -0.5f), (0.5f, -0.22f),
            (0.5f, 0.4f), (0.4f, 0.5f))
            .Flat().Faceted().Up(0.5f),
        Cutout(Hex(0xE8C898), (-0.42f, 0.45f), (-0.42f, -0.2f), (0, -0.44f), (0.42f, -0.2f), (0.42f, 0.45f)).Flat()
            .Up(1.02f))
        .Scaled(width, height, length).Up(-0.3f);

    /// <summary>
    /// The operators run left to right, so i * 2 % 3 / 2 gives 0, 1, 0, 0, 1, 0: the middle column
    /// is two high and the outer ones one. i % 3 picks the column and i / 3 the row.
    /// </summary>
    static Shape Freighter(Plot plot) => Group(
        Hull(8, 3.2f, 28, Navy),
        Many(6, i => Stack(plot, 1 + i * 2 % 3 / 2, ribbed: false).Scaled(0.75f)
            .At(i % 3 * 2.25f - 2.25f, 2.9f, i / 3 * 5.4f - 3)),
        Cabin(Signal).Scaled(2.4f).At(0, 2.9f, 9));

    static Shape Tug() => Group(
        Hull(3.6f, 1.4f, 8, Signal), Cabin(Yellow).At(0, 1.1f, 0.4f),
        Ring(0.4f, 0.15f, Iron, 7, 3).Turned(0, 0, 90).At(-1.9f, 0.6f, 1));

    static Shape Cabin(Color funnel) => Group(
        Block(2.3f, 1.9f, 2.2f, White, 0.15f),
        Pane(0.48f, 0.5f, Navy).Abreast(3, 0.64f).At(0, 1.35f, -1.12f),
        Post(0.42f, 1.1f, funnel).At(0, 1.9f, 0.3f),
        Post(0.44f, 0.25f, Iron).At(0, 3, 0.3f));

    static Shape Sailboat(Color jib) => Group(
        Hull(1.8f, 1, 5.5f, White).Turned(0, 70, 0),
        Cutout(White, (0.1f, 1), (2.6f, 1.2f), (0.1f, 6.5f)).Glowing(0.4f),
        Cutout(jib, (-0.1f, 1), (-2.2f, 1), (-0.1f, 5.6f)));

    static Shape Buoy() => Group(
        Post(0.8f, 0.5f, Signal, 8), Post(0.45f, 0.9f, White, 6, 0.3f).Up(0.5f),
        Post(0.3f, 0.6f, Signal, 6, 0.2f).Up(1.4f),
        Ball(0.24f, Lamplight, 5).Glowing().Up(2.15f));
}
