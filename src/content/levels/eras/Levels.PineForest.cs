using static Zorvane.Content.Sections;
using static Zorvane.Content.TrackPlan;

namespace Zorvane.Content;

public static partial class Levels
{
    /// <summary>Palisades and towers: the best gates are boarded up.</summary>
    static Section[][] PineForest() =>
    [
        [Fork(Rate(+3).Planked(2), Range(+10)), Workshop, Keep, Quarry, Reload(5), Garden, Fork(Cash(+2), Rate(+3))],
        [Workshop.Mirrored, Fork(Range(+10), Rate(+3).Planked(3)), Armoury, Reload(5), Ramparts, CoinTrail,
            Fork(Rate(+3).Planked(3), Cash(+1))],
        [Fork(Cash(+2), Rate(+3).Planked(3)), Armoury.Mirrored, BarOrCoins, Forge, Reload(6), Garrison,
            Lure(Range(+10), Rate(+3).Planked(4))],
        [Keep, Hideout, Fork(Rate(+4).Planked(4), Rate(+1)), Workshop, Reload(6), GateOrBar(Cash(+4).Planked(3)),
            Fork(Rate(-2), Rate(+3))],
        [Armoury, Sentry(Range(+15), Rate(+3).Planked(3)), BulletsOrBar.Mirrored, Reload(6), Staircase,
            Fork(Rate(+4).Planked(5), Cash(+2))],
        [Chicane(Rate(+2).Planked(3), Rate(+2).Planked(2)), Workshop, Forge.Mirrored, Reload(6), TwinTowers,
            Fork(Range(+20).Planked(4), Rate(+1))],
        [Snare, Fork(Rate(+3), Range(+25).Planked(3)), Workshop.Mirrored, Reload(6), Ramparts, Garrison,
            Fork(Rate(+2), DoubleShot().Planked(6))],
        [Pendulum(Rate(+4).Planked(3)), BulletsOrCoins, Siege, Armoury.Mirrored, Reload(7), Keep,
            Wedge(Cash(+3), Rate(+4).Planked(4))],
        [Forge, Moat(Rate(+5).Planked(4), Range(+15)), Hideout.Mirrored, Reload(7), Staircase.Mirrored,
            Fork(Rate(-3), Rate(+4))],
        [Garrison, Carousel, Fork(Cash(+3), Rate(+5).Planked(5)), Workshop, Reload(7), GateOrBar(Rate(+3).Planked(3)),
            Fork(Range(+20), DoubleShot().Planked(6))],
    ];
}
