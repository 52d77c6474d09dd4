using static Zorvane.Content.Lane;
using static Zorvane.Content.TrackPlan;

namespace Zorvane.Content;

// Fill targets, and the reload area that must follow them.
static partial class Sections
{
    /// <summary>More bullets, and nothing else to think about.</summary>
    public static Section Quarry => new(At(0, FillTargets(count: Middle)));

    /// <summary>More bullets, or better ones.</summary>
    public static Section Workshop => new(At(0, FillTargets(count: Middle, evolve: Right)));

    /// <summary>As the workshop, but too far apart to dither between.</summary>
    public static Section Armoury => new(At(0, FillTargets(count: Left, evolve: Right)));

    /// <summary>A full holder that only wants improving.</summary>
    public static Section Forge => new(At(0, FillTargets(evolve: Right).Holding(3), Wobbler(Left)));

    public static Section BulletsOrCoins => new(
        At(-8, Coins(Right, count: 4)),
        At(0, FillTargets(count: Left).Evolved(1)));

    public static Section BulletsOrBar => new(At(0, FillTargets(count: Left).Evolved(1), Bar(Right)));

    public static Section Carousel =>
        new(At(0, Sliding(FillTargets(count: Left, evolve: Right), speed: 2))) { Depth = 4 };

    /// <summary>A brake before the count target, and a boost before the evolve target.</summary>
    public static Section IceHouse => new(
        At(-12, Brake(Left), Boost(Right)),
        At(0, FillTargets(count: Left, evolve: Right)));

    /// <summary>The count target stands behind a trap: shoot as long as you dare.</summary>
    public static Section Snare => new(
        At(0, Trap(Left)),
        At(6, FillTargets(count: Left, evolve: Right)));

    public static Section Hideout => new(
        At(0, Monster(Middle)),
        At(6, FillTargets(count: Left, evolve: Right)));

    /// <summary>It keeps its distance from the last holder, and leaves room for the magazine to fill.</summary>
    public static Section Reload(int spots) => new(At(3, Reloader(spots))) { Depth = 9 };
}
