/*
 * Counts watched ads and played and won levels, and reports chosen counts to the attribution
 * partners and the remote analytics. The Increment methods store the new count and pass it to
 * CheckMmpEvent, which compares it with the milestones and keeps a sent flag for each event name.
 */
namespace Zorvane.Game;

// The counters whose round numbers are each reported once in the life of an installation.
public sealed partial class MorvyDataManager
{
    public const string INTERSTITIALS_NB = "INTERSTITIALS_NB";
    public const string REWARDEDS_NB = "REWARDEDS_NB";
    public const string LEVEL_PLAYED = "LEVEL_PLAYED";
    public const string LEVEL_WON = "LEVEL_WON";
    public const string MMP_EVENT = "MMP_EVENT_";

    readonly int[] _interstitialsWatchedMilestones = [10, 15, 20];
    readonly int[] _rewardedsWatchedMilestones = [2, 5, 7];
    readonly int[] _levelPlayedMilestones = [1, 5, 10, 20, 50];
    /// <summary>
    /// Compared with the number of wins in LEVEL_WON, not with the number of the level being
    /// played.
    /// </summary>
    readonly int[] _levelsReachedMilestones = [3, 5, 7, 10, 15, 20, 25, 30, 40, 50, 100, 150, 200, 250, 300, 400, 500];

    public int GetInterstitialsNb() => GetInt(INTERSTITIALS_NB);

    public int GetRewardedsNb() => GetInt(REWARDEDS_NB);

    public int GetLevelPlayed() => GetInt(LEVEL_PLAYED);

    public int GetLevelWon() => GetInt(LEVEL_WON);

    public bool IsMmpEventSent(string name) => GetBool(MMP_EVENT + name);

    public void SetMmpEventSent(string name, bool sent) => SetBool(MMP_EVENT + name, sent);

    public void IncrementInterstitialsNb() =>
        CheckMmpEvent(Increment(INTERSTITIALS_NB), _interstitialsWatchedMilestones, "_interstitials_watched");

    public void IncrementRewardedsNb() =>
        CheckMmpEvent(Increment(REWARDEDS_NB), _rewardedsWatchedMilestones, "_rewardeds_watched");

    /// <summary>
    /// One win can report twice: the fifth level played, if it is the third won, sends
    /// "5_level_played" and "3_level_reached".
    /// </summary>
    public void IncrementLevelPlayed(bool win)
    {
        CheckMmpEvent(Increment(LEVEL_PLAYED), _levelPlayedMilestones, "_level_played");
        if (win)
            CheckMmpEvent(Increment(LEVEL_WON), _levelsReachedMilestones, "_level_reached");
        Outside.RemoteAnalytics.LogEvent("_level_finished");
    }

    public void CheckMmpEvent(int value, int[] milestones, string endString)
    {
        string name = value.ToText() + endString;
        // Only an exact match counts, so the counters must rise in steps of one; a jump from 9 to
        // 11 would pass over the milestone 10.
        if (!milestones.Contains(value) || IsMmpEventSent(name))
            return;
        Hub.MmpManager.SendEvent(name);
        SetMmpEventSent(name, true);
        Outside.RemoteAnalytics.LogEvent("morvy_" + name);
    }
}
