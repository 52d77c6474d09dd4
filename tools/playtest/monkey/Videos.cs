namespace Zorvane.Playtest;

/// <summary>Counts the videos that showed and those whose reward was paid, since a start: none pays twice.</summary>
sealed class Videos
{
    int shown;
    int paid;

    public Videos() => Restart();

    /// <summary>The videos whose reward has been paid since the start.</summary>
    public int Paid => PaidEver - paid;

    public bool HasPaidTwice => Paid > ShownEver - shown;

    static int ShownEver => MorvyManager.Instance.DataManager.GetRewardedsNb();

    static int PaidEver => App.Store.GetInt(AdsController.rewardedCountKey);

    /// <summary>Call when the game has started again: a video does not outlast its game.</summary>
    public void Restart() => (shown, paid) = (ShownEver, PaidEver);
}
