/*
 * Models the toys and the potted plant out of simple shapes. Each property builds its meshes on
 * first use and hands out the same ones from then on, so they have to be treated as shared. The
 * private methods return one shape each, standing on y = 0 except for Stem, which starts at the
 * soil, and Blossom, which is built round its own centre.
 */
using static Zorvane.Content.Palette;
using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>The toys that stand about the track.</summary>
static class PropModels
{
    const float SoilY = 1.2f;

    public static Mesh[] Bouncers => field ??= [Model(BeachBall()), Model(Die()), Model(Duck())];

    public static Mesh[] Wobblers => field ??= [Model(Skittle()), Model(Toadstool()), Model(Jelly())];

    /// <summary>
    /// The outline runs up the outside, over the rim at 1.3 and down inside to the soil. The disc's
    /// radius of 0.92 is just over the opening's 0.9, so no gap shows.
    /// </summary>
    public static Mesh Pot => field ??= Model(
        Lathe(Color.Hex(0xE8743B), 12,
            (0.7f, 0), (0.95f, 0.9f), (1.1f, 0.9f), (1.1f, 1.3f), (0.9f, 1.3f), (0.9f, SoilY)),
        Cylinder(0.92f, 0.05f, Wood.Darker(0.45f)).At(0, SoilY, 0));

    /// <summary>From a sprout to a sunflower.</summary>
    public static Mesh[] Plants => field ??=
    [
        Model(Stem(0.7f, leaves: 1)),
        Model(Stem(1.5f, leaves: 2), Ball(0.38f, Pink, 8).Scaled(1, 1.3f, 1).At(0, SoilY + 1.7f, 0)),
        Model(Stem(2, leaves: 2), Blossom(6, Pink, Yellow).Scaled(0.8f).At(0, SoilY + 2.1f, -0.2f)),
        Model(Stem(2.6f, leaves: 3), Blossom(10, Yellow, Wood).Scaled(1.25f).At(0, SoilY + 2.8f, -0.25f)),
    ];

    static Shape BeachBall()
    {
        Color[] colors = [Red, Paper, Blue, Paper, Yellow, Paper];
        return Group(colors.Select((color, i) => Ball(1.1f, color, 12).Map(Gore).Turned(0, 60 * i, 0)))
            .Turned(-40, 0, 25).Glowing(0.2f).At(0, 1.1f, 0);

        // Squeezes the ball's whole way round into a sixth of it.
        static Vertex Gore(Vertex vertex)
        {
            // Uv.X runs from 0 to 1 round the ball, so a third of it, in half turns, goes from 0
            // to 60 degrees. The six turned copies then close the ball.
            var (sin, cos) = float.SinCosPi(vertex.Uv.X / 3);
            // Keeps the vertex at its height on the ball. The 1.1 below has to match the radius
            // given to Ball.
            float reach = new Vector2(vertex.Normal.X, vertex.Normal.Z).Length();
            var normal = new Vector3(sin * reach, vertex.Normal.Y, cos * reach);
            return vertex with { Position = normal * 1.1f, Normal = normal };
        }
    }

    static Shape Die()
    {
        var pip = Cylinder(0.19f, 0.06f, Paper, 8).Glowing(0.5f).At(0, 0.9f, 0);
        var corners = pip.At(0.45f, 0, 0.45f);
        // Five pips on top, three on the front and four on the side at positive x; the other faces
        // stay blank. The last turn, of 25 degrees, brings that side round towards the runner.
        return Group(Box(1.8f, 1.8f, 1.8f, Blue, round: 0.3f, steps: 2), corners.Around(4), pip,
            Group(corners.Around(2), pip).Turned(-90, 0, 0), corners.Around(4).Turned(0, 0, -90))
            .Turned(0, 25, 0).At(0, 0.9f, 0);
    }

    static Shape Duck() => Group(
        Ball(0.95f, Yellow).Scaled(1, 0.8f, 1.2f).At(0, 0.75f, 0.1f),
        Cone(0.45f, 0.8f, Yellow, 6).Turned(45, 0, 0).At(0, 1.25f, 1.15f),
        Ball(0.5f, Gold, 6).Scaled(0.4f, 0.8f, 1.2f).At(0.88f, 0.85f, 0.2f).Paired(),
        Ball(0.66f, Yellow).At(0, 1.85f, -0.45f),
        Ball(0.36f, Orange, 8).Scaled(1.1f, 0.45f, 1.1f).At(0, 1.75f, -1.1f),
        Ball(0.12f, Ink, 6).At(0.3f, 2.12f, -0.93f).Paired()).Glowing(0.25f).Turned(0, 35, 0);

    static Shape Skittle() => Group(
        Lathe(Paper, 12, (0.45f, 0), (0.75f, 0.5f), (0.82f, 1), (0.66f, 1.6f), (0.36f, 2.15f), (0.34f, 2.4f),
            (0.48f, 2.8f), (0.36f, 3.12f), (0, 3.25f)).Glowing(0.25f),
        Ring(0.36f, 0.1f, Red, 12, 4).At(0, 2.1f, 0).Repeated(2, 0, 0.28f, 0),
        Ring(0.78f, 0.13f, Blue, 12, 4).At(0, 1, 0));

    /// <summary>
    /// The stem ends at 1.6, inside the cap, whose underside begins at 1.4, so the joint is hidden.
    /// </summary>
    static Shape Toadstool() => Group(
        Lathe(Cream, 10, (0.62f, 0), (0.58f, 0.6f), (0.42f, 1.6f)),
        Lathe(Pink, 12, (0, 1.4f), (1.3f, 1.45f), (1.2f, 1.95f), (0.75f, 2.45f), (0, 2.65f)).Glowing(0.2f),
        Ball(0.27f, Paper, 6).Scaled(1, 0.35f, 1).Turned(48, 0, 0).At(0, 2.2f, 0.95f).Around(5),
        Ball(0.3f, Paper, 6).Scaled(1, 0.35f, 1).At(0, 2.62f, 0));

    static Shape Jelly() => Group(
        Cylinder(1.35f, 0.2f, Paper, 12, round: 0.08f).At(0, 0.1f, 0),
        Tube([new(0, 0.3f, 0.68f), new(0, 1.6f, 0.45f)], 0.45f, default, 7, 0.36f).Around(6)
            .Shaded(Teal, Cyan.Lighter(0.3f)).Glowing(0.4f),
        Cone(0.6f, 0.6f, Paper, 8).At(0, 1.95f, 0),
        Ball(0.3f, Red, 8).At(0, 2.4f, 0));

    /// <summary>
    /// Pairs of leaves are rooted at 0.55, 1.1 and so on, so height has to exceed 0.55 * leaves.
    /// </summary>
    static Shape Stem(float height, int leaves) => Group(
        Rod(default, Vector3.UnitY * height, 0.12f, Green.Darker(0.1f)),
        Ball(0.5f, Green, 6).Scaled(1, 0.25f, 0.6f).At(0.5f, 0, 0).Turned(-25, 0, 25).Paired().At(0, 0.55f, 0)
            .Repeated(leaves, 0, 0.55f, 0)).At(0, SoilY, 0);

    /// <summary>
    /// Laid out flat and then tipped by 60 degrees, which turns the heart from facing up to facing
    /// the runner.
    /// </summary>
    static Shape Blossom(int petals, Color petal, Color heart) => Group(
        Ball(0.4f, petal, 6).Scaled(0.75f, 0.3f, 1.1f).At(0, 0, 0.72f).Around(petals),
        Ball(0.48f, heart, 8).Scaled(1, 0.5f, 1).At(0, 0.08f, 0)).Glowing(0.3f).Turned(-60, 0, 0);
}
