/*
 * Ties the services together and keeps the counts of launches and levels going. The bootstrapper
 * adds the hub from a template, OnCreate claims the shared slot, and the services then register in
 * the properties here. OnGameStarted and OnGameFinished form a pair guarded by HasGameStarted, and
 * each passes its news to analytics and to the saved data.
 */
namespace Zorvane.Game;

/// <summary>The hub through which the game reaches every service. It outlasts all scenes.</summary>
public sealed class MorvyManager(MorvyConfig config, OutsideServices outside) : Component
{
    const int MilestoneLaunch = 20;

    /// <summary>
    /// Throws until a hub has run OnCreate, so a call that comes too early fails here, with a clear
    /// message.
    /// </summary>
    public static MorvyManager Instance =>
        App.Shared<Slot>().hub ?? throw new InvalidOperationException("The services have not been started.");

    public override int ExecutionOrder => RunOrder.ServiceHub;

    public MorvyConfig Config => config;

    public OutsideServices Outside => outside;

    /// <summary>A level is open in the session's analytics.</summary>
    public bool HasGameStarted { get; private set; }

    /// <summary>
    /// Like the other managers declared with null!, this is empty until its service registers; the
    /// compiler gives no warning about reading it too early.
    /// </summary>
    public RequestManager RequestManager { get; set; } = null!;

    public MorvyDataManager DataManager { get; set; } = null!;

    public ABTestingManager ABTestingManager { get; set; } = null!;

    public AdsManager AdsManager { get; set; } = null!;

    public AnalyticsManager AnalyticsManager { get; set; } = null!;

    public FBManager FBManager { get; set; } = null!;

    public GdprManager GdprManager { get; set; } = null!;

    public NoInternetManager NoInternetManager { get; set; } = null!;

    public MandatoryGameUpdateManager MandatoryGameUpdateManager { get; set; } = null!;

    public MmpManager MmpManager { get; set; } = null!;

    /// <summary>There is none until the attribution partners have started.</summary>
    public AdjustManager? AdjustManager { get; set; }

    public FirebaseManager FirebaseManager { get; set; } = null!;

    public static bool IsTestBuild() => OutsideServices.Current.Device.Info.IsDeveloperBuild;

    /// <summary>
    /// OnStart is what counts the launch, so ask after it has run.
    /// </summary>
    public bool IsFirstTimeAppLaunched() => GetPlayerLaunchCount() == 1;

    public int GetPlayerLaunchCount() => DataManager.GetPlayerLaunchCount();

    public void OnGameStarted(int level)
    {
        // A second start without a finish in between is ignored, so a level is counted once.
        if (HasGameStarted)
            return;
        HasGameStarted = true;
        AnalyticsManager.OnGameStarted(level);
        DataManager.IncrementPlayerGameCount();
    }

    public void OnGameFinished(bool levelComplete, float score)
    {
        // The same guard from the other side: a repeated finish, or one without a start, reports
        // nothing.
        if (!HasGameStarted)
            return;
        HasGameStarted = false;
        AnalyticsManager.OnGameFinished(levelComplete, score);
        DataManager.IncrementLevelPlayed(levelComplete);
    }

    protected override void OnCreate()
    {
        // The first hub takes the slot and a later one finds it filled. The early return keeps the
        // later one from touching the configuration.
        if ((App.Shared<Slot>().hub ??= this) != this)
        {
            // Switched off first, or its services would be created and take the running ones' places.
            Object.IsActive = false;
            Object.Destroy();
            return;
        }

        if (!IsTestBuild())
        {
            // Changes the configuration object itself, so everything that reads it afterwards
            // finds the logs off.
            config.activeLogs = MorvyLogCategories.None;
            config.ABDebugLog = false;
        }
        Log.Info("MorvyManager : Initialize !");
    }

    protected override void OnStart()
    {
        // Tests for equality, so the milestone belongs to launch 20 alone; launch 21 does not make
        // up for it. The event waits for the attribution partners, which have to be running to
        // receive it.
        if (DataManager.IncrementPlayerLaunchCount() == MilestoneLaunch)
            MmpManager.OnMmpsInit.Add(SendLaunchMilestone);
    }

    void SendLaunchMilestone()
    {
        // Takes itself off the list first, so that another start of the partners does not send the
        // event again.
        MmpManager.OnMmpsInit.Remove(SendLaunchMilestone);
        MmpManager.SendEvent("20_game_launch");
    }

    sealed class Slot
    {
        public MorvyManager? hub;
    }
}

/// <summary>A component of the service layer. Most are created right after the hub, and register in it.</summary>
public abstract class Service : Component
{
    public override int ExecutionOrder => RunOrder.Services;

    protected static MorvyManager Hub => MorvyManager.Instance;

    protected static OutsideServices Outside => OutsideServices.Current;
}

/// <summary>Starts the service layer, before the first scene.</summary>
public static class MorvyBootstrapper
{
    public const string TemplateName = "MorvyManager";

    /// <summary>
    /// The template has to exist under TemplateName: the result of the search is used without a
    /// check.
    /// </summary>
    public static void ExecuteMorvyManager() =>
        App.Current.Scenes.Lasting.Add(App.Current.Assets.Find<Template>(TemplateName)!.Declare());
}
