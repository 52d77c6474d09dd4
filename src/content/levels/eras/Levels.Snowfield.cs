using static Zorvane.Content.Sections;
using static Zorvane.Content.TrackPlan;

namespace Zorvane.Content;

public static partial class Levels
{
    /// <summary>Ice and drifts: a slow lane buys shots, and a fast one carries the coins.</summary>
    static Section[][] Snowfield() =>
    [
        [RunUp(Rate(+2), Range(+15)), Workshop, Keep, IceHouse, Reload(6), CoinTrail.Mirrored,
            Fork(Cash(+2), Rate(+3))],
        [Fork(Range(+10), Rate(+3)), IceHouse, Quarry, Reload(6), Keep, RunUp(Rate(+2), Cash(+3))],
        [Workshop, RunUp(Rate(+2), Range(+20)).Mirrored, Armoury, Siege, Reload(6), Ramparts, Fork(Rate(+3), Rate(-3))],
        [Rapids, Forge, IceHouse.Mirrored, Reload(7), GateOrBar(Rate(+3)), Siege.Mirrored, Fork(Cash(+2), Rate(+5))],
        [Armoury.Mirrored, RunUp(Rate(+4).Planked(5), Cash(+3)), IceHouse, Reload(7), Garrison, Siege,
            Fork(Range(+15), Rate(+3))],
        [Fork(Rate(+3), Cash(+3)), BulletsOrBar.Mirrored, IceHouse.Mirrored, Reload(7), TwinTowers, Rapids.Mirrored,
            Fork(Rate(-3), Rate(+4))],
        [IceHouse, RunUp(Rate(-10).PerHit(+1), Range(+20)).Mirrored, Forge.Mirrored, Reload(7), Staircase,
            RunUp(Rate(+3), Cash(+4))],
        [Carousel, Siege, Fork(Range(+20), Rate(+4)), IceHouse, Reload(8), Ramparts,
            RunUp(DoubleShot().Planked(8), Rate(+2)).Mirrored],
        [RunUp(Rate(+4).Walled(5), Cash(+4)), Snare.Mirrored, Workshop, Reload(8), RollingTower, Siege.Mirrored,
            Lure(Range(+15), Rate(+4))],
        [IceHouse.Mirrored, Pendulum(Rate(+4)), Armoury, Reload(8), Keep, Rapids,
            Fork(Rate(+3), DoubleShot().Planked(6))],
    ];
}
