namespace Zorvane.Game;

/// <summary>The game's ad policy: when an interstitial is due, and what pays for a reward.</summary>
public sealed class AdsController : SceneSingleton<AdsController>
{
    public const string interstitialCountKey = "inter_count";
    public const string rewardedCountKey = "rewarded_count";

    public AdProvider adProvider = null!;

    static FirebaseManager Remote => MorvyManager.Instance.FirebaseManager;

    static AdjustManager? Attribution => MorvyManager.Instance.AdjustManager;

    static int interstitialCount
    {
        get => App.Store.GetInt(interstitialCountKey);
        set => App.Store.SetInt(interstitialCountKey, value);
    }

    static int rewardedCount
    {
        get => App.Store.GetInt(rewardedCountKey);
        set => App.Store.SetInt(rewardedCountKey, value);
    }

    /// <summary>Asks for one at the start level, and after that at every level that the period divides.</summary>
    public void ShowInterstitial()
    {
        int level = LevelManager.Instance.GetVirtualLevelIndex();
        int start = Remote.Interstitialstartlevel;
        int period = Remote.Showinterperlevel;
        bool isDue = level == start || (level > start && period != 0 && (long)level % period == 0);
        if (!Remote.ShowInterstitial || !isDue)
            return;

        adProvider.ShowInterstitial();
        interstitialCount++;
        Attribution?.TrackMilestone(level == start ? "startInterstitial" : "periodicInterstitial", interstitialCount);
    }

    /// <summary>Grants the reward for a skip-it token if the player holds one, else after a video.</summary>
    public void ShowRewarded(Action onComplete)
    {
        if (RewardPayment.IsByToken)
        {
            onComplete();
            SkipIt.Instance.AddSkipIt(-1);
        }
        else
        {
            ShowRewardedNoSkipIt(onComplete);
        }
    }

    public void ShowRewardedNoSkipIt(Action? onComplete)
    {
        Log.Info("show ad");
        adProvider.ShowRewarded(() =>
        {
            // The reward is on the screen from this frame on, and a player who closes the game on it keeps it.
            App.Store.Save();
            onComplete?.Invoke();
            rewardedCount++;
            Attribution?.TrackMilestone("rewarded", rewardedCount);
        });
    }

    public void ShowBanner()
    {
        if (Remote.ShowBanner)
            adProvider.ShowBanner();
    }

    public void HideBanner() => adProvider.HideBanner();

    protected override void OnStart()
    {
        EventManager.Instance.SubscribeEvent(GameEventType.GameStart, ShowBanner);
        EventManager.Instance.SubscribeEvent(GameEventType.GameWon, HideBanner);
        HideBanner();
    }
}
