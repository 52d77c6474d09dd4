/*
 * Holds the settings that the service layer reads, from advertising and attribution ids to test
 * samples and log switches. Create looks the asset up by DataName, and the hub receives it when it
 * is constructed. A second asset keeps account ids apart from these settings.
 */
namespace Zorvane.Game;

/// <summary>
/// Each value is a bit of its own, so categories combine: 1 and 4 together are 5. A new one has to
/// take the next free power of two, 8.
/// </summary>
[Flags]
public enum MorvyLogCategories
{
    None = 0,
    PWResourceLoad = 1,
    PWRequests = 2,
    ApplovinMax = 4,
}

/// <summary>How the service layer is set up for this game.</summary>
public sealed class MorvyConfig : Asset
{
    public const string VERSION = "1.44.0";
    public const string DataName = "MorvyConfigData";
    public const string ProductName = "Zorvane";

    public string gameId = "";
    public uint ABVersion = 1;
    public string ABForcedSample = "";
    public string[] ABSamples = [];
    /// <summary>
    /// The hub turns this and activeLogs off at start unless it runs in a test build.
    /// </summary>
    public bool ABDebugLog = true;
    public bool UseBanners = true;
    public bool UseBannersInEditor = true;
    public float InterstitialInterval = 20;
    public bool rewardedResetDelay;
    public MorvyLogCategories activeLogs;
    public string Name = "";
    public string FbAppId = "", FbClientToken = "";
    public string appleId = "";
    public bool MmpAdjust = true;
    public string AdjustAndroidToken = "", AdjustIOSToken = "";
    public string AdMobAndroidAppId = "", AdMobIosAppId = "";
    public string IosInterstitial = "", IosRewarded = "", IosBanner = "";
    public string AndroidInterstitial = "", AndroidRewarded = "", AndroidBanner = "";
    public string AmazonIosAppID = "", AmazonIosInterstitial = "", AmazonIosRewarded = "", AmazonIosBanner = "";
    public string AmazonAndroidAppID = "", AmazonAndroidInterstitial = "";
    public string AmazonAndroidRewarded = "", AmazonAndroidBanner = "";

    public bool TransparentBannerBackground { get; set; }

    public static string deviceKey => OutsideServices.Current.Device.Info.UniqueId;

    /// <summary>
    /// Gives null when no asset of that name is found, so callers have to check.
    /// </summary>
    public static MorvyConfig? Create() => App.Current.Assets.Find<MorvyConfig>(DataName);

    public static string GetAndroidId() => "com.brelt.zorvane";

    public static void LogWarning(string msg) => Log.Warning("[Pellwick][CONFIG]" + msg);
}

/// <summary>The ids of the publisher's accounts, kept for reference; the services read the configuration.</summary>
public sealed class MorvyIDConfig : AssetSingleton<MorvyIDConfig>
{
    public PlatformIds android = new("5d1c7e90a3b64f28", "c48a02f6d9173be5", "9e37b5d0182c6a4f");
    public PlatformIds ios = new("27f9c3a86e0d51b4", "b06e49d1f7a2c835", "6a52d8e3049fb17c");
    public string socialAppId = "", socialClientToken = "";

    /// <summary>
    /// The order is banner, interstitial, rewarded, whereas the fields of MorvyConfig begin with
    /// the interstitial. All are strings, so swapped arguments would still compile.
    /// </summary>
    public sealed record PlatformIds(
        string Banner, string Interstitial, string Rewarded, string GameKey = "", string SecretKey = "");
}
