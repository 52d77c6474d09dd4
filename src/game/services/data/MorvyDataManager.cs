/*
 * Gives names, types and defaults to the values that the service layer stores, such as counts,
 * consents and the A/B sample. The inherited methods turn each name into a store key by adding the
 * version, so "LANGUAGE" is kept under "LANGUAGE1". Other services come here through
 * Hub.DataManager, which OnCreate sets, so it has to run before they read anything.
 */
namespace Zorvane.Game;

/// <summary>Everything that the service layer remembers between runs.</summary>
public sealed partial class MorvyDataManager : MvDataManager
{
    /// <summary>
    /// These names are part of the stored keys: after a change to one, the value that an
    /// installation saved under the old name is no longer found.
    /// </summary>
    public const string PLAYER_LAUNCH_COUNT = "QD_PLAYER_LAUNCH_COUNT";
    public const string PLAYER_GAME_COUNT = "QD_PLAYER_GAME_COUNT";
    public const string ADVERTISING_ID = "ADVERTISING_ID";
    public const string IOS_CONSENT_SHOWN = "IOS_CONSENT_SHOWN";
    /// <summary>
    /// True means that ads have been ended, the reverse of what the name suggests.
    /// </summary>
    public const string ADSSHOW = "ADSSHOW";
    public const string AB_PLAYER_SAMPLE = "QD_PLAYER_SAMPLE";
    public const string VORKLET_REVENUE = "VORKLET_REVENUE";
    public const string LANGUAGE = "LANGUAGE";
    public const string GDPR_ADS = "GDPR_ADS";
    public const string GDPR_ANALYTICS = "GDPR_ANALYTICS";
    public const string TIMESTAMP = "TIMESTAMP";

    /// <summary>
    /// The division comes before the cast, so that only the smaller quotient has to fit an int.
    /// </summary>
    public static int GetTimestamp() => (int)(MorvyUtils.Timestamp() / 1000);

    /// <summary>Seconds since the very first run.</summary>
    public int GetDiffTimestamp() => GetTimestamp() - GetInt(TIMESTAMP);

    public int GetPlayerLaunchCount() => GetInt(PLAYER_LAUNCH_COUNT);

    public void SetPlayerLaunchCount(int count) => SetInt(PLAYER_LAUNCH_COUNT, count);

    public int IncrementPlayerLaunchCount() => Increment(PLAYER_LAUNCH_COUNT);

    public int GetPlayerGameCount() => GetInt(PLAYER_GAME_COUNT);

    public void SetPlayerGameCount(int count) => SetInt(PLAYER_GAME_COUNT, count);

    public int IncrementPlayerGameCount() => Increment(PLAYER_GAME_COUNT);

    public string GetAdvertisingId() => GetString(ADVERTISING_ID);

    public void SetAdvertisingId(string id) => SetString(ADVERTISING_ID, id);

    public bool GetIosConsentFlowShown() => GetBool(IOS_CONSENT_SHOWN);

    public void SetIosConsentFlowShown() => SetBool(IOS_CONSENT_SHOWN, true);

    public bool IsNoAdsActive() => GetBool(ADSSHOW);

    public void ActivateNoAds() => SetBool(ADSSHOW, true);

    public bool HasPlayerSample() => HasKey(AB_PLAYER_SAMPLE);

    public string GetPlayerSample() => GetString(AB_PLAYER_SAMPLE);

    public void SetPlayerSample(string sample) => SetString(AB_PLAYER_SAMPLE, sample);

    /// <summary>
    /// Removes the key itself, so the next GenerateSample draws again; storing an empty sample
    /// would still count as drawn.
    /// </summary>
    public void DeletePlayerSample() => DeleteKey(AB_PLAYER_SAMPLE);

    /// <summary>
    /// A missing or unreadable value gives an empty dictionary; null comes only from a stored JSON
    /// null.
    /// </summary>
    public Dictionary<string, double>? GetVorkletRevenue() =>
        GetObject<Dictionary<string, double>>(VORKLET_REVENUE, "{}");

    public void SetVorkletRevenue(Dictionary<string, double> revenues) => SetObject(VORKLET_REVENUE, revenues);

    /// <summary>
    /// Tells a stored "EN" from the fallback that GetLanguage gives.
    /// </summary>
    public bool HasLanguage() => HasKey(LANGUAGE);

    public string GetLanguage() => GetString(LANGUAGE, "EN");

    public void SetLanguage(string code) => SetString(LANGUAGE, code);

    /// <summary>
    /// Reads as true until an answer is stored, so the window's toggle starts switched on.
    /// </summary>
    public bool GetGdprAds() => GetBool(GDPR_ADS, true);

    public void SetGdprAds(bool consent) => SetBool(GDPR_ADS, consent);

    public bool GetGdprAnalytics() => GetBool(GDPR_ANALYTICS, true);

    public void SetGdprAnalytics(bool consent) => SetBool(GDPR_ANALYTICS, consent);

    protected override void OnCreate()
    {
        Hub.DataManager = this;
        // Written only when absent, because GetDiffTimestamp measures from the first run.
        if (!HasKey(TIMESTAMP))
            SetInt(TIMESTAMP, GetTimestamp());
    }

    /// <summary>
    /// Returns the new count, 1 on the first call, which CheckMmpEvent compares with its
    /// milestones.
    /// </summary>
    int Increment(string name)
    {
        int count = GetInt(name) + 1;
        SetInt(name, count);
        return count;
    }
}
