/*
 * Runs the ad mediation from start-up on and routes its events to the handlers in the rest of the
 * class. OnCreate subscribes and initialises; once the mediation answers, OnMediationReady starts
 * the partners and then sets up the banner and the full-screen ads. OnAdEvent sorts each event by
 * kind and format, while Update turns the loader and counts down the interstitial cooldown.
 */
namespace Zorvane.Game;

public enum BooleanOverride
{
    NoOverride,
    True,
    False,
}

/// <summary>Starts the ad mediation, keeps an ad of each kind loaded, and stops the game while one shows.</summary>
public sealed partial class AdsManager(IAdMediation mediation) : Service, IUpdate
{
    const string NotInitialised = "[Ads] not init";
    const float RetrySeconds = 2;
    const float LoaderDegreesPerSecond = -270;

    public bool isConsentFlowShown;
    public int consentFlowStatus;
    public Image iInterstitial = null!;
    public Image iLoader = null!;
    public Image iBanner = null!;

    // A pause apart from that of an ad on screen, so that neither ends the other.
    readonly object askedPause = new();
    MediationConfiguration? _sdkConfiguration;

    public event Action? OnNoAdsActivated;

    public static string DATA_PRIVACY_URL => ServiceSettings.Current.PrivacyUrl;

    public override int ExecutionOrder => RunOrder.AdsAndPartners;

    static string SDK_KEY => ServiceSettings.Current.MediationKey;

    public static string GetInterstitialKey() => Hub.Config.AndroidInterstitial;

    public static string GetRewardedKey() => Hub.Config.AndroidRewarded;

    public static string GetBannerKey() => Hub.Config.AndroidBanner;

    public static string GetAppTrackingStatus() => "";

    public bool IsNoAdsActive() => Hub.DataManager.IsNoAdsActive();

    /// <summary>Ends interstitials and the banner for good. Videos for rewards stay.</summary>
    public void ActivateNoAds()
    {
        Hub.DataManager.ActivateNoAds();
        OnNoAdsActivated?.Invoke();
        ShowHideBanner(false);
    }

    public void ShowDebugger() => mediation.ShowDebugger();

    public void DisplayGDPR()
    {
        // Before the mediation is ready there is no configuration, so the privacy page opens then
        // as well.
        if (_sdkConfiguration is { IsInConsentRegion: true })
            mediation.ShowConsentFlow();
        else
            Links.Open(DATA_PRIVACY_URL);
    }

    public void TimeScaleOff() => Time.Pause(askedPause);

    public void TimeScaleOn() => Time.Resume(askedPause);

    public void InitConsentAndAds()
    {
        // The held-back revenues must be in place before an ad is set up, since OnRevenuePaid adds
        // to this dictionary.
        _tooSmallRevenuesRR = Hub.DataManager.GetVorkletRevenue() ?? [];
        if (Hub.Config.UseBanners)
            SetUpBanner();
        SetUpFullScreenAds();
    }

    /// <summary>
    /// Both steps use real time, because game time stands still while an ad or its cover is up.
    /// </summary>
    public void Update()
    {
        if (iLoader.Object.IsLive)
            iLoader.Transform.LocalRotation *= Euler.Rotation(0, 0, LoaderDegreesPerSecond * Time.RealDelta);
        if (_delayInterstitial > 0)
            _delayInterstitial -= Time.RealDelta;
    }

    protected override void OnCreate()
    {
        Hub.AdsManager = this;
        iBanner.Object.IsActive = false;
        iInterstitial.Object.IsActive = false;
        // With no key at all the mediation is not started, so OnMediationReady is not called
        // either.
        if (GetInterstitialKey() == "" && GetRewardedKey() == "" && GetBannerKey() == "")
        {
            MorvyConfig.LogWarning(NotInitialised);
            return;
        }

        bool verbose = Hub.Config.activeLogs.HasFlag(MorvyLogCategories.ApplovinMax);
        // Subscribed first, so that an event raised during initialisation is not missed.
        mediation.Happened += OnAdEvent;
        mediation.Initialize(new MediationSetup(SDK_KEY, MorvyConfig.deviceKey, verbose), OnMediationReady);
    }

    protected override void OnDestroy() => mediation.Happened -= OnAdEvent;

    static bool Resolve(BooleanOverride choice, bool configured) =>
        choice == BooleanOverride.NoOverride ? configured : choice == BooleanOverride.True;

    void OnMediationReady(MediationConfiguration configuration)
    {
        _sdkConfiguration = configuration;
        Hub.MmpManager.Init();
        InitConsentAndAds();
    }

    void OnAdEvent(AdEvent what, AdInfo ad)
    {
        // An ad that appeared or failed ends the deadline set by Present; left running, it would
        // report DisplayFailed for an ad already on screen. Banners have no deadline and must not
        // end that of a full-screen ad.
        if (what is AdEvent.Displayed or AdEvent.DisplayFailed && ad.Format != AdFormat.Banner)
            Await(deadline: null);

        // The order matters: revenue is picked out before the split by format, and a banner's
        // LoadFailed must not reach Load, which would use the interstitial key for it. A failed
        // full-screen load is tried again after RetrySeconds, as often as it fails.
        if (what == AdEvent.RevenuePaid)
            OnRevenuePaid(ad);
        else if (ad.Format == AdFormat.Banner)
            OnBannerEvent(what);
        else if (what == AdEvent.LoadFailed)
            After(RetrySeconds, () => Load(ad.Format));
        else if (ad.Format == AdFormat.Interstitial)
            OnInterstitialEvent(what);
        else
            OnRewardedEvent(what);
    }
}
