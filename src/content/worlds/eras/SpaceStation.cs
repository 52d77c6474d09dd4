/*
 * Supplies the orbital world's scenery, targets and gate. Furnish lays the causeway, puts large
 * pieces at fixed places beside it, and only then swaps the height function to scatter rocks at
 * random levels. Paint hangs a sky of nebulae, stars and a planet, and animates a turning wheel in
 * front of it. Several helpers are shared between these: Pad carries different pieces, and Core
 * serves both as scenery and as the top of the gate's towers.
 */
using static Zorvane.Content.Pieces;
using static Zorvane.Content.Shapes;
using static Zorvane.Engine.Color;

namespace Zorvane.Content;

/// <summary>The far future: a neon causeway between the modules of a station, in orbit of a ringed planet.</summary>
sealed class SpaceStation : World
{
    static readonly Color Void = Hex(0x1C1452);
    static readonly Color Hull = Hex(0xD8DCF5);
    static readonly Color Deck = Hex(0x363A80);
    static readonly Color Cyan = Hex(0x3DF2FF);
    static readonly Color Magenta = Hex(0xFF4FD8);
    static readonly Color Rock = Hex(0x6A58A8);

    public override string Name => "Space station";

    protected override Color TrackColor => Hex(0x6068B4);

    protected override ParticleStyle Weather =>
        Skies.Drift(ParticleShape.Twinkle, 8, new(0, 0.4f, -1), Cyan, Magenta, White);

    protected override Atmosphere Air() => new()
    {
        SkyColor = Hex(0x0C0A30),
        FogColor = Void,
        FogStart = 70,
        LightFromBelow = new(0.52f, 0.42f, 0.7f),
        LightFromAbove = new(0.68f, 0.72f, 0.9f),
        Sunlight = new(0.38f, 0.36f, 0.24f),
    };

    private protected override void Furnish(Plot plot)
    {
        plot.Flagstones(3, Hex(0x7A88D8), 0.07f);
        plot.Lay(
            Block(3.4f, 0.6f, Plot.Length, Deck).At(-7.9f, Plot.GroundY - 0.6f, Plot.Length / 2),
            Sheet(0.14f, Plot.Length, Magenta).Glowing().At(-9.5f, Plot.GroundY + 0.03f, Plot.Length / 2),
            Terrain.Lines(5.8f, 0.14f, Cyan).Glowing(),
            Plot.Row(5, _ => Cutout(Hex(0x8E9CEC), (-0.5f, 0), (0, 0.5f), (0.5f, 0), (0.5f, 0.4f), (0, 0.9f),
                (-0.5f, 0.4f))
                .Flat().At(4.9f, Roadway.MarkingY, 1.5f).Paired()));
        plot.Kerbs(10, i => Group(
            Block(0.7f, 0.6f, 3.8f, Deck.Lighter(0.1f), 0.14f),
            Block(0.26f, 0.1f, 2.8f, i % 2 == 0 ? Cyan : Magenta).Glowing().Up(0.6f)));

        // Pylons stand at 1 and 21 on both sides, and the larger pieces below take 11 and 31, so
        // something comes every 10 units.
        foreach (int side in (int[])[Plot.Left, Plot.Right])
        {
            plot.Put(Pylon(Cyan), side, 0, 1);
            plot.Put(Pylon(Magenta), side, 0, 21);
        }
        plot.Put(Group(Pad(Cyan), plot.Kind < 2 ? Habitat() : Rocket()), plot.Side, 0, 31);
        plot.Put(SolarWing(), plot.Side, 0, 11);
        plot.Put(Module(), -plot.Side, 0.6f, 31);
        // Put returns where the pad went, and the moving piece floats above that. Core reaches 1.3
        // below its centre and glides by 0.2, so at 2.6 its lowest point is 1.1, just clear of the
        // post's top at 1.
        var pad = plot.Put(Group(Pad(Magenta).Scaled(0.75f), Post(0.9f, 1, Hull, 8, 0.5f)), -plot.Side, 0, 11);
        plot.Animate(plot.Kind % 3 == 0 ? Dish() : Core(), pad + new Vector3(0, 2.6f, 0),
            new Movement { Spin = new(0, 45, 0), Glide = new(0, 0.2f, 0) });

        // This ignores the position and draws a new level at each call, so the rocks float at
        // different heights. It is assigned after the Put calls above, which therefore cannot pick
        // it up.
        plot.Height = (_, _) => plot.Between(-14, 6);
        plot.Scatter(10, 9, 42, () => plot.Clump(plot.Between(0.8f, 2.8f), Void.Lighter(0.1f), Rock.Lighter(0.2f)));
    }

    private protected override void Paint(Vista vista)
    {
        var chart = new Plot(5);
        // Larger z lies farther back: nebulae at 350, stars at 340, planets nearer than 300. The
        // stripes come from a sine of p.Y, halved and moved to stay between 0 and 1 for Lerp. The
        // rings span radii 29 to 36 and 37 to 43, clear of the ball's 23, and are two-sided
        // because they are flat and tilted.
        vista.Hang(
            Nebula(Magenta).At(-70, 5, 350),
            Nebula(Hex(0x3A8CFF)).At(75, -25, 352),
            Many(50, _ => Star(chart, StarOutline(4, 2.2f, 0.55f))),
            Many(370, _ => Star(chart, StarOutline(2, 0.55f, 0.55f))),
            Group(
                Ball(23, White, 24).Painted(p => Lerp(Hex(0xFF7A9E), Hex(0xFFD08A), 0.5f + MathF.Sin(p.Y * 0.42f) / 2))
                    .Glowing(0.35f),
                Group(Lathe(Hex(0x9A8CFF), 36, (43, 0), (37, 0)), Lathe(Hex(0xC8F4FF), 36, (36, 0), (29, 0))).TwoSided()
                    .Glowing(0.9f))
                .Turned(-16, 0, 18).At(58, 2, 285),
            Ball(8, Cyan, 14).Shaded(Hex(0x2C3CA8), Hex(0x8FF0FF)).At(-26, 24, 290));
        // Ring and spokes lie in the plane facing the viewer, so spinning about z turns the wheel
        // in place, once in 60 seconds at 6 degrees a second.
        vista.Animate(0.15f,
            Group(Ring(17, 1.9f, Hull, 20).Forward(), Ring(14.6f, 0.5f, Cyan, 20, 4).Glowing().Forward(),
                Group(Post(0.7f, 16, Hull), Block(5, 4.6f, 5, Rock, 0.6f).Up(14.8f)).Fanned(6),
                Ball(4, Magenta).Glowing(0.6f)),
            new Vector3(-54, 8, 245), new Movement { Spin = new(0, 0, 6) });
    }

    /// <summary>
    /// One corner post becomes four: Repeated copies it from z -1.38 to 1.38, and Paired then
    /// copies both to the other side.
    /// </summary>
    protected override Shape Target(Color color) => Group(
        Block(2.9f, 0.32f, 3, Deck.Lighter(0.15f), 0.1f),
        Block(2.6f, 2, 2.9f, color).Shaded(color.Darker(0.3f), color).Glowing(0.7f),
        Storeys(Hull, (2.6f, 2.9f, 1.9f), (2.9f, 3, 2.05f), (2.5f, 2.6f, 2.3f)),
        Block(0.22f, 2, 0.22f, Hull).At(1.32f, 0, -1.38f).Repeated(2, 0, 0, 2.76f).Paired(),
        Sheet(2.2f, 2.3f, color.Lighter(0.2f)).Glowing().Up(2.32f));

    /// <summary>
    /// The tower tapers down to -4, below its own origin. Core is centred at 14.6, so its lower tip
    /// at 13.3 hovers above the tower's top at 12.5.
    /// </summary>
    protected override AgeGate Gate() => Gateways.Gateway(
        Group(
            Storeys(Hull, (2, 2, -4), (4.4f, 4.4f, 0), (4, 3.6f, 9), (2, 2, 12.5f)),
            Pane(0.6f, 7.5f, Cyan).Glowing().At(0, 4.8f, -2.25f),
            Core().Up(14.6f)),
        Group(
            Block(13, 3.4f, 2.8f, Deck, 0.4f),
            Ring(12.6f, 0.3f, Magenta, 28, 4).Glowing().Forward().At(0, -4, 2.6f),
            Ring(13.8f, 0.8f, Hull, 28, 4).Forward().At(0, -4, 2.6f)),
        Cyan,
        Gateways.PlateLeaf(Deck.Lighter(0.12f), Cyan, 1));

    /// <summary>
    /// Each star takes its colour, size, x and y from the chart in that order, so an added draw
    /// would shift all that follow. The heights reach down to -210 because the sky shows below the
    /// causeway too.
    /// </summary>
    static Shape Star(Plot chart, (float, float)[] outline) =>
        Cutout(chart.OneOf(White, White, Cyan, Hex(0xFFC2F0)), outline).Scaled(chart.Between(0.6f, 1.2f)).Glowing()
            .At(chart.Between(-150, 150), chart.Between(-210, 70), 340);

    /// <summary>
    /// Only points within 1 of the centre get alpha 0.5 and the rim gets 0, so the glow fades out
    /// towards the edge.
    /// </summary>
    static Shape Nebula(Color color) =>
        Disc(85, color, 16).Painted(p => color.WithAlpha(p.Length() < 1 ? 0.5f : 0)).Glowing();

    static Shape Pylon(Color light) => Group(
        Storeys(Hull, (0.3f, 0.3f, -2), (1, 1, 0), (0.5f, 0.5f, 1.4f)),
        Block(0.3f, 3, 0.3f, light).Glowing().Up(1.4f),
        Block(0.55f, 0.4f, 0.55f, Hull, 0.12f).Up(4.4f));

    /// <summary>
    /// The top is at y 0, so whatever shares the origin stands on it. Turning by 22.5 degrees, half
    /// of one of the eight sides, brings a flat side to the front.
    /// </summary>
    static Shape Pad(Color light) => Group(
        Lathe(Deck.Lighter(0.15f), 8, (1.2f, -2.6f), (3.8f, -0.6f), (3.8f, 0), (0, 0)).Faceted(),
        Lathe(light, 8, (3.6f, 0.04f), (3.3f, 0.04f)).Glowing()).Turned(0, 22.5f, 0);

    static Shape Habitat() => Group(
        Post(2.8f, 0.9f, Hull, 10),
        Dome(2.6f, Cyan, 10).Faceted().Shaded(Hex(0x2C7AE0), Hex(0xA8F8FF)).Glowing(0.45f).Up(0.9f),
        Post(0.08f, 1.6f, Hull, 3).Up(3.4f),
        Ball(0.22f, Magenta, 5).Glowing().Up(5));

    static Shape Rocket() => Group(
        Lathe(Hull, 9, (0.8f, 0.7f), (1.3f, 2.4f), (1.3f, 4.2f), (1, 5.6f)),
        Lathe(Magenta, 9, (1, 5.6f), (0.55f, 6.7f), (0, 7.4f)),
        Extrude(Magenta, 0.22f, 0, (1, 1), (2.2f, 0), (2.1f, 1.7f), (1.2f, 3)).Faceted().Around(4).Turned(0, 45, 0),
        Ball(0.55f, Cyan, 7).Glowing().At(0, 4.2f, -1));

    static Shape SolarWing() => Group(
        Strut(new(-6.5f, -0.6f, 0), new(6.5f, -0.6f, 0), 0.22f, Hull),
        Group(Pane(3.6f, 6, Palette.Gold), Pane(1.55f, 1.3f, Hex(0x2F62E8)).Glowing(0.4f).Abreast(2, 1.7f)
            .Repeated(4, 0, 1.44f, 0).At(0, -2.16f, -0.06f))
            .Abreast(3, 4).Turned(62, 0, 0).At(0.6f, -0.2f, 0));

    /// <summary>
    /// Forward lays the upright profile along z, so lengths before it are heights: the bands at -4,
    /// 0 and 4 end up along the hull. At radius 2.2 they stand 0.1 proud of it.
    /// </summary>
    static Shape Module() => Group(
        Lathe(Hull, 8, (0, -6), (1.2f, -6), (2.1f, -5), (2.1f, 5), (1.2f, 6)).Faceted().Forward().Turned(0, 0, 22.5f),
        Lathe(Deck, 8, (2.2f, -0.4f), (2.2f, 0.4f)).Repeated(3, 0, 4, 0).Up(-4).Forward().Turned(0, 0, 22.5f),
        Disc(0.8f, Cyan, 8).Glowing().At(0, 0, -6.05f),
        Sheet(0.9f, 2.2f, Lamplight).Glowing().Repeated(2, 0, 0, 4).At(0, 1.98f, -2)).Up(0.4f);

    /// <summary>
    /// The tilt is part of the shape, so it is kept when Mobile sets the angles, and a spin about y
    /// makes the dish sweep round.
    /// </summary>
    static Shape Dish() => Group(
        Lathe(Hull, 10, (0, 0), (1.2f, 0.2f), (2.1f, 0.9f)).TwoSided(), Post(0.08f, 1.6f, Deck, 4),
        Ball(0.25f, Magenta, 5).Glowing().Up(1.7f))
        .Turned(-45, 0, 0).Up(-1);

    static Shape Core() => Group(
        Lathe(Cyan, 4, (0, -1.3f), (0.9f, 0), (0, 1.3f)).Faceted().Shaded(Magenta, Cyan).Glowing(0.7f),
        Ring(1.6f, 0.09f, Cyan, 12, 3).Glowing().Turned(24, 0, 0));
}
