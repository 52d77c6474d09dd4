using static Zorvane.Content.TrackPlan;

namespace Zorvane.Content;

/// <summary>Every level of every era.</summary>
public static class Levels
{
    /// <param name="position">The level's place in the era's list, from 1.</param>
    public static Layout Of(int era, int position) => Track(
        At(24, Gates(Rate(+2), Range(+5))),
        At(46, FillTargets(count: Lane.Middle, evolve: Lane.Right)),
        At(56, Boost(Lane.Left), Coins(Lane.Right)),
        At(70, Bar(Lane.Middle), Bouncer(Lane.Right)),
        At(90, Gates(Rate(+4).Planked(3), Cash(+2).Walled(4))),
        At(102, Trap(Lane.Left), Monster(Lane.Right)),
        At(114, FillTargets(count: Lane.Left)),
        At(136, Reloader(spots: 6)),
        At(152, Seedling(Lane.Left), Wobbler(Lane.Right)),
        At(166, Sliding(DoubleShot().Planked(6))));
}
