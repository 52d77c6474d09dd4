using static Zorvane.Content.Sections;
using static Zorvane.Content.TrackPlan;

namespace Zorvane.Content;

public static partial class Levels
{
    /// <summary>A temple's traps guard whatever is worth having.</summary>
    static Section[][] Jungle() =>
    [
        [Wedge(Rate(+3), Range(+10)), Workshop, Needle, Quarry, Reload(6), Keep, Fork(Cash(+2), Rate(+3))],
        [Workshop, Wedge(Range(+10), Rate(+3)), Snare, Reload(6), TwinTowers, Needle, Fork(Rate(+3), Cash(+2))],
        [Slalom, Armoury, Fork(Rate(-3), Rate(+4)), Forge, Reload(7), Keep, Wedge(Rate(+3), Range(+15))],
        [Snare.Mirrored, Moat(Rate(+4), Cash(+2)), Workshop.Mirrored, Reload(7), TwinTowers,
            Fork(Range(+15), Rate(+3))],
        [Fork(Cash(+3), Rate(+3)), Snare, BulletsOrBar.Mirrored, Reload(7), Ramparts, Slalom.Mirrored,
            Fork(Rate(+4).Planked(3), Range(+15))],
        [Forge, Sweeper(Range(+20), Rate(+4)), Armoury.Mirrored, Reload(8), TwinTowers,
            Moat(Rate(+4), Cash(+3)).Mirrored],
        [Gauntlet, Workshop, Wedge(Rate(+4), Rate(-4)), Armoury, Reload(8), Garrison, Lure(Range(+15), Rate(+4))],
        [Hideout, Moat(Rate(-8).PerHit(+1), Range(+20)), Snare.Mirrored, Reload(8), Silo, Wedge(Cash(+4), Rate(+4))],
        [Fork(Range(+20), Rate(+5)), Snare, Needle, Forge.Mirrored, Reload(8), TwinTowers,
            Moat(DoubleShot().Planked(6), Rate(+2)).Mirrored],
        [Snare.Mirrored, Crane(Rate(+5)), Workshop, Reload(8), Keep, Gauntlet.Mirrored,
            Fork(Rate(+3), TripleShot().Planked(7))],
    ];
}
