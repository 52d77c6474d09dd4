/*
 * Models the wheel's meshes around an origin at the axle, with negative z towards the player. Each
 * public mesh is built on first use and then kept. Disc is apart from Stand because only the disc
 * spins, and Bulbs is half a set so that two copies can be lit by turns. Fairground places the
 * parts by the measures given here, so a change to one moves both the models and what is laid on
 * them.
 */
using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>The lucky wheel's parts, each about the axle and facing the player.</summary>
static class WheelModels
{
    /// <summary>
    /// Fairground lifts the wheel by this much and Stand lowers its podium by the same, which
    /// brings the podium's foot back to the ground.
    /// </summary>
    public const float AxleHeight = 7.6f;
    /// <summary>
    /// The pegs sit at Radius - 0.32 = 3.43. Fairground hangs the flapper at Radius + 0.9 = 4.65,
    /// and its white tongue is 1.3 long, so the tip at 3.35 just reaches them.
    /// </summary>
    public const float Radius = 3.75f;
    public const float FaceZ = -0.3f;
    public const float MarqueeY = 6.2f;

    /// <summary>
    /// The middle of the rim, which runs from Radius to Radius + 0.72; the bulbs stand on this
    /// line.
    /// </summary>
    const float RimRadius = Radius + 0.36f;
    const int BulbPairs = 12;

    // Enough of its own light to look as gay at dusk and in space as on the meadow.
    const float Shine = 0.75f;

    static readonly Color Frame = Color.Hex(0xE8334A);
    static readonly Color Brass = Color.Hex(0xFFB81F);

    /// <summary>Clockwise, the last one at the top.</summary>
    public static readonly Color[] SectorColors =
        [Palette.Cyan, Palette.Violet, Palette.Orange, Palette.Green, Palette.Pink, Palette.Blue];

    public static Mesh Disc => field ??= Group(SectorColors.Select((color, i) =>
        Sector(color).Turned(0, 0, -(i + 1) * LuckyWheel.SectorDegrees))).Glowing(Shine).ToMesh();

    public static Mesh Stand => field ??= Group(Rim(), Hub(), Legs(), Podium().At(0, -AxleHeight, 0.7f), Marquee())
        .Glowing(Shine * 0.7f).ToMesh();

    /// <summary>Every other bulb on the rim; a second set sits <see cref="BulbPitch"/> further round.</summary>
    public static Mesh Bulbs => field ??= Model(Enumerable.Range(0, BulbPairs).Select(i =>
        Ball(0.17f, Color.White, 8).At(0, RimRadius, -0.6f).Turned(0, 0, 2 * BulbPitch * i).Glowing()));

    /// <summary>
    /// Half the step between two bulbs of one set: 180 / 12 = 15 degrees, against 30 within the
    /// set.
    /// </summary>
    public static float BulbPitch => 180f / BulbPairs;

    /// <summary>It hangs from the origin.</summary>
    public static Mesh Flapper => field ??= Group(
        Extrude(Palette.Ink, 0.2f, 0.04f, (-0.66f, 0), (0.66f, 0), (0, -1.6f)).At(0, 0, 0.12f),
        Plate(0.68f, 0.2f, Palette.Ink).At(0, 0.1f, 0.12f),
        Extrude(Color.White, 0.3f, 0.1f, (-0.52f, 0), (0.52f, 0), (0, -1.3f)),
        Plate(0.55f, 0.3f, Color.White).At(0, 0.1f, 0),
        Ball(0.3f, Frame).At(0, 0.1f, -0.12f)).Glowing(Shine).ToMesh();

    static Shape Plate(float radius, float depth, Color color) => Cylinder(radius, depth, color, 24, 0.06f).Forward();

    /// <summary>
    /// One slice, modelled pointing up and centred on the vertical, so that Disc only has to turn
    /// it into place.
    /// </summary>
    static Shape Sector(Color color)
    {
        const int Steps = 10;
        const float Half = LuckyWheel.SectorDegrees / 2f;
        // SinCosPi counts in half turns, hence the division by 180. For a slice of 60 degrees the
        // 11 points run from -30 to 30, from (-1.875, 3.25) through (0, 3.75) to the mirrored end.
        var arc = Enumerable.Range(0, Steps + 1)
            .Select(step => float.SinCosPi(float.Lerp(-Half, Half, (float)step / Steps) / 180))
            .Select(edge => (edge.SinPi * Radius, edge.CosPi * Radius));
        // The spoke and its peg go on one edge only, since the next slice brings those for the
        // other; with both, every border would have them twice.
        return Group(
            Extrude(color, -2 * FaceZ, 0.02f, [(0, 0), .. arc])
                .Painted(point => point.AsVector2().Length() < 1 ? color.Darker(0.15f) : color.Lighter(0.18f)),
            Group(
                Box(0.12f, Radius, 0.12f, Color.White, 0.05f).At(0, Radius / 2, FaceZ),
                Ball(0.19f, Brass, 8).At(0, Radius - 0.32f, FaceZ - 0.2f)).Turned(0, 0, Half));
    }

    // A lathe's top turns to the player when it is tipped backwards.
    static Shape Rim() => Group(
        Lathe(Frame, 48, (Radius + 0.72f, -0.5f), (Radius + 0.72f, 0.4f), (RimRadius, 0.55f), (Radius, 0.4f)),
        Ring(Radius + 0.74f, 0.14f, Brass, 48).At(0, 0.4f, 0),
        Ring(Radius, 0.11f, Brass, 48).At(0, 0.4f, 0)).Turned(-90, 0, 0);

    /// <summary>
    /// Part of the stand, so it keeps still while the disc turns. Its plate's front is at z -0.65,
    /// just behind the skill icon that Fairground puts at -0.7.
    /// </summary>
    static Shape Hub() => Group(
        Plate(0.86f, 0.5f, Palette.Panel),
        Ring(0.86f, 0.14f, Brass, 24).Forward().At(0, 0, -0.2f)).At(0, 0, FaceZ - 0.1f);

    /// <summary>
    /// The rods end 1 above the ground, inside the podium, whose top is at 1.12, so no gap shows.
    /// </summary>
    static Shape Legs() => Group(
        Rod(new(0.9f, -2, 0.9f), new(2.7f, 1 - AxleHeight, 0.7f), 0.42f, Frame, 10),
        Cone(0.85f, 0.7f, Brass, 12, topRadius: 0.5f).At(2.66f, 1.4f - AxleHeight, 0.7f),
        Rod(new(1.9f, 3.5f, 0.5f), new(1.9f, MarqueeY, 0.5f), 0.17f, Brass, 8)).Paired();

    static Shape Podium() => Group(
        Cylinder(5, 0.55f, Palette.Panel.Lighter(0.1f), 32, 0.15f).At(0, 0.27f, 0),
        Ring(4.25f, 0.13f, Brass, 32).At(0, 0.6f, 0),
        Cylinder(4.2f, 0.6f, Palette.Violet, 32, 0.15f).At(0, 0.82f, 0)).Scaled(1, 1, 0.55f);

    /// <summary>
    /// The brass board is 0.2 larger on each side and set back, so it shows as a border. The violet
    /// front is at z -0.38, and Fairground's title at -0.45 clears it.
    /// </summary>
    static Shape Marquee() => Group(
        Box(8.3f, 2, 0.6f, Brass, 0.3f, steps: 2).At(0, 0, 0.1f),
        Box(7.9f, 1.6f, 0.6f, Palette.Violet.Darker(0.12f), 0.25f, steps: 2).At(0, 0, -0.08f),
        Star(0.85f).At(0, 1.55f, 0),
        Star(0.55f).Turned(0, 0, -16).At(1.45f, 1.32f, 0).Paired()).At(0, MarqueeY, 0);

    static Shape Star(float radius) =>
        Extrude(Palette.Yellow, 0.4f, radius / 8, StarOutline(5, radius, radius * 0.52f));
}
