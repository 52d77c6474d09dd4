namespace Zorvane.Playtest;

// Getting through the house ads as a player does.
public partial class GameSession
{
    public bool IsAdShowing => MorvyManager.Instance.AdsManager.IsInterstitialOrRewardedVisible();

    /// <summary>Sits through the ad that is showing, or is about to, and leaves it with whatever it grants.</summary>
    public void WatchAd() => Tap("Ad/CONTINUE");

    /// <summary>Closes the ad as soon as that can be done, which forfeits a video's reward.</summary>
    public void SkipAd() => Tap("Ad/Close");

    /// <summary>Taps an offer, sits through its video unless a token pays, and waits for what it grants.</summary>
    public void PayFor(string path, Func<bool> isGranted)
    {
        bool isByToken = RewardPayment.IsByToken;
        Tap(path);
        if (!isByToken)
            WatchAd();
        RunUntil(isGranted, seconds: 10, $"the reward of {path}");
    }

    public void PayFor(string path, GameEventType reward)
    {
        int before = CountOf(reward);
        PayFor(path, () => CountOf(reward) > before);
    }
}
