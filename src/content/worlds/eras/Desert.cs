/*
 * Supplies the desert's looks to World, which calls these overrides when it needs a mesh and keeps
 * what comes of them. Furnish and Paint fill the Plot or Vista they are handed, while Target and
 * Gate return their result. The private helpers model props about their own origin, with fronts
 * towards -z, for the callers to turn, scale and place.
 */
using static Zorvane.Content.Pieces;
using static Zorvane.Content.Shapes;
using static Zorvane.Engine.Color;

namespace Zorvane.Content;

/// <summary>The wild west: a wagon trail past cacti and false fronts, between red mesas.</summary>
sealed class Desert : World
{
    static readonly Color Clay = Hex(0xD9703F);
    static readonly Color Sandstone = Hex(0xF2A868);
    static readonly Color Cactus = Hex(0x3DA35A);
    static readonly Color Teal = Hex(0x3FB5B0);

    public override string Name => "Desert";

    protected override Color TrackColor => Hex(0xF4E6CB);

    protected override ParticleStyle Weather =>
        Skies.Drift(ParticleShape.Dot, 8, new(6, -0.3f, 0), Hex(0xFFE9C0));

    protected override Atmosphere Air() => new() { SkyColor = Hex(0x2FB0EE), FogColor = Hex(0xFFE6BC) };

    private protected override void Furnish(Plot plot)
    {
        plot.Height = Terrain.Hills(4);
        plot.Ground(Hex(0xE8A658), Hex(0xF0B768));
        // Ten pieces of length 4 fill the 40 of a stretch without gaps. The even count also keeps
        // the two colours alternating where the next stretch begins.
        plot.Kerbs(10, i => Block(0.7f, 0.62f, 4, i % 2 == 0 ? Hex(0xD9512E) : Ivory, 0.16f));
        plot.Lay(Terrain.Lines(1.9f, 0.22f, Hex(0xE6D2AE)), Terrain.Lines(2.3f, 0.08f, Hex(0xE6D2AE)));
        plot.Mark(6, 3.4f, 5, Horseshoe);
        plot.Fringe(16, () => plot.OneOf(Nature.Tuft(Hex(0xB9A648)), plot.Clump(0.3f, Clay, Sandstone, 4)));

        plot.Feature(FalseFront(plot.Kind < 2 ? Teal : Hex(0xD8574A)).Turned(0, 30, 0), plot.Side, 1, 30);
        // Paint depends on Kind < 2 and the companion on 0 or 3, so all four kinds differ: 0 is
        // teal with the pump, 1 teal with the wagon, 2 the other colour with the wagon, 3 that
        // colour with the pump.
        if (plot.Kind is 0 or 3)
            WindPump(plot);
        else
            plot.Feature(Wagon().Turned(0, 25, 0), -plot.Side, 0.4f, 12);
        // Scatter looks for free room, whereas Feature and Put take theirs unasked, so the set
        // pieces go first. Whatever finds no room in ten tries is dropped, so the big mesas come
        // before the small props.
        plot.Scatter(2, 6, 14, () => Mesa(2.6f, plot.Between(6, 10), plot.Kind));
        plot.Scatter(4, 20, 42, () => Mesa(plot.Between(5, 8), plot.Between(5, 9), plot.Kind));
        // A full turn could point the arms along the track, one behind the other; 35 degrees
        // either way keeps them spread across the view.
        plot.Scatter(8, 0, 7, () => Saguaro(6).Turned(0, plot.Between(-35, 35), 0), turn: false);
        plot.Scatter(4, 0, 4, () => plot.Boulder(plot.Between(0.6f, 1.2f), Clay, Sandstone));
        plot.Scatter(4, 0, 3, () => Group(
            Lump(0.6f, Cactus.Darker(0.1f), Cactus.Lighter(0.2f), 1).Up(0.45f), Nature.Flower(Palette.Pink).Up(0.8f)));
        plot.Scatter(6, 8, 30, () => Saguaro(4), turn: false);

        var tumbleweed = Many(4, i => Ring(0.6f, 0.05f, Hex(0xA87A42), 6, 3).Turned(i * 45, i * 70, 20));
        // The height of 0.35 is GroundY, -0.3, plus the ring's 0.6 and its 0.05 tube. Rolling 2.2
        // on a radius of 0.6 takes about 210 degrees, which the swing of -220 roughly matches, so
        // change glide, radius and swing together.
        plot.Animate(tumbleweed, new Vector3(Plot.Beside(plot.Side, 3), 0.35f, 20),
            new Movement { Glide = new(2.2f, 0, 0), Swing = new(0, 0, -220), Period = 6 });
    }

    private protected override void Paint(Vista vista)
    {
        var arch = Bend(3, new(-17, -2, 0), new(-14, 18, 0), new(0, 28, 0), new(14, 20, 0), new(18, -2, 0));
        vista.Add(0.5f, Mesa(30, 24, 1).At(8, 0, 310), Mesa(28, 33, 2).At(-112, 0, 290),
            Mesa(9, 34, 5).At(-36, 0, 300));
        vista.Add(0.14f,
            Mesa(23, 29, 3).At(62, 0, 232),
            Mesa(6, 34, 4).At(31, 0, 226),
            Tube(arch, 5.5f, Clay, 6).Rough(1.1f).Shaded(Clay, Sandstone).Scaled(0.85f).At(-54, 0, 225));
        // Seen from the camera, the sun stands in line with the arch: -81 / 340 and -54 / 225 both
        // come to about -0.24. Moving either one alone takes it out of the opening.
        vista.Hang(Disc(8, Hex(0xFFF9D6), 20).Glowing().At(-81, 16, 340));
        vista.Clouds(White, Hex(0xFFE9D0));
    }

    /// <summary>
    /// Keeps the measures that FinishTarget promises: the corner posts are 2.3 high, and half their
    /// 0.3 in front of z = -1.35 gives -1.5. Rails and top strips stay just inside those limits.
    /// </summary>
    protected override Shape Target(Color color) => Group(
        Block(2.7f, 2.2f, 2.9f, color).Shaded(color.Darker(0.15f), color),
        Block(0.3f, 2.3f, 0.3f, Timber, 0.05f).At(1.3f, 0, -1.35f).Repeated(2, 0, 0, 2.7f).Paired(),
        Group(Block(2.4f, 0.28f, 0.26f, Timber.Lighter(0.2f)).At(0, 0, -1.36f).Repeated(2, 0, 0, 2.72f),
            Block(0.26f, 0.28f, 2.5f, Timber.Lighter(0.2f)).At(1.3f, 0, 0).Paired()).Repeated(2, 0, 2, 0),
        Sheet(0.06f, 2.5f, color.Darker(0.25f)).Abreast(3, 0.62f).Up(2.21f));

    protected override AgeGate Gate() => Gateways.Gateway(
        Group(
            Storeys(Sandstone, (4.4f, 4.4f, 0), (3.8f, 3.8f, 9)).Shaded(Clay, Sandstone),
            Block(4.6f, 1.2f, 4.6f, Timber).Up(9),
            Post(0.2f, 2.4f, DarkTimber).At(1.8f, 10, 1.8f).Around(4),
            Storeys(Teal, (5.4f, 5.4f, 0), (0, 0, 2.2f)).Up(12.3f),
            Lathe(Timber, 5, (0.55f, 0), (0.55f, 5.5f), (0, 6.5f)).Faceted().Repeated(12, 1.05f, 0, 0).At(2.6f, 0, 0),
            Saguaro(6).At(1.6f, 0, -3.4f)),
        Group(
            Block(13, 3.4f, 2.6f, Timber, 0.2f),
            Storeys(Ivory, (0.8f, 0.6f, 0), (2, 1, 1.6f), (1.6f, 0.8f, 2.3f)).At(0, 3.2f, -1),
            Disc(0.25f, DarkTimber).At(0.48f, 4.6f, -1.55f).Paired(),
            Tube(Bend(2, new(0.7f, 5.1f, -1), new(2.8f, 5, -1), new(3.8f, 6.5f, -1)), 0.36f, Ivory, 6, 0.06f).Paired()),
        Ivory,
        Gateways.PlankLeaf(Hex(0xC9854A), DarkTimber));

    /// <summary>
    /// The profile has radius 1 and height 1 and is roughened before it is scaled, so the roughness
    /// grows with the mesa. The foot spreads to 1.35 and dips to -0.15, which buries its rim:
    /// Mesa(30, 24, 1) reaches 40.5 out and 3.6 down.
    /// </summary>
    static Shape Mesa(float radius, float height, int seed) => Group(
            Lathe(Clay, 7, (1.35f, -0.15f), (0.95f, 0.3f)),
            Lathe(Sandstone, 7, (0.95f, 0.3f), (0.88f, 0.48f)),
            Lathe(Clay.Darker(0.08f), 7, (0.88f, 0.48f), (0.8f, 0.84f)),
            Lathe(Sandstone, 7, (0.8f, 0.84f), (0.84f, 1), (0, 1)))
        .Rough(0.035f, seed).Scaled(radius, height, radius * 0.8f);

    /// <summary>
    /// Both arms lie in the xy plane; the negative x scale flips the second to the other side.
    /// Distant ones get by with fewer sides.
    /// </summary>
    static Shape Saguaro(int sides) => Group(
        Group(
            Lathe(Cactus, sides, (0.48f, 0), (0.52f, 3.9f), (0.34f, 4.35f), (0, 4.5f)),
            Arm(sides).Up(1.6f),
            Arm(sides).Scaled(-0.92f, 0.92f, 0.92f).Up(2.2f))
            .Shaded(Cactus.Darker(0.15f), Cactus.Lighter(0.2f)),
        Ball(0.22f, Palette.Pink, 4).Up(4.55f));

    static Shape Arm(int sides) =>
        Tube([new(0, 0, 0), new(0.9f, 0.1f, 0), new(1.2f, 0.5f, 0), new(1.2f, 1.6f, 0)], 0.32f, Cactus, sides);

    /// <summary>
    /// The facade's front lies at -0.15, so the panes sit at -0.18 and the stars at -0.22; in one
    /// plane they would flicker.
    /// </summary>
    static Shape FalseFront(Color paint) => Group(
        Block(4.6f, 3.8f, 4.5f, Timber),
        Roof(4.9f, 1.2f, 4.6f, DarkTimber).Up(3.8f),
        Group(
            Block(5, 5, 0.3f, paint), Block(3, 0.9f, 0.3f, paint).Up(5), Block(3.4f, 0.2f, 0.5f, Ivory).Up(5.9f),
            Pane(3.6f, 1.1f, Ivory).At(0, 4.3f, -0.18f),
            Cutout(Clay, StarOutline(5, 0.42f, 0.18f)).Abreast(3, 1.1f).At(0, 4.3f, -0.22f),
            Pane(1.1f, 2.1f, DarkTimber).At(0, 1.05f, -0.18f),
            Pane(0.9f, 1.1f, Lamplight).Glowing().At(1.6f, 1.5f, -0.18f).Paired(),
            Block(5.2f, 0.16f, 1.4f, Timber.Lighter(0.25f)).Turned(-14, 0, 0).At(0, 3, -0.8f),
            Post(0.1f, 2.9f, Ivory, 4).At(2.35f, 0, -1.3f).Paired()).At(0, 0, -2.3f));

    static Shape Wagon() => Group(
        Block(2.2f, 0.8f, 4, Timber).Up(0.8f),
        Cylinder(1.25f, 3.6f, Ivory, 10).Forward().Up(2.2f),
        Disc(0.75f, DarkTimber).At(0, 2.2f, -1.82f),
        Group(Ring(0.7f, 0.1f, DarkTimber, 8, 3).Forward(), Pane(0.12f, 1.4f, Timber).Fanned(3).TwoSided())
            .Inwards().At(1.25f, 0.75f, -1.2f).Repeated(2, 0, 0, 2.4f).Paired());

    /// <summary>
    /// Put mirrors the trestle on the left but Animate mirrors nothing, so the wheel's offset from
    /// the returned origin must keep x = 0.
    /// </summary>
    static void WindPump(Plot plot)
    {
        var trestle = Group(
            Strut(new(1.2f, 0, 1.2f), new(0.15f, 7, 0.15f), 0.12f, Timber).Around(4),
            Block(2, 0.2f, 2, DarkTimber).Up(2.2f),
            Block(1.3f, 0.2f, 1.3f, DarkTimber).Up(4.8f));
        var wheel = Group(Cutout(Ivory, (-0.08f, 0.3f), (0.08f, 0.3f), (0.3f, 1.7f), (-0.3f, 1.7f)).Fanned(10),
            Disc(0.4f, Clay));
        plot.Animate(wheel, plot.Put(trestle, -plot.Side, 0.8f, 12) + new Vector3(0, 7, -0.5f),
            new Movement { Spin = new(0, 0, 90) });
    }

    static Shape Horseshoe() => Cutout(Hex(0xE2CBA4), (-0.15f, -0.3f), (-0.17f, 0.08f), (0, 0.18f), (0.17f, 0.08f),
        (0.15f, -0.3f), (0.3f, -0.28f), (0.3f, 0.18f), (0, 0.35f), (-0.3f, 0.18f), (-0.3f, -0.28f)).Flat()
            .Repeated(2, 0.5f, 0, 0.7f);
}
