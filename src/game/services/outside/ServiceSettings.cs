/*
 * Gathers the values that one installation feeds to the service layer, as init-only properties
 * that are filled when the record is built. Consumers read them through Current, which reaches the
 * record by way of OutsideServices. The ad units, the attribution token and the social id start
 * with a text rather than empty, so testing them for emptiness does not tell whether a host has
 * set them. A key in EventTokens joins name and count with nothing between, as in "rewarded10"; a
 * host that sets the dictionary replaces the whole table.
 */
namespace Zorvane.Game;

/// <summary>The addresses, keys and tokens of one installation. An empty address switches its use off.</summary>
public sealed record ServiceSettings
{
    /// <summary>
    /// Looked up anew on each read, so it needs MorvyManager's instance to exist already.
    /// </summary>
    public static ServiceSettings Current => OutsideServices.Current.Settings;

    public string IngestUrl { get; init; } = "";

    public string DevIngestUrl { get; init; } = "";

    /// <summary>A file's path, or a web address.</summary>
    public string RemoteConfig { get; init; } = "";

    public string StoreUrl { get; init; } = "";

    public string PrivacyUrl { get; init; } = "";

    public string ChatUrl { get; init; } = "";

    public string PhotosUrl { get; init; } = "";

    public string ClipsUrl { get; init; } = "";

    public string GameKey { get; init; } = "";

    public string MediationKey { get; init; } = "";

    public string InterstitialUnit { get; init; } = "house-interstitial";

    public string RewardedUnit { get; init; } = "house-rewarded";

    public string BannerUnit { get; init; } = "house-banner";

    public string AttributionToken { get; init; } = "local";

    public string SecondPartnerKey { get; init; } = "";

    public string SocialAppId { get; init; } = "local";

    /// <summary>The attribution account's token for each milestone: what is counted, then the count.</summary>
    public IReadOnlyDictionary<string, string> EventTokens { get; init; } = new Dictionary<string, string>
    {
        ["level10"] = "r7lxwe",
        ["level20"] = "b4qtuz",
        ["level30"] = "z2wnhc",
        ["level50"] = "g8ptdq",
        ["level100"] = "s6kfmx",
        ["startInterstitial10"] = "qa7tzd",
        ["startInterstitial25"] = "w2hxue",
        ["startInterstitial50"] = "n6rlpy",
        ["periodicInterstitial10"] = "c4mzgt",
        ["periodicInterstitial25"] = "u8dqsb",
        ["periodicInterstitial50"] = "k1vjyr",
        ["rewarded10"] = "p5gzwl",
        ["rewarded25"] = "h3tqds",
        ["rewarded50"] = "y9cmkb",
    };
}
