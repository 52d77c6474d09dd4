/*
 * Builds the parts of the city world: Furnish fills a plot beside the track, Paint composes the
 * far skyline, and Target and Gate supply shapes for the track itself. Static helpers return
 * shapes in local coordinates, which the callers then place. Building works with its roof at y 0,
 * so a caller must raise the result by the same roof height it passed in, or the walls will miss
 * StreetY.
 */
using static Zorvane.Content.Pieces;
using static Zorvane.Content.Shapes;
using static Zorvane.Engine.Color;

namespace Zorvane.Content;

/// <summary>A skyway over the city at dusk, level with the roofs, as the windows light up.</summary>
sealed class Rooftops : World
{
    const float StreetY = -26;
    const float Storey = 2.4f;

    static readonly Color Depths = Hex(0x35296A);
    static readonly Color Steel = Hex(0xB4B2D8);
    static readonly Color Neon = Hex(0xFF5DB8);
    static readonly Color Aqua = Hex(0x5CE6FF);
    static readonly Color[] Facades = [Hex(0xC8646E), Hex(0x6A68C4), Hex(0x4E86B8), Hex(0xD99A78), Hex(0x9462B4)];

    /// <summary>
    /// Mobile scales by 1 + Throb * wave, so the light goes between 0.4 and 1.6 of its size every
    /// 1.2 seconds.
    /// </summary>
    static readonly Movement Blinking = new() { Throb = 0.6f, Period = 1.2f };

    enum Furniture { Tank, Billboard, Vents, Mast }

    public override string Name => "Rooftops";

    protected override Color TrackColor => Hex(0x8F92BE);

    protected override ParticleStyle Weather =>
        Skies.Drift(ParticleShape.Dot, 4, new(1, 0.4f, 0), Lamplight);

    protected override Atmosphere Air() => new()
    {
        SkyColor = Hex(0x6446B8),
        FogColor = Hex(0xFFA68E),
        FogStart = 60,
        LightFromBelow = new(0.48f, 0.42f, 0.62f),
        LightFromAbove = new(0.66f, 0.64f, 0.88f),
        Sunlight = new(0.48f, 0.34f, 0.16f),
    };

    private protected override void Furnish(Plot plot)
    {
        plot.Lay(
            Sheet(300, Plot.Length, Depths).At(0, StreetY, Plot.Length / 2),
            Block(3.4f, 0.6f, Plot.Length, Hex(0x5C588E)).At(-7.9f, Plot.GroundY - 0.6f, Plot.Length / 2),
            Terrain.Lines(5.6f, 0.14f, Lamplight),
            Plot.Row(10, _ => Sheet(0.16f, 1.8f, Hex(0xB9B6DC)).At(2, Roadway.MarkingY, 0).Paired()));
        plot.Kerbs(10, _ => Group(Block(0.7f, 0.7f, 3.9f, Steel, 0.14f),
            Block(0.4f, 0.12f, 0.9f, Lamplight).Glowing().Up(0.7f)));

        foreach (int side in (int[])[Plot.Left, Plot.Right])
        {
            // Four consecutive numbers modulo 4 give a side one of each kind of furniture, and
            // plot.Kind shifts which comes first. With Kind 0 and side -1, i = 0 gives 0, a Tank;
            // without the + 1 the remainder would be negative and match no named value.
            for (int i = 0; i < 4; i++)
                NearBuilding(plot, side, 5 + i * 10, (Furniture)((i + plot.Kind + side + 1) % 4));
            // i % 3 sets the distance from the road and i / 3 the row along it: i = 5 stands 41
            // out and 34 along.
            for (int i = 0; i < 6; i++)
            {
                // Farther buildings may rise higher, up to 7, 10 or 13. Building and At must get
                // the same value, so that the foot comes down to StreetY.
                float height = plot.Between(-3, 7 + i % 3 * 3);
                plot.Add(Group(Building(plot, 9, height), Block(4, 1.6f, 4, Steel.Darker(0.25f)))
                    .Scaled(side, 1, 1).At(Plot.Beside(side, 15 + i % 3 * 13), height, 8 + i / 3 * 20 + i % 3 * 3));
            }
        }
    }

    private protected override void Paint(Vista vista)
    {
        var town = new Plot(9);
        vista.Hang(Disc(24, White, 28).Shaded(Hex(0xFF8A70), Hex(0xFFF0A0)).Glowing().At(-70, 22, 340));
        vista.Add(0.5f, Many(20, i => Block(9, town.Between(14, 28), 6, Hex(0x8A4E9E)).At(i * 11 - 105, 0, 290)));
        vista.Add(0.15f, Many(10, i =>
        {
            // Windows hang down from the top, hence the shared height. The first five blocks stand
            // at x -72 to -24 and the rest at 28 to 76, leaving the middle open.
            float height = town.Between(14, 29);
            return Group(Block(9, height, 8, Hex(0x5A449C)), Windows(town, 4, 7).At(0, height, -4.2f))
                .At(i * 12 - (i < 5 ? 72 : 32), 0, 232 + i % 2 * 8);
        }));
        // The four blocks all start at y 0 and nest, from 13 wide and 19 tall to 4 wide and 31
        // tall, so the spire goes at 31. Each band is 0.3 wider than its block, to stand out from
        // the wall.
        vista.Add(0.05f, Group(
            Many(4, i => Group(Block(13 - i * 3, 19 + i * 4, 8 - i, Hex(0x4C3C98)),
                Block(13.3f - i * 3, 0.6f, 8.3f - i, Aqua).Glowing().Up(18.6f + i * 4))),
            Pane(0.7f, 17, Lamplight).Glowing().Abreast(5, 2.3f).At(0, 9, -4.2f),
            Spire(1.2f, 9, Steel).Up(31)).At(-58, 0, 218));
        vista.Animate(0.1f, Airship(), new Vector3(-10, 35, 225), new Movement { Glide = new(22, 1, 0), Period = 90 });
        vista.Clouds(Hex(0xE88AB8), Hex(0xFFB89A));
    }

    protected override Shape Target(Color color) => Group(
        Box(2.9f, 2.1f, 2.9f, Iron.Lighter(0.1f), 0.2f).Up(1.2f),
        Box(2.55f, 1.75f, 3, color, 0.12f).Up(1.2f).Glowing(0.3f),
        Block(2.3f, 0.1f, 2.3f, color.Lighter(0.2f), 0.04f).Up(2.2f),
        Block(0.5f, 0.2f, 2.6f, Steel).At(1, 0, 0).Paired(),
        Block(0.2f, 0.4f, 0.2f, Palette.Gold).At(1.35f, 0.55f, -1.42f).Repeated(2, 0, 0.9f, 0));

    /// <summary>
    /// The tower block is 30 tall but lowered by 18, so its top is at 12, where the windows and
    /// steps begin. Glowing(i % 2) passes 1 for the middle step and 0 for the others.
    /// </summary>
    protected override AgeGate Gate() => Gateways.Gateway(
        Group(
            Block(4, 30, 4, Facades[1]).Up(-18),
            Windows(new Plot(3), 2, 5).At(0, 12, -2.05f),
            Many(3, i => Block(4.4f - i * 1.3f, 0.9f, 4.4f - i * 1.3f, i == 1 ? Aqua : Steel).Glowing(i % 2)
                .Up(12 + i * 0.9f)),
            Spire(0.3f, 3, Steel).Up(14.6f)),
        Group(
            Block(12.4f, 3.5f, 2.8f, Depths),
            Ball(0.2f, Lamplight, 5).Glowing().Abreast(13, 0.95f).At(0, 3.6f, -1.4f),
            Many(7, i => Cutout(i % 2 == 0 ? Neon : Lamplight, (0, 0), (0.7f, 3.4f), (-0.7f, 3.4f))
                .Turned(0, 0, i * 24 - 72)).Glowing().Up(3.4f)),
        Neon,
        Gateways.PlateLeaf(Hex(0x5A56A4), Lamplight, 1));

    static void NearBuilding(Plot plot, int side, float z, Furniture furniture)
    {
        var roof = new Vector3(Plot.Beside(side, 4), plot.Between(-4.5f, 0.5f), z);
        plot.Add(Group(Building(plot, 7, roof.Y), Parapet(), OnRoof(plot, furniture)).Scaled(side, 1, 1).At(roof));
        // The lamp is added separately because it throbs while the building stays still. The
        // mast's four sections of 1.7 end at 6.8, so a height of 7 rests it on the tip.
        if (furniture == Furniture.Mast)
            plot.Animate(Ball(0.3f, Palette.Red, 6).Glowing(), roof + new Vector3(0, 7, 0), Blinking);
    }

    /// <summary>A square building whose flat roof is at the origin, and will be at this height.</summary>
    static Shape Building(Plot plot, float width, float roofY)
    {
        var facade = plot.OneOf<Color>(Facades);
        // Windows stand 2 apart, so rounding down keeps them within the wall: a width of 7 gives
        // 3, and 9 gives 4.
        int across = (int)(width / 2.2f);
        return Group(
            Block(width, roofY - StreetY, width, facade).Shaded(Depths, facade).Up(StreetY - roofY),
            Sheet(width - 0.6f, width - 0.6f, Lerp(facade, Depths, 0.5f)).Up(0.04f),
            Windows(plot, across, 4).At(0, 0, -width / 2 - 0.05f),
            Windows(plot, across, 4).At(0, 0, -width / 2 - 0.05f).Inwards());
    }

    /// <summary>
    /// The remainder picks the column, centred on x 0, and the integer division picks the storey.
    /// With 4 across, i = 5 lands at x (1 - 1.5) * 2 = -1 and y -1.7 * 2.4 = -4.08. Lamplight and
    /// Depths are listed twice to come up more often than the other colour.
    /// </summary>
    static Shape Windows(Plot plot, int across, int storeys) => Many(across * storeys, i =>
        Pane(1.1f, 1.3f, plot.OneOf(Lamplight, Lamplight, Hex(0xFFB868), Depths, Depths)).Glowing()
            .At((i % across - (across - 1) / 2f) * 2, -(i / across + 0.7f) * Storey, 0));

    /// <summary>
    /// Measured for a building 7 wide: the strip spans 3.25 to 3.65 from the centre, so it
    /// straddles the edge at 3.5.
    /// </summary>
    static Shape Parapet() => Block(7.3f, 0.45f, 0.4f, Steel).At(0, 0, 3.45f).Around(4);

    static Shape OnRoof(Plot plot, Furniture furniture) => furniture switch
    {
        Furniture.Tank => Group(
            Post(0.1f, 1.8f, Iron, 3).At(0.9f, 0, 0.9f).Around(4),
            Post(1.4f, 2.3f, Timber, 9).Up(1.7f),
            Lathe(Iron, 9, (1.44f, 2.1f), (1.44f, 2.3f)).Repeated(2, 0, 1.1f, 0),
            Spire(1.65f, 1.1f, Facades[0], 9).Up(4)).At(-1, 0, 0),
        Furniture.Billboard => Billboard(plot.OneOf(Neon, Aqua)).Turned(0, 22, 0),
        Furniture.Vents => Group(
            Group(Block(1.7f, 1.1f, 1.7f, Steel, 0.1f), Patch(0.62f, Iron, 8).Up(1.13f)).Repeated(2, 0, 0, 2.4f)
                .At(-1.8f, 0, -1.4f),
            Block(2.4f, 2.4f, 2.8f, Facades[3], 0.1f).At(1.4f, 0, 1),
            Pane(0.9f, 1.7f, Lamplight).Glowing().At(1.4f, 0.9f, -0.44f)),
        _ => Group(
            Many(4, i => Post(0.5f - i * 0.11f, 1.7f, i % 2 == 0 ? Palette.Red : White, 4, 0.39f - i * 0.11f)
                .Up(i * 1.7f)),
            Dome(0.9f, White).Scaled(1, 0.4f, 1).TwoSided().Turned(120, 30, 0).At(-1.8f, 1.1f, -1.6f)),
    };

    /// <summary>
    /// The layers step towards the viewer, with the frame's face at -0.15, the dark pane at -0.19
    /// and the lettering at -0.23, so that none coincide.
    /// </summary>
    static Shape Billboard(Color glow) => Group(
        Post(0.14f, 2, Iron, 4).At(1.8f, 0, 0).Paired(),
        Block(5.4f, 3, 0.3f, glow).Glowing().Up(1.8f),
        Pane(5, 2.6f, Depths).Glowing().At(0, 3.3f, -0.19f),
        Group(
            Cutout(Lamplight, StarOutline(5, 1, 0.45f)).At(-1.3f, 0, 0),
            Pane(2, 0.4f, glow).At(1.1f, 0.45f, 0),
            Pane(1.4f, 0.3f, White).At(0.8f, -0.35f, 0)).Glowing().At(0, 3.3f, -0.23f));

    static Shape Airship() => Group(
        Ball(3, Steel, 10).Scaled(2.8f, 1, 1),
        Cutout(Neon, (5, 0), (9.5f, 3.4f), (8.6f, 0), (9.5f, -3.4f)),
        Block(4, 1.2f, 1.4f, Lamplight).Glowing().Up(-3.8f));
}
