/*
 * Shows, hides and colours the banner and passes its events to the analytics. InitConsentAndAds
 * calls SetUpBanner if banners are configured, and until that finds a key, ShowHideBanner only
 * logs a warning. The Amazon getters just read the configuration.
 */
namespace Zorvane.Game;

// The banner, and the second network that this platform does not use.
public sealed partial class AdsManager
{
    bool _isEnableBanner;
    BooleanOverride _bannerTransparencyOverride;

    public BooleanOverride bannerTransparencyOverride
    {
        get => _bannerTransparencyOverride;
        set
        {
            _bannerTransparencyOverride = value;
            // NoOverride brings back the configured background, and the change is painted at once.
            PaintBannerBackground(Resolve(value, Hub.Config.TransparentBannerBackground));
        }
    }

    public static string GetAmazonAppID() => Hub.Config.AmazonAndroidAppID;

    public static string GetAmazonRewardedKey() => Hub.Config.AmazonAndroidRewarded;

    public static string GetAmazonInterstitialKey() => Hub.Config.AmazonAndroidInterstitial;

    public static string GetAmazonBannerKey() => Hub.Config.AmazonAndroidBanner;

    public static void InitAmazon() { }

    public static void InitConsent() { }

    public static void RequestAmazonBanner() { }

    public void ShowHideBanner(bool isVisible)
    {
        if (!_isEnableBanner)
        {
            MorvyConfig.LogWarning(NotInitialised);
            return;
        }

        // Once no-ads is active, a request to show takes the hiding branch too, so callers need
        // not ask first.
        iBanner.Object.IsActive = isVisible && !IsNoAdsActive();
        if (iBanner.Object.IsActive)
            mediation.Show(AdFormat.Banner);
        else
            mediation.HideBanner();
    }

    static void OnBannerEvent(AdEvent what)
    {
        // Other kinds are ignored here; OnAdEvent has already sent a paid impression to
        // OnRevenuePaid.
        if (what == AdEvent.Loaded)
            Hub.AnalyticsManager.BannerShow();
        else if (what == AdEvent.Clicked)
            Hub.AnalyticsManager.BannerClick();
    }

    void SetUpBanner()
    {
        PaintBannerBackground(Hub.Config.TransparentBannerBackground);
        _isEnableBanner = GetBannerKey() != "";
        if (_isEnableBanner)
            mediation.CreateBanner(GetBannerKey(), "MY_BANNER_PLACEMENT");
    }

    void PaintBannerBackground(bool transparent) => iBanner.Color = transparent ? Color.Clear : Color.White;
}
