using static Zorvane.Content.Lane;
using static Zorvane.Content.TrackPlan;

namespace Zorvane.Content;

// What lies between the things that strengthen the weapon: coins, toys, monsters and traps.
static partial class Sections
{
    public static Section CoinTrail => new(At(-5, Coins(Left, Right))) { Depth = 2 };

    public static Section Playground => new(
        At(0, Bouncer(Left), Wobbler(Right)),
        At(4, Bouncer(Middle)));

    public static Section Garden => new(
        At(-5, Coins(Middle)),
        At(0, Seedling(Left), Seedling(Right)));

    public static Section Scarecrows => new(
        At(-5, Coins(Right)),
        At(0, Wobbler(Left), Monster(Middle, speed: 0)));

    public static Section Herd => new(
        At(0, Monster(Left)),
        At(4, Monster(Right, speed: 3)),
        At(8, Monster(Middle, speed: 1.5f)));

    /// <summary>Shoot through the line for the coins behind it.</summary>
    public static Section Ambush => new(
        At(0, Monster(Left, speed: 0), Monster(Middle, speed: 0), Monster(Right, speed: 0)),
        At(4, Coins(Middle, count: 2)))
    { Depth = 6 };

    /// <summary>The coins show the way through.</summary>
    public static Section Slalom => new(
        At(0, Trap(Left), Trap(Middle), Coins(Right, Left)),
        At(11, Trap(Middle), Trap(Right)));

    public static Section Needle => new(
        At(-3, Coins(Middle)),
        At(0, Trap(Left, rollers: 2), Trap(Right, rollers: 2)));

    public static Section Gauntlet => new(
        At(0, Sliding(Trap(Left)), Coins(Middle, count: 4)),
        At(10, Sliding(Trap(Right))));

    /// <summary>The coins lie on the fast lane, and a trap waits at its end.</summary>
    public static Section Rapids => new(
        At(-5, Boost(Left), Coins(Left, count: 4), Brake(Right)),
        At(12, Trap(Left)));
}
