namespace Zorvane.Playtest;

// Getting through the house ads as a player does.
public partial class GameSession
{
    public bool IsAdShowing => MorvyManager.Instance.AdsManager.IsInterstitialOrRewardedVisible();

    /// <summary>Sits through the ad that is showing, or is about to, and leaves it with whatever it grants.</summary>
    public void WatchAd() => Tap("Ad/CONTINUE");

    /// <summary>Closes the ad as soon as that can be done, which forfeits a video's reward.</summary>
    public void SkipAd() => Tap("Ad/Close");
}
