/*
 * Spins rounds and empty cases about z from lists of radius and z. A live round joins a metal case
 * to a tip in the level's colour and lays stripes over them; the level must lie between 0 and 5.
 * In Stubby, Pointed, Heavy and Long the tip starts at the case's last point, so move both
 * together.
 */
using static Zorvane.Content.Fittings;
using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>What guns fire and throw out. The tip has the level's colour, and the case gains stripes.</summary>
static class Rounds
{
    /// <summary>
    /// Shared by cases, tips and stripes, so that their corners line up where they meet.
    /// </summary>
    const int Sides = 8;

    public static Shape Stubby(int level) => Group(
        Case(level, (0, -0.36f), (0.2f, -0.36f), (0.2f, 0.04f)),
        Tip(level, (0.2f, 0.04f), (0.18f, 0.22f), (0.11f, 0.35f), (0, 0.4f)),
        Stripes(level, 0.205f, -0.06f));

    public static Shape Pointed(int level) => Group(
        Case(level, (0, -0.42f), (0.19f, -0.42f), (0.19f, 0), (0.15f, 0.08f)),
        Tip(level, (0.15f, 0.08f), (0.13f, 0.27f), (0, 0.48f)),
        Stripes(level, 0.195f, -0.1f));

    public static Shape Heavy(int level) => Group(
        Case(level, (0, -0.45f), (0.21f, -0.45f), (0.21f, -0.05f)),
        Tip(level, (0.21f, -0.05f), (0.21f, 0.16f), (0.11f, 0.36f)),
        Case(level, (0.11f, 0.36f), (0, 0.5f)),
        Stripes(level, 0.215f, -0.14f));

    public static Shape Long(int level) => Group(
        Case(level, (0, -0.5f), (0.18f, -0.5f), (0.17f, -0.02f), (0.12f, 0.08f)),
        Tip(level, (0.12f, 0.08f), (0.12f, 0.26f), (0, 0.55f)),
        Stripes(level, 0.185f, -0.1f));

    /// <summary>
    /// The stripes lie on the coloured tip here, so they are ivory to stand out from it.
    /// </summary>
    public static Shape Shell(int level) => Group(
        Case(level, (0, -0.38f), (0.21f, -0.38f), (0.21f, -0.16f)),
        Tip(level, (0.2f, -0.16f), (0.2f, 0.36f), (0.13f, 0.38f)),
        Spindle(Ivory, Sides, (0.13f, 0.38f), (0, 0.4f)),
        Stripes(level, 0.205f, 0.22f, Ivory));

    /// <summary>
    /// This Glowing replaces the amount set by Graded, so a cell shines equally at each level.
    /// </summary>
    public static Shape Cell(int level) => Group(
        Spindle(Color.White, Sides, (0, -0.42f), (0.2f, -0.38f), (0.2f, -0.22f)),
        Tip(level, (0.19f, -0.22f), (0.19f, 0.2f), (0.12f, 0.37f), (0, 0.45f)).Glowing(0.8f),
        Stripes(level, 0.21f, 0.12f, Color.White));

    public static Shape SpentCase(int level) => Spent(Brass, Grades.Colors[level]);

    public static Shape SpentShell(int level) => Spent(Grades.Colors[level], Brass).Scaled(1.2f);

    /// <summary>
    /// The iron part runs from the mouth at z = 0.22 back to the axis at 0.1, which makes the case
    /// look hollow.
    /// </summary>
    static Shape Spent(Color tube, Color foot) => Group(
        Spindle(foot, 6, (0, -0.22f), (0.14f, -0.22f), (0.14f, -0.1f)),
        Spindle(tube, 6, (0.13f, -0.1f), (0.13f, 0.22f)),
        Spindle(Iron, 6, (0.13f, 0.22f), (0, 0.1f)));

    static Shape Case(int level, params (float Radius, float Z)[] profile) =>
        Spindle(Grades.Metals[level], Sides, profile);

    static Shape Tip(int level, params (float Radius, float Z)[] profile) =>
        Spindle(default, Sides, profile).Graded(level);

    /// <summary>
    /// Whole-number division gives 0, 1, 1, 2, 2 and 3 stripes for levels 0 to 5. The radius must
    /// be a little more than that of the surface beneath, or the stripe is hidden.
    /// </summary>
    static Shape Stripes(int level, float radius, float z, Color? color = null) =>
        Spindle(color ?? Grades.Colors[level], Sides, (radius, z - 0.07f), (radius, z))
            .Repeated((level + 1) / 2, 0, 0, -0.12f);
}
