using static Zorvane.Content.Sections;
using static Zorvane.Content.TrackPlan;

namespace Zorvane.Content;

public static partial class Levels
{
    /// <summary>Cranes and conveyors: everything swings, and most cargo is loaded in two lots.</summary>
    static Section[][] Harbour() =>
    [
        [Pendulum(Rate(+3)), Workshop, RollingTower, Quarry, Reload(6), Playground, Fork(Rate(+3), Cash(+2))],
        [Workshop, Reload(3), Pendulum(Rate(+2)), Carousel, Reload(3), RollingTower, Fork(Range(+10), Rate(+3))],
        [Fork(Rate(+3), Range(+15)), Carousel, BarOrCoins, Armoury, Reload(7), RollingTower.Mirrored, Crane(Rate(+3))],
        [Armoury.Mirrored, Reload(3), Sweeper(Cash(+3), Rate(+4)), Forge, Reload(4), Keep,
            Pendulum(Rate(+2).Planked(3))],
        [Carousel.Mirrored, Crane(Rate(+3)), Workshop, Reload(7), RollingTower, Gauntlet, Fork(Cash(+3), Rate(+3))],
        [BulletsOrCoins, Reload(4), Fork(Rate(+4), Range(+20)), Carousel, Reload(4), Ramparts,
            Pendulum(Rate(+3).Walled(3))],
        [Sweeper(Range(+20), Rate(+4)), Armoury, RollingTower.Mirrored, Carousel.Mirrored, Reload(8), TwinTowers,
            Pendulum(Rate(-12).PerHit(+1))],
        [Forge.Mirrored, Reload(4), Crane(Rate(+4)), Armoury, Reload(4), RollingTower, Lure(Cash(+3), Rate(+4))],
        [Carousel, Pendulum(Rate(+4)), BulletsOrBar, Reload(8), Garrison, Needle,
            Sweeper(Rate(+3), DoubleShot().Planked(6))],
        [Workshop.Mirrored, Reload(4), Fork(Cash(+4), Rate(+5)), Carousel, Reload(4), RollingTower.Mirrored,
            Crane(DoubleShot().Planked(7))],
    ];
}
