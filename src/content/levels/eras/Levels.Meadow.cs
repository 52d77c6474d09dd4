using static Zorvane.Content.Sections;
using static Zorvane.Content.TrackPlan;

namespace Zorvane.Content;

public static partial class Levels
{
    /// <summary>One thing at a time: gates, then bullets to earn, then bars. Toys lie about in the grass.</summary>
    static Section[][] Meadow() =>
    [
        [Fork(Rate(+2), Range(+10)), CoinTrail, Fork(Rate(-3), Rate(+3)), Fork(Cash(+2), Rate(+2)), Playground,
            Fork(Rate(0).PerHit(+1), Range(-10)), Lure(Range(+15), Rate(+3))],
        [Quarry, Reload(2), Fork(Range(+10), Rate(+3)), Workshop, Reload(3), Fork(Rate(+3), Cash(+2))],
        [Keep, Fork(Rate(+3), Range(+15)), Workshop, BulletsOrCoins, Reload(5), Ramparts, Fork(Rate(-2), Rate(+3))],
        [Fork(Range(+15), Rate(+3).Planked(3)), Armoury, BarOrCoins, Workshop.Mirrored, Reload(5), Garrison,
            Lure(Cash(+1), Rate(+3))],
        [Workshop, Sentry(Range(+15), Rate(+3)), Forge, Reload(5), Staircase, Keep,
            Fork(Rate(+2), DoubleShot().Planked(4))],
        [Fork(Rate(+3).Walled(3), Cash(+2)), BulletsOrBar, Needle, Armoury.Mirrored, Reload(5), Silo,
            Fork(Range(+15), Rate(+3))],
        [Keep, IceHouse, RunUp(Rate(+2), Cash(+3)).Mirrored, Forge.Mirrored, Reload(5), Garden, Pendulum(Rate(+3))],
        [Hideout, Chicane(Rate(+2), Rate(+2)), Quarry, Reload(5), TwinTowers, Playground],
        [Wedge(Rate(-6).PerHit(+1), Range(+20)), Carousel, BarOrCoins.Mirrored, Workshop, Reload(5), Ramparts,
            Fork(Cash(+3), Rate(+4).Planked(3))],
        [Forge, Fork(Rate(+4), Range(+20).Walled(3)), Snare, Reload(5), RollingTower, CoinTrail.Mirrored,
            Fork(Rate(+3), DoubleShot().Planked(4))],
    ];
}
