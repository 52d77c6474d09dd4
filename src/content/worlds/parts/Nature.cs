/*
 * Builds plants, rocks and hills for the worlds to place. The methods that extend Plot draw a
 * shape seed from it through Clump, so their results vary from call to call; the others depend on
 * their arguments alone. Burn differs from the rest in that it adds its shape to the plot itself,
 * as a moving piece.
 */
using static Zorvane.Content.Pieces;
using static Zorvane.Content.Shapes;
using static Zorvane.Engine.Color;

namespace Zorvane.Content;

/// <summary>Things that grow or lie about in more than one era. No two come out quite alike.</summary>
static class Nature
{
    /// <summary>
    /// Every call draws a new seed, so the clumps within one tree or boulder differ, and each call
    /// also moves the plot's later draws along.
    /// </summary>
    public static Shape Clump(this Plot plot, float radius, Color below, Color above, int sides = 6) =>
        Lump(radius, below, above, (int)plot.Between(0, 1000), sides);

    public static Shape RoundTree(this Plot plot, Color leaves) => Group(
        Post(0.5f, 3, Timber, 5, 0.28f),
        plot.Clump(2, leaves.Darker(0.2f), leaves.Lighter(0.15f), 8).Up(4.2f),
        plot.Clump(1.25f, leaves.Darker(0.2f), leaves.Lighter(0.05f)).At(1.3f, 3.1f, 0.3f),
        plot.Clump(1.1f, leaves.Darker(0.2f), leaves.Lighter(0.1f)).At(-1.2f, 3.3f, -0.6f));

    /// <summary>A tree for the back rows, where one crown is enough.</summary>
    public static Shape FarTree(this Plot plot, Color leaves) =>
        Group(Post(0.5f, 2.4f, Timber, 3), plot.Clump(2.7f, leaves.Darker(0.2f), leaves.Lighter(0.15f)).Up(4.2f));

    /// <summary>
    /// The tiers overlap and narrow upwards. Three tiers have radii 2.1, 1.6 and 1.1, are 2.8 tall
    /// and start at 1.1, 2.7 and 4.3, so the top is at 7.1. Fewer tiers are taller, and two end at
    /// 7.7. The float factors come first, which avoids integer division.
    /// </summary>
    public static Shape Pine(Color needles, Color tips, int tiers = 3) => Group(
        Post(0.35f, 1.4f, DarkTimber, 4),
        Many(tiers, i => Spire(2.1f - 1.5f * i / tiers, 8.4f / tiers, needles)
            .Shaded(needles, tips).Turned(0, 25 * i, 0).Up(1.1f + 4.8f * i / tiers)));

    public static Shape Boulder(this Plot plot, float radius, Color stone, Color top) => Group(
        plot.Clump(radius, stone.Darker(0.2f), top).Scaled(1, 0.8f, 1).Up(radius * 0.35f),
        plot.Clump(radius * 0.45f, stone.Darker(0.15f), stone, 5).At(radius, radius * 0.15f, -radius * 0.4f));

    public static Shape Bush(this Plot plot, Color leaves, Color berries) => Group(
        plot.Clump(0.95f, leaves.Darker(0.2f), leaves.Lighter(0.1f)).Up(0.5f),
        Ball(0.17f, berries, 4).At(0.62f, 1.1f, 0).Around(3));

    /// <summary>
    /// The blade is tilted before Around copies it, so the three lean in different directions.
    /// </summary>
    public static Shape Tuft(Color color) =>
        Spire(0.13f, 0.65f, color, 3).Shaded(color.Darker(0.1f), color.Lighter(0.25f)).Turned(24, 0, 0).Around(3);

    public static Shape Flower(Color petals) => Group(
        Cutout(petals, StarOutline(5, 0.36f, 0.2f)).Flat().Up(0.3f),
        Spire(0.13f, 0.1f, Palette.Gold, 4).Up(0.31f));

    public static Shape Toadstool(Color cap) => Group(
        Post(0.2f, 0.6f, Ivory, 5),
        Dome(0.62f, cap, 7).Scaled(1, 0.7f, 1).Up(0.5f),
        Patch(0.12f, White, 5).Turned(32, 0, 0).At(0, 0.87f, 0.33f).Around(3));

    /// <summary>A mountain whose upper part is of another colour.</summary>
    public static Shape Mountain(float radius, float height, Color rock, Color cap, int seed) => Group(
        Lathe(rock, 7, (1, -0.06f), (0.74f, 0.28f), (0.36f, 0.66f)),
        Lathe(cap, 7, (0.36f, 0.66f), (0, 1))).Rough(0.06f, seed).Scaled(radius, height, radius * 0.5f);

    /// <summary>
    /// A dome of radius 1 is stretched, so width and height are independent; the depth is 0.4 of
    /// the radius.
    /// </summary>
    public static Shape Hill(float radius, float height, Color color) =>
        Dome(1, color, 12).Scaled(radius, height, radius * 0.4f);

    public static Shape Flame(float size) =>
        Lathe(White, 5, (0.3f, 0), (0.5f, 0.4f), (0, 1.5f)).Shaded(Hex(0xFFE14A), Hex(0xFF5A24)).Scaled(size).Glowing();

    /// <summary>
    /// The flame's base is at its origin, so it stays at the given place while the size flickers
    /// between 0.85 and 1.15 every 0.45 seconds.
    /// </summary>
    public static void Burn(this Plot plot, Vector3 place, float size) =>
        plot.Animate(Flame(size), place, new Movement { Spin = new(0, 160, 0), Throb = 0.15f, Period = 0.45f });
}
