namespace Zorvane.Game;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    RevenuePaid,
    Hidden,
}

/// <summary>The ad that an event is about. Its revenue is in US dollars.</summary>
public sealed record AdInfo(
    AdFormat Format,
    string AdUnitId = "",
    string NetworkName = "",
    string NetworkPlacement = "",
    string Placement = "",
    string CreativeId = "",
    double Revenue = 0);

public sealed record MediationSetup(string SdkKey, string UserId, bool VerboseLogging);

public sealed record MediationConfiguration(string CountryCode, bool IsInConsentRegion);

/// <summary>Whoever supplies the ads. All its callbacks come on the frame thread.</summary>
public interface IAdMediation
{
    event Action<AdEvent, AdInfo>? Happened;

    void Initialize(MediationSetup setup, Action<MediationConfiguration> ready);

    void Load(AdFormat format, string adUnitId);

    bool IsReady(AdFormat format);

    void Show(AdFormat format);

    /// <summary>Makes the banner at the bottom centre of the screen, hidden.</summary>
    void CreateBanner(string adUnitId, string placement);

    void HideBanner();

    void ShowDebugger();

    void ShowConsentFlow();
}
