namespace Zorvane.Game;

// Interstitials and rewarded videos.
public sealed partial class AdsManager
{
    const float SecondsToAppear = 5;

    /// <summary>The cooldown between interstitials, in place of the configured one unless it is negative.</summary>
    public float delayInterstitialOverride = -1;
    public BooleanOverride rewardedResetDelayOverride;

    Action? aInterstitial;
    Action<bool>? aRewarded;
    bool _isEnableInterstitial;
    bool _isEnableRewarded;
    bool _canDisplayInterstitial;
    float _delayInterstitial;
    IDisposable? waitForAd;

    public event Action? OnRewardedLoaded;

    public bool interstitialVisible { get; private set; }

    public bool rewardedVisible { get; private set; }

    /// <summary>What is left of the cooldown, in seconds of real time.</summary>
    public float delayInterstitial => _delayInterstitial;

    public bool IsInterstitialOrRewardedVisible() => interstitialVisible || rewardedVisible;

    public float GetInterstitialDelay() =>
        delayInterstitialOverride >= 0 ? delayInterstitialOverride : Hub.Config.InterstitialInterval;

    public bool IsInterstitial(bool force) =>
        _canDisplayInterstitial && !IsNoAdsActive() && _isEnableInterstitial
        && (_delayInterstitial <= 0 || force) && mediation.IsReady(AdFormat.Interstitial);

    /// <summary>
    /// The action is called when the ad is closed, or at once on a refusal. Only a refusal opens the gate, so the
    /// first request of an app run never shows.
    /// </summary>
    public bool ShowInterstitial(Action? action, float delai, bool force)
    {
        if (!IsInterstitial(force))
        {
            _canDisplayInterstitial = true;
            action?.Invoke();
            return false;
        }

        iInterstitial.Object.IsActive = delai >= 0;
        aInterstitial = action;
        if (delai <= 0)
            Present(AdFormat.Interstitial);
        else
            After(delai, () => Present(AdFormat.Interstitial));
        return true;
    }

    /// <summary>A rewarded video is loaded.</summary>
    public bool IsReady() => mediation.IsReady(AdFormat.Rewarded);

    public bool IsRewardBasedVideo() => _isEnableRewarded && IsReady();

    public bool ShowRewarded(Action<bool> onComplete)
    {
        if (!IsRewardBasedVideo())
        {
            // The completion of a video that is on screen right now stays in place.
            onComplete(false);
            return false;
        }

        aRewarded = onComplete;
        Present(AdFormat.Rewarded);
        return true;
    }

    void SetUpFullScreenAds()
    {
        _isEnableInterstitial = GetInterstitialKey() != "";
        _isEnableRewarded = GetRewardedKey() != "";
        if (_isEnableInterstitial)
        {
            _delayInterstitial = GetInterstitialDelay();
            Load(AdFormat.Interstitial);
        }
        if (_isEnableRewarded)
            Load(AdFormat.Rewarded);
    }

    void Load(AdFormat format) =>
        mediation.Load(format, format == AdFormat.Rewarded ? GetRewardedKey() : GetInterstitialKey());

    /// <summary>
    /// The game waits, covered, until the ad appears or fails. If it went on, the reward would arrive in the middle of
    /// a run, or in a level that is gone.
    /// </summary>
    void Present(AdFormat format)
    {
        Await(Time.Real.After(SecondsToAppear, () => OnAdEvent(AdEvent.DisplayFailed, new AdInfo(format))));
        mediation.Show(format);
    }

    void Await(IDisposable? deadline)
    {
        waitForAd?.Dispose();
        waitForAd = deadline;
        iInterstitial.Object.IsActive = deadline is not null;
        SetVisible(interstitialVisible, rewardedVisible);
    }

    void OnInterstitialEvent(AdEvent what)
    {
        switch (what)
        {
            case AdEvent.DisplayFailed:
                Load(AdFormat.Interstitial);
                break;
            case AdEvent.Displayed:
                SetVisible(interstitial: true, rewardedVisible);
                Hub.AnalyticsManager.InterstitialShow();
                Hub.DataManager.IncrementInterstitialsNb();
                break;
            case AdEvent.Clicked:
                Hub.AnalyticsManager.InterstitialClick();
                break;
            case AdEvent.Hidden:
                SetVisible(interstitial: false, rewardedVisible);
                Load(AdFormat.Interstitial);
                (var onClosed, aInterstitial) = (aInterstitial, null);
                onClosed?.Invoke();
                _delayInterstitial = GetInterstitialDelay();
                break;
        }
    }

    void OnRewardedEvent(AdEvent what)
    {
        switch (what)
        {
            case AdEvent.Loaded:
                OnRewardedLoaded?.Invoke();
                break;
            case AdEvent.DisplayFailed:
                // The game goes on from here, so a video that turns up after all is too late for its reward.
                aRewarded = null;
                Load(AdFormat.Rewarded);
                break;
            case AdEvent.Displayed:
                SetVisible(interstitialVisible, rewarded: true);
                Hub.AnalyticsManager.RewardedShow();
                Hub.DataManager.IncrementRewardedsNb();
                break;
            case AdEvent.Clicked:
                Hub.AnalyticsManager.RewardedClick();
                break;
            case AdEvent.RewardReceived:
                // Paid as soon as the video says so, not at its close: a game shut on "reward earned" keeps it. The
                // game's time stands still behind the video, so what the reward sets going waits for the close.
                (var earned, aRewarded) = (aRewarded, null);
                earned?.Invoke(true);
                break;
            case AdEvent.Hidden:
                SetVisible(interstitialVisible, rewarded: false);
                Load(AdFormat.Rewarded);
                // A completion that is still waiting here had no reward.
                (var onComplete, aRewarded) = (aRewarded, null);
                onComplete?.Invoke(false);
                if (Resolve(rewardedResetDelayOverride, Hub.Config.rewardedResetDelay))
                    _delayInterstitial = GetInterstitialDelay();
                break;
        }
    }

    void SetVisible(bool interstitial, bool rewarded)
    {
        (interstitialVisible, rewardedVisible) = (interstitial, rewarded);
        Time.Hold(this, interstitial || rewarded || waitForAd is not null);
    }
}
