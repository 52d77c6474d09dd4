/*
 * Builds the farmland for World, which calls the overrides on demand and keeps the meshes. Barn,
 * mill, silo, bale and pumpkin are each modelled once about their own origin and reused beside the
 * track, on the horizon, in the gate or inside other props, so a change to one shows in several
 * places. The mill and its sails are separate shapes because only the sails turn, and Hub ties the
 * two together wherever they appear.
 */
using static Zorvane.Content.Pieces;
using static Zorvane.Content.Shapes;
using static Zorvane.Engine.Color;

namespace Zorvane.Content;

/// <summary>Harvest time: a boardwalk between fences, fields and red barns, with the leaves coming down.</summary>
sealed class Farmland : World
{
    static readonly Color BarnRed = Hex(0xCC3D36);
    static readonly Color Straw = Hex(0xF2C550);
    static readonly Color Slate = Hex(0x6A6088);
    /// <summary>
    /// In the mill's own space: at y = 6.6 the cap is about 1.76 in radius, so z = -2 holds the
    /// sails just clear of it.
    /// </summary>
    static readonly Vector3 Hub = new(0, 6.6f, -2);
    static readonly (float, float)[] Envelope =
        [(1.2f, 0), (3.8f, 2.6f), (5.2f, 5), (5, 7.6f), (3.2f, 9.6f), (0, 10.4f)];
    static readonly Color[] Leaves = [Hex(0xF2801F), Hex(0xE04A2A), Hex(0xF7B928)];

    public override string Name => "Farmland";

    protected override Color TrackColor => Hex(0xE6CCA2);

    protected override ParticleStyle Weather =>
        Skies.Drift(ParticleShape.Confetti, 12, new(2, -1.6f, 0), Leaves) with { Size = (0.26f, 0.4f) };

    protected override Atmosphere Air() => new()
    {
        SkyColor = Hex(0x62B4E8),
        FogColor = Hex(0xFFE4B8),
        Sunlight = new(0.48f, 0.36f, 0.16f),
    };

    private protected override void Furnish(Plot plot)
    {
        plot.Height = Terrain.Hills(4, from: 22);
        plot.Ground(Hex(0xA3B040), Hex(0xBABA48));
        // Row centres its pieces, the first at 2/3, so the shift of -2/3 puts a joint at z = 0 and
        // then every 4/3; the next stretch draws the one at 40. The height, -0.045, lies between
        // the bands at -0.06 and the marks at -0.03.
        plot.Lay(Plot.Row(30, _ => Sheet(12, 0.07f, Hex(0xCFAE82)).At(0, Roadway.MarkingY - 0.015f, -2 / 3f)));
        plot.Kerbs(10, _ => Group(Block(0.5f, 0.55f, 4, Ivory, 0.1f),
            Block(0.7f, 0.9f, 0.7f, BarnRed, 0.15f).At(0, 0, -2)));
        plot.Mark(22, 3, 5.6f, () => Leaf(plot).Scaled(0.8f));
        plot.Fringe(26, () => plot.OneOf(Nature.Tuft(Straw), Leaf(plot).Up(0.05f)));

        // Feature returns where the mill's origin went. Adding Hub to it works only because the
        // mill is neither turned nor scaled here, and because Hub has x = 0, which mirroring
        // leaves alone.
        if (plot.Kind is 0 or 3)
            plot.Feature(Barn().Turned(0, 18, 0), plot.Side, 0.8f, 30);
        else
            plot.Animate(Sails(), plot.Feature(Mill(), plot.Side, 2, 30) + Hub, new Movement { Spin = new(0, 0, 40) });
        // Put does not check for room, which lets the fence stand between field and verge although
        // their circles overlap.
        plot.Put(Field(plot), -plot.Side, 1, 10);
        plot.Put(Fence(), -plot.Side, 0.2f, 10);
        plot.Feature(plot.Kind < 2 ? Scarecrow() : Cow().Turned(0, 50, 0), plot.Side, 0.4f, 18);
        plot.Scatter(6, 0, 8, () => plot.RoundTree(plot.OneOf<Color>(Leaves)));
        plot.Scatter(6, 0, 2.5f, Pumpkin);
        plot.Scatter(4, 0, 10, Bale);
        plot.Scatter(14, 11, 40, () => plot.FarTree(plot.OneOf<Color>(Leaves)));
    }

    private protected override void Paint(Vista vista)
    {
        const float Size = 2.1f;
        var mill = new Vector3(-56, 8, 220);
        vista.Add(0.45f, Nature.Hill(70, 24, Leaves[0]).At(62, 0, 290),
            Nature.Hill(64, 20, Hex(0xB08AA8)).At(-48, 0, 300));
        vista.Add(0.14f,
            Nature.Hill(40, 11, Straw).At(-56, 0, 224),
            Mill().Scaled(Size).At(mill),
            Nature.Hill(42, 12, Hex(0xA3B040)).At(54, 0, 228),
            Barn().Scaled(1.7f).At(42, 9.5f, 222));
        // The hub scales with the mill: 8 + 6.6 * 2.1 puts it at y = 21.86. The spars reach 8.4
        // lower, to 13.46, which is still above MistHeight, so one even haze of 0.14 matches the
        // mill behind them.
        vista.Animate(0.14f, Sails().Scaled(Size), mill + Hub * Size, new Movement { Spin = new(0, 0, 18) });
        vista.Animate(0.1f, Balloon(), new Vector3(22, 26, 250), new Movement { Glide = new(3, 2, 0), Period = 17 });
        vista.Clouds(White, Hex(0xFFE0C0));
    }

    /// <summary>
    /// The coloured box, not the straw, meets the measures of FinishTarget: its depth of 3 puts the
    /// face at z = -1.5, and 1.14 + 1.16 puts the top at 2.3. The straw stays 0.05 lower and shows
    /// at the sides.
    /// </summary>
    protected override Shape Target(Color color) => Group(
        Box(2.9f, 2.25f, 2.9f, Straw, 0.3f).Up(1.125f).Shaded(Straw.Darker(0.2f), Straw.Lighter(0.15f)),
        Box(2.3f, 2.32f, 3, color, 0.25f).Up(1.14f).Shaded(color.Darker(0.15f), color),
        Pane(0.2f, 0.07f, Ivory).Abreast(5, 0.38f).Repeated(2, 0, 1.66f, 0).At(0, 0.3f, -1.51f),
        Nature.Tuft(Straw).Turned(0, 0, -70).At(1.1f, 1.8f, -0.9f).Repeated(2, 0, -1.2f, 0.2f).Paired());

    protected override AgeGate Gate() => Gateways.Gateway(
        Group(Block(4, 8, 2.8f, BarnRed), Block(0.5f, 8, 3, Ivory).At(1.8f, 0, 0).Paired(),
            Silo().Scaled(1.5f).At(4.4f, 0, 0),
            Bale().At(0.4f, 0, -2.8f), Pumpkin().At(0.4f, 1.9f, -2.8f)),
        Group(
            Extrude(BarnRed, 2.8f, 0, (-10, 0), (10, 0), (7, 4.8f), (0, 7.6f), (-7, 4.8f)).Faceted(),
            Extrude(Ivory, 3.6f, 0.1f, (0, 7.5f), (7, 4.7f), (10.1f, -0.3f), (10.8f, 0.1f), (7.5f, 5.4f), (0, 8.3f))
                .Faceted().Paired(),
            Disc(1.3f, Ivory, 12).At(0, 5.2f, -1.45f),
            Disc(1, Lamplight, 12).Glowing().At(0, 5.2f, -1.5f)),
        Ivory,
        Group(Gateways.PlankLeaf(BarnRed, Ivory), Box(0.5f, 6.4f, 0.66f, Ivory).Turned(0, 0, 52).Paired().Up(3.7f)));

    static Shape Mill() => Group(
        Lathe(Ivory, 8, (2.3f, 0), (1.5f, 6.4f)).Faceted().Shaded(Hex(0xE0C8A8), Ivory),
        Lathe(BarnRed, 8, (1.9f, 6.2f), (1.4f, 7.6f), (0, 8.6f)).Faceted(),
        Pane(1, 1.9f, DarkTimber).At(0, 0.95f, -2.3f));

    /// <summary>
    /// One blade is built upwards from the origin, since both the fanning and the spin turn about
    /// that point.
    /// </summary>
    static Shape Sails() => Group(
        Group(Pane(0.2f, 4, DarkTimber).At(0, 2, -0.05f), Pane(1.1f, 2.9f, White).At(0.6f, 2.5f, 0),
            Pane(1.1f, 0.09f, Timber).Repeated(4, 0, 0.95f, 0).At(0.6f, 1.08f, -0.05f)).Fanned(4),
        Ball(0.35f, BarnRed, 6));

    static Shape Barn() => Group(
        Storeys(BarnRed, (5.6f, 6, 0), (5.6f, 6, 3.4f), (3.8f, 6, 5.2f), (0, 6, 6.2f)),
        Extrude(Slate, 6.6f, 0, (0, 6.1f), (1.85f, 5.15f), (2.9f, 3.1f), (3.2f, 3.3f), (2.1f, 5.45f), (0, 6.5f))
            .Faceted().Paired(),
        Group(
            Pane(3, 2.9f, Ivory).Up(1.45f),
            Pane(2.5f, 2.4f, BarnRed.Darker(0.15f)).At(0, 1.45f, -0.04f),
            Pane(0.24f, 3.5f, Ivory).Turned(0, 0, 46).Paired().At(0, 1.45f, -0.08f),
            Disc(0.6f, Ivory).Up(4.4f)).At(0, 0, -3.04f),
        Silo().At(4.4f, 0, 0.5f));

    static Shape Silo() => Group(Post(1.5f, 7, Hex(0xC8CEE0), 9), Dome(1.6f, BarnRed, 9).Up(7));

    /// <summary>
    /// Kinds 0 and 1 get a crop 1.3 high, the others one of half that. Only rows 0 and 1, nearest
    /// the track, carry sunflowers, and row * 2 staggers them: z = -7, -3, 1, 5 against -5, -1, 3,
    /// 7.
    /// </summary>
    static Shape Field(Plot plot) => Group(
        Sheet(9, 16, Hex(0x94603C)).Up(0.04f),
        Many(5, row => Group(
            Storeys(White, (1, 15, 0), (1.3f, 15.2f, 0.9f), (0.3f, 15, 1.3f)).Scaled(1, plot.Kind < 2 ? 1 : 0.5f, 1)
                .Shaded(plot.Kind < 2 ? Hex(0xC8962E) : Hex(0x3E8A38),
                    plot.Kind < 2 ? Straw.Lighter(0.2f) : Hex(0x8FCB48)),
            row > 1 ? null : Sunflower().Repeated(4, 0, 0, 4).At(0, 0, row * 2 - 7)).At(row * 1.75f - 3.5f, 0, 0)));

    static Shape Sunflower() => Group(
        Post(0.07f, 2.3f, Hex(0x4E9A38), 3),
        Group(Cutout(Palette.Gold, StarOutline(7, 0.62f, 0.38f)).Glowing(0.4f),
            Disc(0.28f, DarkTimber, 6).At(0, 0, -0.04f))
            .Turned(25, 0, 0).At(0, 2.3f, -0.15f));

    static Shape Fence() => Group(
        Block(0.26f, 1.5f, 0.26f, Ivory).Repeated(7, 0, 0, 2.6f).At(0, 0, -7.8f),
        Block(0.12f, 0.22f, 16, Ivory).Repeated(2, 0, 0.55f, 0).Up(0.5f));

    static Shape Pumpkin() => Group(
        Lathe(Leaves[0], 8, (0.45f, 0), (0.75f, 0.4f), (0.55f, 0.85f), (0, 0.85f)).Faceted(),
        Post(0.1f, 1.15f, Hex(0x4E8A38), 3));

    /// <summary>
    /// The core is 0.06 longer than the bale, so its darker ends stand out by 0.03. A lift of 0.95,
    /// less than the radius, settles the bale into the ground.
    /// </summary>
    static Shape Bale() => Group(Cylinder(1, 1.6f, Straw, 9), Cylinder(0.55f, 1.66f, Straw.Darker(0.15f), 6)).Forward()
        .Up(0.95f);

    /// <summary>
    /// The hat at 3.1 hides the stem of the pumpkin head, which ends at 2.6 + 1.15 * 0.65, about
    /// 3.35.
    /// </summary>
    static Shape Scarecrow() => Group(
        Post(0.1f, 2, DarkTimber, 4),
        Storeys(Palette.Blue, (1.2f, 0.5f, 1.3f), (0.8f, 0.45f, 2.6f)),
        Block(2.5f, 0.4f, 0.4f, BarnRed).Up(2.2f),
        Pumpkin().Scaled(0.65f).Up(2.6f),
        Lathe(Straw, 7, (0.85f, 0), (0.35f, 0.15f), (0, 0.8f)).Up(3.1f));

    static Shape Cow() => Group(
        Box(1.4f, 1.3f, 2.4f, White, 0.3f).Up(1.4f),
        Box(1.46f, 0.8f, 0.8f, Iron, 0.28f).At(0, 1.68f, 0.3f),
        Block(0.34f, 0.9f, 0.34f, White).At(0.42f, 0, -0.8f).Repeated(2, 0, 0, 1.6f).Paired(),
        Block(0.9f, 0.95f, 0.9f, Iron, 0.15f).At(0, 1.5f, -1.4f),
        Block(0.8f, 0.5f, 0.4f, Hex(0xFFB0B8), 0.1f).At(0, 1.5f, -1.95f),
        Spire(0.1f, 0.45f, Ivory, 4).At(0.32f, 2.4f, -1.4f).Paired());

    /// <summary>
    /// Each band takes two neighbouring points, so that bands share an edge: i = 4 takes points 4
    /// and 5, the last. Another point in Envelope needs a count of 6 here.
    /// </summary>
    static Shape Balloon() => Group(
        Many(5, i => Lathe(i % 2 == 0 ? BarnRed : Ivory, 10, Envelope[i..(i + 2)])),
        Block(1.8f, 1.4f, 1.8f, Timber).Up(-2.2f));

    /// <summary>
    /// Draws a colour from the plot's seeded generator at every call, so an added call shifts all
    /// the chance placements after it.
    /// </summary>
    static Shape Leaf(Plot plot) =>
        Cutout(plot.OneOf<Color>(Leaves), (0, -0.36f), (0.22f, -0.05f), (0, 0.42f), (-0.22f, -0.05f)).Flat();
}
