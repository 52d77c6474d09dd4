namespace Zorvane.Game;

/// <summary>The exchangeable link between the game's ad policy and a publisher's ads.</summary>
public abstract class AdProvider : Asset
{
    public abstract void ShowInterstitial();

    /// <summary>Calls back only for a video that was watched to its reward.</summary>
    public abstract void ShowRewarded(Action? onRewarded);

    public abstract void ShowBanner();

    public abstract void HideBanner();
}

/// <summary>Gets the ads from the service hub.</summary>
public sealed class MorvyAdProvider : AdProvider
{
    static AdsManager Ads => MorvyManager.Instance.AdsManager;

    public override void ShowInterstitial() => Ads.ShowInterstitial(null, delai: -1, force: false);

    public override void ShowRewarded(Action? onRewarded) => Ads.ShowRewarded(isEarned =>
    {
        if (isEarned)
            onRewarded?.Invoke();
    });

    public override void ShowBanner() => Ads.ShowHideBanner(true);

    public override void HideBanner() => Ads.ShowHideBanner(false);
}
