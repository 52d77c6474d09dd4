using static Zorvane.Content.Sections;
using static Zorvane.Content.TrackPlan;

namespace Zorvane.Content;

public static partial class Levels
{
    /// <summary>Bandits and their gold: monsters stand in the line of fire, and money vies with rate.</summary>
    static Section[][] Desert() =>
    [
        [Sentry(Cash(+2), Rate(+3)), Quarry, Garrison, Workshop, Reload(5), CoinTrail, Fork(Rate(+3), Range(+10))],
        [Fork(Rate(+3), Cash(+2)), Hideout, Workshop, Reload(5), Keep, Herd, Fork(Range(+10), Rate(+3))],
        [Armoury, Patrol(Cash(+3), Rate(+3)), BulletsOrCoins.Mirrored, Reload(6), Garrison, Ambush,
            Fork(Rate(+3), Rate(-3))],
        [Herd, Workshop.Mirrored, Lure(Range(+10), Rate(+3)), Forge, Reload(6), BarOrCoins,
            Sentry(Cash(+3), Rate(+4)).Mirrored],
        [Fork(Cash(+5).Walled(4), Rate(+3)), Hideout.Mirrored, Garrison, Armoury, Reload(6), Ramparts,
            Patrol(Rate(+3), Cash(-4))],
        [BulletsOrBar, Sentry(Range(+15), Rate(+4)), Workshop, Reload(7), Ambush, TwinTowers, GateOrCoins(Rate(+3))],
        [Hideout, Fork(Rate(-8).PerHit(+1), Cash(+4)), Forge.Mirrored, Reload(7), RollingTower, Herd.Mirrored,
            Fork(Cash(+3), Rate(+3))],
        [Patrol(Range(+20), Rate(+4)), Armoury.Mirrored, Keep, BulletsOrCoins, Reload(7), Garrison,
            Sentry(Rate(+2), DoubleShot().Planked(5))],
        [Ambush, Carousel, Wedge(Rate(+4), Cash(+5)), Workshop, Reload(7), BarOrCoins.Mirrored,
            Lure(Rate(-4), Rate(+4))],
        [Forge, Sentry(Cash(+4), Rate(+5)), Hideout.Mirrored, Reload(7), Garrison,
            Patrol(Rate(+3), TripleShot().Planked(7))],
    ];
}
