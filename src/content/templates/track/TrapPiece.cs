/*
 * Builds a row of spiked rollers lying across a lane. Declare sets one striped cradle with a
 * spinning roller at each step along z, hands these parts to an Obstacle, and puts a single
 * footprint under the front one. Both meshes are modelled on first use and then shared by all
 * traps.
 */
using static Zorvane.Content.Shapes;
using static Zorvane.Content.TrackParts;

namespace Zorvane.Content;

/// <summary>Spiked rollers that throw the runner back. Each bump breaks one; bullets fly over them.</summary>
public sealed record TrapPiece(Lane Lane, int Rollers) : MovablePiece
{
    const float Width = 3.5f;
    const float RollerGap = 1.7f;
    const float AxleY = 1.05f;
    /// <summary>
    /// An odd number, so the strip begins and ends in yellow.
    /// </summary>
    const int Stripes = 7;

    /// <summary>
    /// Modelled upright, then laid on its side so that the axle runs along x, the axis the Spinner
    /// turns about. Five spikes stand 72 degrees apart, so 36 degrees a ring staggers neighbouring
    /// rings.
    /// </summary>
    static Mesh Roller => field ??= Model(Group(
        Cylinder(0.55f, Width - 0.9f, Palette.Red, 10, round: 0.12f).Glowing(0.25f),
        Group(Enumerable.Range(0, 4).Select(ring => Cone(0.24f, 0.55f, Palette.Paper, 5).Forward()
            .At(0, (ring - 1.5f) * 0.62f, 0.75f).Around(5).Turned(0, 36 * ring, 0)))).Turned(0, 0, 90));

    static Mesh Cradle => field ??= Model(
        Box(0.4f, 1.5f, 0.9f, Palette.Panel, round: 0.18f).At(Width / 2 - 0.22f, 0.75f, 0).Paired(),
        Group(Enumerable.Range(0, Stripes).Select(i =>
            Box(Width / Stripes, 0.2f, RollerGap + 0.6f, i % 2 == 0 ? Palette.Yellow : Palette.Ink, round: 0)
                .At((i - (Stripes - 1) / 2f) * Width / Stripes, 0.08f, -0.3f))));

    public override SceneObject Declare(int era)
    {
        // A floor strip is 1.7 + 0.6 = 2.3 deep but the parts stand 1.7 apart, so neighbours
        // overlap. Sinking each part 0.01 more keeps the overlapping tops from flickering.
        SceneObject[] parts = [.. Enumerable.Range(0, Rollers).Select(i => new SceneObject("Part", Shadowless(Cradle),
            Roller.Shown("Roller").At(0, AxleY, 0).With(new Spinner(-260, 0, 0))).At(0, -0.01f * i, i * RollerGap))];

        // The row shortens from the back, so that there is always a roller where the runner bumps.
        return new SceneObject("Trap", parts)
            .With(new Obstacle { trapParts = [.. Enumerable.Reverse(parts)] }, Footprint(Width - 0.7f, 1, 1.4f),
                new Passable(), Slide(SlideSpeed, (int)Lane.Right))
            .At((int)Lane, 0, 0).Tagged(Tags.Obstacle);
    }
}

public static partial class TrackPlan
{
    public static TrapPiece Trap(Lane lane, int rollers = 1) => new(lane, rollers);
}
