/*
 * Builds the session record that gets reported: OnGameStarted and OnGameFinished keep its levels
 * and tallies, and ad and custom events go through AddEvent into named counters. They reach the
 * record through GetSession, which opens a session if there is none. levelData is the open level
 * and the same object as in the session's list, so changes to it show up in the report.
 */
namespace Zorvane.Game;

/// <summary>Keeps the record of the running session: its levels and its named counters.</summary>
public sealed partial class AnalyticsManager : Service
{
    public bool SHOW_DEBUG;

    BaseData baseData = new();
    LevelData? levelData;
    /// <summary>
    /// The moment the current level started, in game time, not a length of time.
    /// </summary>
    double _gamePlaytime;

    public static string GetMMP() => "";

    public static string NewUniqueId() => Guid.NewGuid().ToString();

    /// <summary>
    /// Milliseconds of game time, so a pause does not count: a start at 12.5 and a call at 14 give
    /// 1500.
    /// </summary>
    public static int GetLevelPlaytime(double start) => (int)((Time.Game.Now - start) * 1000);

    public SessionData GetSession() => baseData.session ?? StartSession();

    public string GetAppJson() => ServiceJson.Write(baseData);

    public string GetSessionJson() => ServiceJson.Write(baseData.session);

    public void OnGameStarted(int level)
    {
        // A level left without an end gets its play time here and stays counted in nb_start.
        levelData?.playtime = GetLevelPlaytime(_gamePlaytime);
        levelData = new LevelData { level = level };
        _gamePlaytime = Time.Game.Now;
        GetSession().levels.Add(levelData);
        GetSession().nb_start++;
        DebugSession();
    }

    public void OnGameFinished(bool levelComplete, float score)
    {
        // A finish without an open level, or a second one for the same level, counts nothing.
        if (levelData is null)
            return;
        levelData.score = score;
        levelData.playtime = GetLevelPlaytime(_gamePlaytime);
        levelData.status = levelComplete ? "WIN" : "LOSE";
        levelData = null;

        var session = GetSession();
        // nb_start keeps only the starts without an end: three starts and two ends leave 1.
        session.nb_start--;
        if (levelComplete)
            session.nb_win++;
        else
            session.nb_lose++;
        DebugSession();
    }

    public void AddEvent(string key, int amount)
    {
        var events = GetSession().events;
        // A missing key counts from 0. Custom events share this table with the ad events, so an
        // equal key adds to the same counter.
        events[key] = events.GetValueOrDefault(key) + amount;
        DebugSession();
    }

    public void AddCustomEvent(string key, int amount) => AddEvent(key, amount);

    public void InterstitialShow() => AddEvent("interstitial_show", 1);

    public void InterstitialClick() => AddEvent("interstitial_click", 1);

    public void RewardedShow() => AddEvent("rewarded_show", 1);

    public void RewardedClick() => AddEvent("rewarded_click", 1);

    public void BannerShow() => AddEvent("banner_show", 1);

    public void BannerClick() => AddEvent("banner_click", 1);

    public void DebugSession()
    {
        if (SHOW_DEBUG)
            Log.Info("DebugSession " + GetSessionJson());
    }

    protected override void OnCreate() => Hub.AnalyticsManager = this;

    SessionData StartSession()
    {
        baseData.session = new SessionData
        {
            key = NewUniqueId(),
            mmp = GetMMP(),
            installer_name = Outside.Device.Info.InstallerName,
        };
        DebugSession();
        return baseData.session;
    }
}
