using static Zorvane.Content.Lane;
using static Zorvane.Content.TrackPlan;

namespace Zorvane.Content;

// Bars, which evolve the weapon.
static partial class Sections
{
    public static Section Keep => new(At(0, Bar(Middle)));

    public static Section Ramparts => new(At(0, Bar(Left), Bar(Middle), Bar(Right)));

    public static Section BarOrCoins => new(
        At(-8, Coins(Right)),
        At(0, Bar(Left)));

    public static Section TwinTowers => new(At(0, Bar(Left), Trap(Middle), Bar(Right)));

    public static Section Staircase => new(
        At(0, Bar(Left)),
        At(6, Bar(Middle)),
        At(12, Bar(Right)));

    public static Section RollingTower => new(At(0, Sliding(Bar(Left), speed: 2)));

    /// <summary>Slowly up to the bar, or quickly past it for the coins.</summary>
    public static Section Siege => new(
        At(-12, Brake(Left), Boost(Right)),
        At(-9, Coins(Right)),
        At(0, Bar(Left)));

    public static Section Garrison => new(At(0, Monster(Left, speed: 0), Bar(Middle), Monster(Right, speed: 0)));

    /// <summary>A plant and a toy beg for the bullets that the bar needs.</summary>
    public static Section Silo => new(At(0, Seedling(Left), Bouncer(Middle), Bar(Right)));
}
