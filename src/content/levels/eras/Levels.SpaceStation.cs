using static Zorvane.Content.Sections;
using static Zorvane.Content.TrackPlan;

namespace Zorvane.Content;

public static partial class Levels
{
    /// <summary>All that the earlier eras taught, at once and on the move, for the highest stakes.</summary>
    static Section[][] SpaceStation() =>
    [
        [Pendulum(Rate(+4)), IceHouse, Garrison, Workshop, Reload(8), RollingTower, Sentry(Range(+20), Rate(+4))],
        [Workshop, RunUp(Rate(+4).Walled(3), Range(+25)), Carousel, Reload(8), Garrison, Needle,
            Fork(Cash(+3), Rate(+4))],
        [Sweeper(Rate(+5), Cash(+4)), Hideout.Mirrored, Siege, Forge, Reload(8), RollingTower,
            Pendulum(Rate(+4).Planked(3))],
        [Carousel.Mirrored, Patrol(Range(+25), Rate(+5)), IceHouse, Reload(9), TwinTowers, Crane(Rate(+4).Walled(3))],
        [Snare, Reload(4), RunUp(Rate(-8).PerHit(+1), Cash(+5)).Mirrored, Carousel, Reload(5), Ramparts],
        [Chicane(Rate(+4), Rate(+4).Planked(2)), IceHouse.Mirrored, Forge, Reload(9), RollingTower.Mirrored, Herd,
            Fork(Range(+30), Cash(+5))],
        [Hideout, Moat(Rate(+6).Planked(3), Range(+25)), Carousel, Reload(9), Garrison, Siege.Mirrored,
            Pendulum(Rate(+5))],
        [Forge, Reload(4), Sweeper(Cash(+5), Rate(+6)), IceHouse, Reload(5), RollingTower,
            Fork(Rate(+5).Walled(4), Range(+30))],
        [Gauntlet, Carousel.Mirrored, Fork(Range(0).PerHit(+3), Rate(+7)), Armoury, Reload(9), Ramparts,
            RunUp(Rate(+5), Cash(+6))],
        [IceHouse, Patrol(Cash(+5), Rate(+7)), Carousel, Reload(9), Staircase,
            Sweeper(Rate(+5), TripleShot().Planked(8))],
    ];
}
