/*
 * Reads where the holders and reload areas stand, and lays one run of belt for each group of
 * holders that shares a next area. Declare must therefore be called after the pieces have been
 * placed, since it works from their world positions. A run is built backwards from its end, with
 * the hood there and whole sections reaching back past the first holder. The same sorted areas go
 * to the MinigameManager.
 */
using static Zorvane.Content.Shapes;
using static Zorvane.Content.TrackParts;

namespace Zorvane.Content;

/// <summary>The band beside the track. It runs only from holders to reloaders.</summary>
static class Conveyor
{
    const float X = -8;
    const float TopY = 0.5f;
    const float BeltWidth = 1.9f;
    const float SectionLength = 8;

    // How far the band runs on from a holder that no reloader follows.
    const float DeadEnd = 10;

    static Mesh Frame => field ??= Model(
        Box(BeltWidth, 1.2f, SectionLength, Palette.Panel, round: 0).At(0, -0.62f, 0),
        Group(
            Box(0.28f, 0.5f, SectionLength, Palette.Orange, round: 0.1f).At(0, -0.08f, 0),
            Box(0.4f, 1.4f, 0.5f, Palette.Paper, round: 0).At(0, -0.48f, -SectionLength / 4)
                .Repeated(2, 0, 0, SectionLength / 2)).At(BeltWidth / 2 + 0.1f, 0, 0).Paired());

    /// <summary>
    /// Two half-length sheets fill one section, centred on its origin. The belt is apart from the
    /// frame because it is drawn with a material of its own.
    /// </summary>
    static Mesh Belt => field ??= Model(
        Sheet(BeltWidth, SectionLength / 2, Color.White).At(0, 0, -SectionLength / 4)
            .Repeated(2, 0, 0, SectionLength / 2));

    static Mesh Hood => field ??= Model(Group(
        Box(2.7f, 2.9f, 2.2f, Palette.Blue, round: 0.4f, steps: 2).At(0, 0.55f, 0),
        Box(1.8f, 1.5f, 0.2f, Palette.Ink, round: 0.09f).At(0, 0.7f, -1.05f),
        Ball(0.35f, Palette.Cyan, 8).Glowing().At(0, 2.1f, 0)).At(0, 0, 1));

    static Mesh Drum => field ??=
        Model(Cylinder(0.7f, 2.5f, Palette.Orange, 10, round: 0.15f).Turned(0, 0, 90).At(0, -0.5f, 0));

    static SvgSprite Slats => field ??= Chevrons.Tile("Slats", Palette.Panel, Palette.Cyan, count: 1);

    /// <summary>The band and the list of reload areas for pieces that are already in their places.</summary>
    public static SceneObject Declare(SceneObject pieces)
    {
        // Sorted by distance, because the search below takes the first area beyond a holder as the
        // nearest one.
        MiniGameArea[] areas = [.. pieces.AllBelow<MiniGameArea>().OrderBy(ZOf)];
        // One material for all runs, so that BandAnimation has a single one to drive.
        var belt = new Material { Texture = Slats };
        // The key is where a run ends. Holders at 20 and 35 with an area at 50 make one run from
        // 20 to 50. With no area beyond it, a holder at 60 gets a run to 70.
        var runs = pieces.AllBelow<FillObject>().Select(ZOf)
            .GroupBy(from => areas.Select(ZOf).FirstOrDefault(to => to > from, from + DeadEnd))
            .Select(holders => Run(holders.Min(), holders.Key, belt));

        return new SceneObject("Conveyor", [.. runs])
            .With(new BandManager(), new MinigameManager { minigames = areas },
                new BandAnimation { bandMaterials = [belt] })
            .At(X, TopY, 0);

        static float ZOf(Component piece) => piece.Transform.Position.Z;
    }

    static SceneObject Run(float from, float to, Material belt)
    {
        // Rounded up so that the band reaches the first holder: a run of 30 takes four sections,
        // 32 long, and the extra 2 lie behind that holder.
        int sections = (int)MathF.Ceiling((to - from) / SectionLength);
        return new SceneObject("Run", Shadowless(Hood),
            new SceneObject("Drum", Shadowless(Drum)).At(0, 0, -sections * SectionLength))
            .With([.. Enumerable.Range(0, sections).Select(i =>
                new SceneObject("Section", Shadowless(Frame), Shadowless(Belt, belt))
                    .At(0, 0, -(i + 0.5f) * SectionLength))])
            .At(0, 0, to);
    }
}
