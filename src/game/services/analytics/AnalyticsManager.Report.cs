namespace Zorvane.Game;

// A session begins when the app gains the focus, and is reported when it loses it.
public sealed partial class AnalyticsManager : IUpdate, IFocusListener
{
    public const int TIME_LOAD_NB = 10;

    // These run over the whole app run: every report carries the totals.
    FrameTally loading, withoutAds, withAds;
    double lastFocusTime;
    float sessionPlaytime;
    bool isJustBack;

    public static string GetUrlEmpty(string path) => Hub.RequestManager.GetUrlEmpty("analytics/" + path);

    public float GetFps() => withoutAds.Plus(withAds).Rate;

    public float GetFpsNoAds() => withoutAds.Rate;

    public float GetFpsAds() => withAds.Rate;

    public float GetSessionPlayTime() => sessionPlaytime;

    public void Update()
    {
        var frame = new FrameTally(1, Time.RealDelta);
        // The first frame after a pause carries all the time away, which is neither play nor a slow frame.
        if (isJustBack)
            (isJustBack, lastFocusTime) = (false, Time.Real.Now);
        else if (loading.Frames < TIME_LOAD_NB)
            loading = loading.Plus(frame);
        else if (Hub.AdsManager.IsInterstitialOrRewardedVisible())
            withAds = withAds.Plus(frame);
        else
            withoutAds = withoutAds.Plus(frame);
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

    static int Rounded(double value) => Math.Round(value) is >= int.MinValue and <= int.MaxValue and var whole
        ? (int)whole
        : int.MinValue;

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
        if (baseData.session is not { } session)
            return;

        baseData.idfa = RequestManager.GetDeviceAdvertisingId();
        session.is_first = Hub.IsFirstTimeAppLaunched();
        session.is_consent_flow_shown = Hub.AdsManager.isConsentFlowShown;
        session.consent_flow_status = Hub.AdsManager.consentFlowStatus;
        session.session_playtime = sessionPlaytime;
        session.session_created_at = MorvyUtils.Timestamp();
        session.time_load = Rounded(loading.Seconds);
        session.time_ads = Rounded(withAds.Seconds);
        session.time_no_ads = Rounded(withoutAds.Seconds);
        session.fps = Rounded(GetFps());
        session.fps_ads = Rounded(GetFpsAds());
        session.fps_no_ads = Rounded(GetFpsNoAds());
        session.app_tracking_status = AdsManager.GetAppTrackingStatus();
        levelData?.playtime = GetLevelPlaytime(_gamePlaytime);

        if (GetUrlEmpty("session") is not "" and var url)
            Hub.RequestManager.SendPost(url, GetAppJson(), callback: null);
        DebugSession();
        (baseData.session, levelData) = (null, null);
    }

    readonly record struct FrameTally(int Frames, double Seconds)
    {
        public float Rate => Seconds == 0 ? 0 : (float)(Frames / Seconds);

        public FrameTally Plus(FrameTally other) => new(Frames + other.Frames, Seconds + other.Seconds);
    }
}
