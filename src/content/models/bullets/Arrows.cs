/*
 * Builds arrows and bolts along z with the tip at +z, each from a shaft, a head and Flights. The
 * level indexes the six-entry lists in Grades, so it must lie between 0 and 5. Point leaves its
 * colour unset, and its callers paint it.
 */
using static Zorvane.Content.Fittings;
using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>What bows and crossbows shoot. Heads grow barbs with the level.</summary>
static class Arrows
{
    public static Shape Arrow(int level) => Group(
        Pipe(-0.6f, 0.3f, 0.05f, level < 2 ? Wood : Grades.Metals[level], 5),
        Head(0.2f, 0.65f, 0.21f, level).Scaled(1, 0.6f, 1),
        Flights(-0.62f, 3, level >= 2 ? Grades.Colors[level] : Ivory));

    public static Shape Bolt(int level) => Group(
        Pipe(-0.5f, 0.2f, 0.085f, level < 2 ? Iron : Grades.Metals[level], 6),
        Head(0.1f, 0.52f, 0.2f, level),
        Flights(-0.52f, 4, Grades.Colors[level].Lighter(0.3f)));

    /// <summary>The long arrow that lies on a drawn string.</summary>
    public static Shape Nocked(float length, Color flights) => Group(
        Collar(-0.2f, 0.07f, length - 0.4f, Ivory.Darker(0.12f), 6),
        Point(length / 2 - 0.7f, length / 2, 0.3f).Painted(Steel).Scaled(1, 0.5f, 1),
        Flights(0, 4, flights).Scaled(1.5f, 1, 1.6f).At(0, 0, -length / 2));

    /// <summary>
    /// Group skips the nulls, so levels 3 and 5 each add a barb. On an arrow, whose head starts at
    /// 0.2, the added points start at 0 and -0.18.
    /// </summary>
    static Shape Head(float from, float to, float radius, int level) => Group(
        Point(from, to, radius).Graded(level),
        level >= 1 ? Collar(from, 0.11f, 0.08f, Grades.Metals[level], 5) : null,
        level >= 3 ? Point(from - 0.2f, to - 0.25f, radius * 0.9f).Graded(level) : null,
        level >= 5 ? Point(from - 0.38f, to - 0.45f, radius * 0.8f).Graded(level) : null);

    static Shape Point(float from, float to, float radius) =>
        Spindle(default, 4, (0, from), (radius, from + 0.1f), (0, to)).Faceted();

    /// <summary>
    /// The shear pulls higher corners back, 0.07 for each 0.1 of y. It comes before At so that it
    /// is measured from the vane's own origin.
    /// </summary>
    static Shape Flights(float z, int count, Color color) =>
        Box(0.03f, 0.17f, 0.3f, color, 0)
            .Map(v => v with { Position = v.Position - Vector3.UnitZ * v.Position.Y * 0.7f })
            .At(0, 0.12f, z + 0.2f).AroundBore(count);
}
