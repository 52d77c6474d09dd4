namespace Zorvane.Game;

/// <summary>The working attribution partner: it hears of milestones and of ad revenue.</summary>
public sealed class AdjustManager : MmpBaseManager
{
    public override void Init()
    {
        Hub.AdjustManager = this;
        if (Hub.Config.AdjustAndroidToken == "")
            Log.Error("App token is not set. Please assign a valid token in the Inspector.");
        else
            Outside.Attribution.StartInProduction(Hub.Config.AdjustAndroidToken);
    }

    /// <summary>Sends the event of a count, if that count is one of those that have a token.</summary>
    public void TrackMilestone(string counted, int count)
    {
        if (Outside.Settings.EventTokens.GetValueOrDefault(counted + count.ToText(), "") is not "" and var token)
            TrackEvent(token);
    }

    public void TrackEvent(string token) => Outside.Attribution.TrackEvent(token,
        ("level", LevelManager.Instance.GetVirtualLevelIndex().ToText()),
        ("Timeline", YearManager.Instance.GetTimeLine().ToText()),
        ("Era", YearManager.Instance.GetYear().ToText()));

    public void TrackAdRevenue(AdInfo ad) => Outside.Attribution.TrackAdRevenue(
        new AdRevenue("applovin_max_sdk", ad.Revenue, "USD", ad.NetworkName, ad.AdUnitId, ad.Placement));
}
