using static Zorvane.Content.TrackPlan;

namespace Zorvane.Content;

/// <summary>Every level of every era.</summary>
public static class Levels
{
    /// <param name="position">The level's place in the era's list, from 1.</param>
    public static Layout Of(int era, int position) => Track(
        At(24, Gates(Rate(+2), Range(+5))),
        At(58, Gates(Cash(+2).Walled(4), Rate(-2))),
        At(90, Gates(Rate(+4).Planked(3), Rate(-2).PerHit(+1))),
        At(124, Sliding(DoubleShot().Planked(6))),
        At(160, Gates(Range(+5), Rate(+2))));
}
