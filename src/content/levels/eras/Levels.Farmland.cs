using static Zorvane.Content.Sections;
using static Zorvane.Content.TrackPlan;

namespace Zorvane.Content;

public static partial class Levels
{
    /// <summary>Harvest time: three crops of bullets to a level, among plants, scarecrows and windfalls.</summary>
    static Section[][] Farmland() =>
    [
        [Quarry, Garden, Fork(Rate(+3), Cash(+2)), Workshop, Reload(6), Silo, Lure(Range(+10), Rate(+3))],
        [Workshop.Mirrored, Fork(Cash(+2), Rate(+3)), Quarry, Armoury, Reload(7), Silo, Lure(Rate(+3), Range(+15))],
        [Fork(Rate(+3), Range(+15)), BulletsOrCoins, Workshop, Armoury.Mirrored, Reload(7), Keep, Garden,
            Fork(Rate(-3), Rate(+3))],
        [Forge, Scarecrows, Armoury, GateOrCoins(Rate(+4)), Quarry, Reload(8), Silo.Mirrored, Fork(Rate(+3), Cash(+3))],
        [Armoury, Workshop.Mirrored, Reload(4), Fork(Range(+15), Rate(+4)), BulletsOrBar, Reload(4),
            GateOrBar(Rate(+3))],
        [Lure(Cash(+2), Rate(+4)), Hideout, BulletsOrCoins.Mirrored, Forge, Reload(8), Silo,
            Sentry(Range(+20), Rate(+4))],
        [Workshop, Playground, Armoury.Mirrored, Fork(Rate(+4).Planked(3), Cash(+4)), BulletsOrBar.Mirrored, Reload(9),
            Ramparts, GateOrCoins(Rate(+4))],
        [BulletsOrCoins, Forge, Reload(5), Fork(Rate(-8).PerHit(+1), Range(+20)), Armoury, Reload(4), Silo.Mirrored],
        [Garden, Carousel, Fork(Cash(+4), Rate(+5)), Workshop.Mirrored, Forge, Reload(9), Garrison,
            Lure(Range(+20), Rate(+4))],
        [Armoury, Fork(Rate(+5), Range(+25)), Forge.Mirrored, Workshop, Reload(9), Silo, Scarecrows.Mirrored,
            Fork(Rate(+3), DoubleShot().Planked(6))],
    ];
}
