using static Zorvane.Content.Sections;
using static Zorvane.Content.TrackPlan;

namespace Zorvane.Content;

public static partial class Levels
{
    /// <summary>A marksman's city: brick walls, and gates that count every hit, for better or worse.</summary>
    static Section[][] Rooftops() =>
    [
        [Fork(Range(+5).PerHit(+2), Rate(+3)), Workshop, Keep, Armoury, Reload(7), Needle,
            Fork(Rate(+3).Walled(3), Cash(+2))],
        [Fork(Rate(+3).Walled(3), Range(0).PerHit(+2)), Armoury, Quarry, Reload(7), Ramparts, CoinTrail.Mirrored,
            Fork(Cash(+2), Rate(+3).Walled(3))],
        [Workshop, Fork(Range(+15), Rate(-8).PerHit(+1)), Forge.Mirrored, Reload(8), Staircase,
            Fork(Rate(+2).Walled(4), Cash(+3))],
        [Lure(Cash(+2).Walled(3), Rate(+4)), Armoury.Mirrored, BarOrCoins.Mirrored, Workshop, Reload(8), Keep,
            Chicane(Range(0).PerHit(+2), Rate(+3).Walled(3))],
        [Snare, Fork(Rate(+12).PerHit(-1), Rate(+4).Walled(4)), Forge, Reload(8), TwinTowers,
            Fork(Rate(+4), Range(-10).PerHit(+2)), GateOrCoins(Range(+10))],
        [Fork(Range(+20).Walled(3), Rate(-6).PerHit(+1)), BulletsOrBar, IceHouse.Mirrored, Reload(8), Garrison,
            Sentry(Cash(+4).Walled(3), Rate(+3))],
        [Armoury, Chicane(Rate(+3).Walled(3), Range(0).PerHit(+2)), Workshop.Mirrored, Reload(9), RollingTower,
            Fork(Cash(-5), Rate(-12).PerHit(+1))],
        [Hideout.Mirrored, RunUp(Rate(+4).Walled(6), Cash(+8).PerHit(-1)), Forge, Reload(9), Staircase.Mirrored,
            Fork(Range(+10).PerHit(+1), Rate(+5).Walled(4))],
        [Wedge(Rate(-8).PerHit(+1), Range(+25).Walled(4)), Carousel, Siege, Armoury.Mirrored, Reload(9), Ramparts,
            Pendulum(Range(0).PerHit(+2).Walled(4))],
        [Forge.Mirrored, Fork(Cash(+4), Rate(+5).Walled(4)), Workshop, Reload(9), GateOrBar(Range(0).PerHit(+2)), Keep,
            Fork(Rate(+3).Walled(4), DoubleShot().Planked(7))],
    ];
}
