namespace Zorvane.Game;

// The ingest endpoint relies on the names and the order of all these fields.

/// <summary>The report of one session: who played, on what, and the session itself.</summary>
public sealed class BaseData
{
    public string game_api_key = "";
    public string platform = "Android";
    public string idfa = "";
    public string idfv = "";
    public string bundleID = "";
    public string device_model = "";
    public string device_os_version = "";
    public int device_memory_size;
    public int device_processor_count;
    public int device_processor_frequency;
    public string device_processor_type = "";
    public string game_version = "";
    public string game_ab_testing = "";
    public string sdk_version = MorvyConfig.VERSION;
    public SessionData? session;
}

/// <summary>What happened between the app's gaining the focus and losing it.</summary>
public sealed class SessionData
{
    public string key = "";
    public long session_created_at;
    public bool is_first;
    public bool is_consent_flow_shown;
    public int consent_flow_status;
    /// <summary>Levels that were started and not finished.</summary>
    public int nb_start;
    public int nb_win;
    public int nb_lose;
    public float session_playtime;
    public int time_load;
    public int time_no_ads;
    public int time_ads;
    public int fps;
    public int fps_no_ads;
    public int fps_ads;
    public string app_tracking_status = "";
    public string? push_notif_status;
    public string mmp = "";
    public string mediation = "APPLOVIN";
    public string installer_name = "";
    public Dictionary<string, int> events = [];
    public List<LevelData> levels = [];
    public List<string> in_app_purchases = [];
    public List<AdData> ads_interstitial = [];
    public List<AdData> ads_rewarded = [];
    public List<AdData> ads_banner = [];

    public List<AdData> AdsOf(AdFormat format) => format switch
    {
        AdFormat.Interstitial => ads_interstitial,
        AdFormat.Rewarded => ads_rewarded,
        _ => ads_banner,
    };
}

/// <summary>One started level. Its play time is in milliseconds of game time.</summary>
public sealed class LevelData
{
    public int level;
    public float score;
    public string status = "START";
    public int playtime;
}

/// <summary>One paid impression. The endpoint expects the player's country under the name of the currency.</summary>
public sealed record AdData(
    float revenue,
    string currency,
    string network_name,
    string ad_unit_id,
    string network_placement,
    string placement,
    string creative_id);
