/*
 * Supplies the icy world's scenery, targets and gate. Furnish sets the plot's height function
 * first, then covers the ground, adds the larger features and lastly scatters crystals, pines and
 * boulders around them. Paint composes the distance out of the same crystals and colours, with a
 * castle from Masonry and mountains from Nature. The static helpers build each shape around its
 * own origin and leave size and place to the caller.
 */
using static Zorvane.Content.Pieces;
using static Zorvane.Content.Shapes;
using static Zorvane.Engine.Color;

namespace Zorvane.Content;

/// <summary>The far north: a road of ice through falling snow, towards a frozen fortress.</summary>
sealed class Snowfield : World
{
    static readonly Color Snow = Hex(0xEEF2FF);
    static readonly Color Ice = Hex(0x6CCBFF);
    static readonly Color Frost = Hex(0xC8ECFF);
    static readonly Color DeepIce = Hex(0x4486EE);
    static readonly Color Needles = Hex(0x12808A);

    public override string Name => "Snowfield";

    protected override Color TrackColor => Hex(0xA9D6F7);

    protected override ParticleStyle Weather =>
        Skies.Drift(ParticleShape.Disc, 36, new(0.9f, -2.4f, 0), White) with { Size = (0.14f, 0.28f) };

    protected override Atmosphere Air() => new()
    {
        SkyColor = Hex(0x3A62D8),
        FogColor = Hex(0xC9DFFF),
        LightFromBelow = new(0.52f, 0.56f, 0.72f),
        LightFromAbove = new(0.66f, 0.73f, 0.88f),
        Sunlight = new(0.42f, 0.36f, 0.18f),
    };

    private protected override void Furnish(Plot plot)
    {
        // Assigned before Ground, Feature and Scatter are called, so whatever they read from it
        // comes from these hills.
        plot.Height = Terrain.Hills(4);
        plot.Ground(Hex(0xDCE6FC), Snow);
        plot.Kerbs(16, i => Block(0.8f, 0.6f + i % 2 * 0.15f, 2.4f, Ice, 0.2f).Shaded(DeepIce, Ice.Lighter(0.6f)));
        plot.Mark(8, 0.5f, 4.4f, Crack);
        // The drifts alternate between x 6 and -6. The extra 0.01 lifts them off the marking
        // level, so that they do not coincide with flat markings there.
        plot.Lay(Plot.Row(10, i => Patch(1, Snow, 9).Scaled(plot.Between(0.5f, 1), 1, plot.Between(1.4f, 2))
            .At(i % 2 == 0 ? 6 : -6, Roadway.MarkingY + 0.01f, 0)));
        plot.Fringe(10, () => Dome(0.6f, Snow, 6).Scaled(1, 0.6f, 1.3f));

        var dwelling = plot.Kind < 2 ? Igloo().Turned(0, 35, 0) : Masonry.Tower(1.7f, 6, Frost, DeepIce);
        plot.Feature(dwelling, plot.Side, 0.8f, 30);
        plot.Feature(Snowman().Turned(0, 25, 0), -plot.Side, 0.3f, 14);
        // Feature returns the place it used, and the penguins are animated there so that they
        // stand on the ice. They share one group, so they rock together, 14 degrees about y and 6
        // about z.
        var floe = plot.Feature(Patch(1.7f, Ice, 9).Up(0.06f), plot.Side, 0, 10);
        plot.Animate(Group(Penguin().At(-0.6f, 0, 0.3f), Penguin().Scaled(0.65f).At(0.7f, 0, -0.4f)), floe,
            new Movement { Swing = new(0, 14, 6), Period = 0.9f });
        plot.Scatter(6, 0, 6, () => Crystals().Scaled(plot.Between(0.7f, 1.4f)));
        plot.Scatter(14, 0.5f, 11, () => SnowyPine(3));
        plot.Scatter(4, 0, 6, () => plot.Boulder(1.1f, Hex(0x7482B4), White));
        plot.Scatter(4, 10, 30, () => Crystals().Scaled(2.4f));
        plot.Scatter(24, 10, 42, () => SnowyPine(2).Scaled(1.1f));
    }

    private protected override void Paint(Vista vista)
    {
        vista.Add(0.3f, Many(5, i =>
            Nature.Mountain(44, i % 2 == 0 ? 38 : 27, Hex(0x6F8FDC), White, i + 7)
                .At(i * 47 - 118, 0, 285 + i % 2 * 12)));
        // The hill is 10 high and the castle's foot is at 7, which sinks it into the hilltop
        // instead of leaving its outer corners in the air.
        vista.Add(0.08f,
            Nature.Hill(38, 10, Snow).At(-54, 0, 222),
            Masonry.Castle(Frost, DeepIce).Lifted(0.5f).Scaled(0.8f, 0.9f, 1).At(-54, 7, 220),
            Crystals().Scaled(6).At(44, 0, 215),
            Crystals().Scaled(4).At(62, 0, 210));
        vista.Animate(0, Aurora(), new Vector3(0, 36, 340), new Movement { Glide = new(8, 1.5f, 0), Period = 14 });
    }

    /// <summary>
    /// The icicles are spires turned upside down, with their bases hidden in the snow cap. i * 3 %
    /// 4 runs 0, 3, 2, 1, 0, which gives uneven lengths of 0.22, 0.40, 0.34, 0.28 and 0.22 without
    /// a random draw.
    /// </summary>
    protected override Shape Target(Color color) => Group(
        Storeys(color, (2.6f, 2.7f, 0), (2.9f, 3, 0.25f), (2.9f, 3, 2))
            .Shaded(color.Darker(0.15f), color.Lighter(0.25f)),
        Box(3, 0.42f, 3.1f, Snow, 0.2f, 2).Up(2.09f),
        Patch(1.25f, color.Lighter(0.3f), 12).Up(2.32f),
        Many(5, i => Spire(0.15f, 0.22f + i * 3 % 4 * 0.06f, Snow, 4).Turned(180, 0, 0)
            .At(i * 0.6f - 1.2f, 1.95f, -1.47f)));

    /// <summary>
    /// The battlement is 14 wide and centred on 8.5, so it starts at x 1.5, inside the tower's
    /// radius of 2.3, and no gap shows between them.
    /// </summary>
    protected override AgeGate Gate() => Gateways.Gateway(
        Group(Masonry.Tower(2.3f, 11.5f, Frost, DeepIce),
            Masonry.Battlement(14, 6, 2, Ice.Lighter(0.3f), 7).At(8.5f, 0, 0),
            Crystals().Scaled(1.2f).At(1, 0, -3)),
        Group(
            Block(13, 3.4f, 2.8f, Ice.Lighter(0.4f)),
            Box(13.4f, 0.7f, 3.2f, Snow, 0.3f).Up(3.5f),
            Crystals().Scaled(1.2f).Up(3.4f)),
        White,
        Gateways.PlateLeaf(DeepIce.Lighter(0.15f), Snow, 0.5f));

    static Shape Aurora()
    {
        var green = Hex(0x7DFFC8, 0.85f);
        // The short lower pane fades in from nothing and the tall one fades out to violet. They
        // meet at y 0 in the same green, which hides the seam.
        var ray = Group(
            Pane(7, 3, White).Shaded(green.WithAlpha(0), green).Up(-1.5f),
            Pane(7, 18, White).Shaded(green, Hex(0xC080FF, 0)).Up(9));
        // Rays 7 wide and 7 apart make one unbroken curtain. The wave must come after Abreast: it
        // depends on the final x, so edges that touch are shifted equally and stay joined, while
        // different rays rise and fall by up to 5.
        return ray.Abreast(40, 7).Glowing()
            .Map(v => v with { Position = v.Position + Vector3.UnitY * 5 * MathF.Sin(v.Position.X / 17) });
    }

    static Shape SnowyPine(int tiers) => Nature.Pine(Needles, White, tiers);

    /// <summary>
    /// The first crystal is the large, nearly upright one. The other three are smaller, lean 34
    /// degrees and point 120 degrees apart.
    /// </summary>
    static Shape Crystals() => Many(4, i => Lathe(Ice, 5, (0.35f, 0), (0.55f, 2.3f), (0, 3.2f)).Faceted()
        .Shaded(DeepIce, Ice.Lighter(0.6f)).Scaled(i == 0 ? 1.1f : 0.65f).Turned(i == 0 ? 5 : 34, i * 120, 0))
        .Glowing(0.3f);

    /// <summary>
    /// The entrance tunnel is 1.6 long and centred on z -2.2, so it ends at -3; the lit disc sits
    /// just in front of that, at -3.02.
    /// </summary>
    static Shape Igloo() => Group(
        Dome(2.4f, Snow, 10).Faceted().Shaded(Ice.Lighter(0.45f), White),
        Cylinder(1.1f, 1.6f, Snow, 8).Forward().At(0, 0.3f, -2.2f),
        Disc(0.8f, Palette.Orange, 8).Glowing().At(0, 0.3f, -3.02f));

    static Shape Snowman() => Group(
        Ball(1.1f, White, 8).Up(0.9f),
        Ball(0.75f, White, 8).Up(2.3f),
        Ring(0.6f, 0.17f, Palette.Red, 8, 3).Up(1.85f),
        Pane(0.32f, 0.8f, Palette.Red).Turned(28, 0, 0).At(0.35f, 1.5f, -0.98f),
        Lathe(Palette.Ink, 7, (0.75f, 0), (0.45f, 0.1f), (0.5f, 0.8f), (0, 0.8f)).Up(2.85f),
        Spire(0.14f, 0.7f, Palette.Orange, 4).Turned(-90, 0, 0).At(0, 2.35f, -0.65f),
        Ball(0.1f, Palette.Ink, 4).At(0.26f, 2.58f, -0.62f).Paired(),
        Strut(new(0.9f, 1.4f, 0), new(1.7f, 2.2f, 0), 0.06f, DarkTimber).Paired());

    static Shape Penguin() => Group(
        Lathe(Hex(0x2F3868), 7, (0.4f, 0), (0.58f, 0.5f), (0.4f, 1.3f), (0.25f, 1.6f), (0, 1.7f)),
        Ball(0.42f, White, 6).Scaled(1, 1.35f, 0.7f).At(0, 0.62f, -0.32f),
        Spire(0.12f, 0.35f, Palette.Orange, 4).Turned(-90, 0, 0).At(0, 1.3f, -0.35f),
        Disc(0.07f, White, 5).At(0.15f, 1.45f, -0.35f).Paired(),
        Patch(0.2f, Palette.Orange, 4).At(0.22f, 0.1f, -0.5f).Paired());

    static Shape Crack() => Cutout(Hex(0xD3EDFF), (0, 0), (0.25f, 0.6f), (0.05f, 1.4f), (0.13f, 0.6f), (-0.1f, 0))
        .Fanned(3).Flat();
}
