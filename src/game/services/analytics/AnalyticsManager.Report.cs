/*
 * Measures frames and play time and turns a session into a report. BeginReport fills a fresh
 * BaseData with device and game details and starts the session, Update sorts the frames that
 * follow, and SendReport completes the record, posts it and clears it. OnStart begins the first
 * report, and OnFocusChanged begins or sends the later ones.
 */
namespace Zorvane.Game;

// A session begins when the app gains the focus, and is reported when it loses it.
public sealed partial class AnalyticsManager : IUpdate, IFocusListener
{
    public const int TIME_LOAD_NB = 10;

    // These run over the whole app run: every report carries the totals.
    double _timeLoad, _fpsNoAdsTime, _fpsAdsTime;
    int _timeNb, _fpsNoAdsNb, _fpsAdsNb;

    double lastFocusTime;
    float sessionPlaytime;
    bool isJustBack;

    public static string GetUrlEmpty(string path) => Hub.RequestManager.GetUrlEmpty("analytics/" + path);

    public float GetFps() => Rate(_fpsNoAdsNb + _fpsAdsNb, _fpsNoAdsTime + _fpsAdsTime);

    public float GetFpsNoAds() => Rate(_fpsNoAdsNb, _fpsNoAdsTime);

    public float GetFpsAds() => Rate(_fpsAdsNb, _fpsAdsTime);

    public float GetSessionPlayTime() => sessionPlaytime;

    /// <summary>
    /// A counted frame goes into just one sum: the first ten into loading, the later ones by
    /// whether a full-screen ad is visible.
    /// </summary>
    public void Update()
    {
        // The first frame after a pause carries all the time away, which is neither play nor a slow frame.
        if (isJustBack)
            (isJustBack, lastFocusTime) = (false, Time.Real.Now);
        else if (_timeNb < TIME_LOAD_NB)
            CountFrame(ref _timeNb, ref _timeLoad);
        else if (Hub.AdsManager.IsInterstitialOrRewardedVisible())
            CountFrame(ref _fpsAdsNb, ref _fpsAdsTime);
        else
            CountFrame(ref _fpsNoAdsNb, ref _fpsNoAdsTime);
    }

    public void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            isJustBack = true;
            BeginReport();
        }
        else
        {
            sessionPlaytime = (float)(Time.Real.Now - lastFocusTime);
            SendReport();
        }
    }

    protected override void OnStart() => BeginReport();

    static void CountFrame(ref int frames, ref double seconds)
    {
        frames++;
        seconds += Time.RealDelta;
    }

    /// <summary>
    /// No time counted yet gives 0 instead of a division by zero; 120 frames in 2 seconds give 60.
    /// </summary>
    static float Rate(int frames, double seconds) => seconds == 0 ? 0 : (float)(frames / seconds);

    /// <summary>
    /// The range is checked before the cast, and a value that does not fit, NaN included, becomes
    /// int.MinValue. Halves go to the even number: 59.5 and 60.5 both give 60.
    /// </summary>
    static int Rounded(double value) => Math.Round(value) is >= int.MinValue and <= int.MaxValue and var whole
        ? (int)whole
        : int.MinValue;

    /// <summary>
    /// A new BaseData replaces the old one, so a session still open here is dropped without a
    /// report.
    /// </summary>
    void BeginReport()
    {
        var device = Outside.Device.Info;
        lastFocusTime = Time.Real.Now;
        baseData = new BaseData
        {
            game_api_key = RequestManager.GetGameKey(),
            idfa = RequestManager.GetDeviceAdvertisingId(),
            idfv = RequestManager.GetDeviceKey(),
            bundleID = MorvyConfig.GetAndroidId(),
            device_model = device.Model,
            device_os_version = device.OperatingSystem,
            device_memory_size = device.MemoryMegabytes,
            device_processor_count = device.ProcessorCount,
            device_processor_frequency = device.ProcessorMegahertz,
            device_processor_type = device.ProcessorType,
            game_version = RequestManager.GetGameVersion(),
            game_ab_testing = RequestManager.GetGameAbTesting(),
        };
        StartSession();
    }

    void SendReport()
    {
        // Losing the focus twice in a row sends one report, unless GetSession has opened a new
        // session in between.
        if (baseData.session is not { } session)
            return;

        baseData.idfa = RequestManager.GetDeviceAdvertisingId();
        session.is_first = Hub.IsFirstTimeAppLaunched();
        session.is_consent_flow_shown = Hub.AdsManager.isConsentFlowShown;
        session.consent_flow_status = Hub.AdsManager.consentFlowStatus;
        session.session_playtime = sessionPlaytime;
        session.session_created_at = MorvyUtils.Timestamp();
        session.time_load = Rounded(_timeLoad);
        session.time_ads = Rounded(_fpsAdsTime);
        session.time_no_ads = Rounded(_fpsNoAdsTime);
        session.fps = Rounded(GetFps());
        session.fps_ads = Rounded(GetFpsAds());
        session.fps_no_ads = Rounded(GetFpsNoAds());
        session.app_tracking_status = AdsManager.GetAppTrackingStatus();
        // Only the last level can still be open, as OnGameStarted closes the one before it. A
        // playtime of 0 is taken as unfinished and replaced by the milliseconds up to now.
        if (session.levels is [.., { playtime: 0 } open])
            open.playtime = GetLevelPlaytime(_gamePlaytime);

        if (GetUrlEmpty("session") is not "" and var url)
            Hub.RequestManager.SendPost(url, GetAppJson(), callback: null);
        // Has to run before the session is cleared, since it writes out baseData.session. With
        // levelData cleared too, a later OnGameFinished for the level cut off here counts nothing.
        DebugSession();
        (baseData.session, levelData) = (null, null);
    }
}
