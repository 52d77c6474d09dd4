/*
 * Builds the magazine, turns it at the player's fire rate and answers purchases and rewards.
 * OnEnable loads the bullets at level 0 and subscribes to the events; OnStart places the triggers
 * and replays the stored evolutions, so it needs the bullets there already. pathBullets holds what
 * rides the spline, while currentBullets says how many fires close a lap, and code that adds
 * bullets has to keep the two in step. A run starts and ends through SetInRun, whose flag the
 * delayed spacing of the bullets checks later.
 */
namespace Zorvane.Game;

/// <summary>
/// The magazine. Its loaded bullets ride a closed spline and each fires a volley at the end of its lap, so the speed
/// at which it turns is the fire rate.
/// </summary>
public sealed partial class GunManager : SceneSingleton<GunManager>
{
    public const string evolveIndexKey = "EvolveIndex";

    /// <summary>
    /// The 23rd bullet moves the whole magazine to the second spline.
    /// </summary>
    const int FirstSplineCapacity = 22;

    // Far beyond what play can reach: they only keep a tampered save from stalling the load.
    const int MostStartBullets = 120;
    const int MostEvolutions = 50;

    public float distanceBetweenBullets;
    public Spline splineComputer = null!;
    public Spline secondSpline = null!;
    public Transform flipper = null!;
    public Transform bulletLoader = null!;
    public Transform[] skillLoaders = [];
    public Label[] skillLoadersCounter = [];
    public Transform[] secondPathPoints = [];
    public Transform shellPoint = null!;
    public ParticleEmitter reloadParticle = null!;
    public Image[] loaderIcons = [];

    /// <summary>Performance mode: no cartridges are ejected.</summary>
    public bool isOptimize;

    /// <summary>
    /// Index order is the order along the spline, since bullet i is set at i times the spacing.
    /// Index 0 sits at distance 0 and marks where added bullets appear.
    /// </summary>
    readonly List<PathBullet> pathBullets = [];
    PoolName pathBulletPoolName;
    PoolName? emptyShellPoolName;
    int currentBullets;
    int evolveIndex;
    bool isInRun;
    bool isRefilling;

    public override int ExecutionOrder => RunOrder.GunManager;

    public IReadOnlyList<PathBullet> PathBullets => pathBullets;

    /// <summary>How many volleys make a lap.</summary>
    public int CurrentBullets => currentBullets;

    /// <summary>The run is on, and no refill holds the magazine.</summary>
    public bool ShouldTurn => isInRun && !isRefilling;

    public void ResetSplineSpeed() => SetSpeed(PlayerStats.Instance.GetTotalRate());

    public void StopSpline() => SetSpeed(0);

    public void UpdateOptimization(bool optimize) => isOptimize = optimize;

    public void ReverseList() => pathBullets.Reverse();

    public void IncreaseEvolveIndex() => App.Store.SetInt(evolveIndexKey, ++evolveIndex);

    public void EvolveBullet()
    {
        AudioManager.Instance.Play(Audio.EvolveBullet);
        foreach (var bullet in pathBullets)
            bullet.Evolve();
        Celebrate(pathBullets[0]);
    }

    public void AddPurchasedBullet()
    {
        currentBullets++;
        AudioManager.Instance.Play(Audio.AddBullet);
        ShowModels();
        // This method counts a bullet but loads none, so the count may be beyond the list;
        // AtClamped then falls back on the last loaded bullet.
        Celebrate(pathBullets.AtClamped(currentBullets - 1));
    }

    protected override void OnEnable()
    {
        (pathBulletPoolName, emptyShellPoolName) = (EraWeapon.Current.LoadedPool, EraWeapon.Current.CartridgePool);
        // Level 1 means nothing bought, so level 4 adds three bullets to the starting count.
        int bought = PlayerStats.Instance.BulletCount.CurrentLevel - 1;
        currentBullets = GameConfig.Instance.StartBulletCount + Math.Clamp(bought, 0, MostStartBullets);
        ActivateLoaders();
        for (int i = 0; i < currentBullets; i++)
            Load(Transform.Position, bulletLevel: 0);
        evolveIndex = Math.Clamp(App.Store.GetInt(evolveIndexKey), 0, MostEvolutions);

        var bus = EventManager.Instance;
        bus.SubscribeEvent(GameEventType.LevelLoaded, SetBullets);
        bus.SubscribeEvent(GameEventType.GameStart, () => SetInRun(true));
        bus.SubscribeEvent(GameEventType.MinigameEnter,
            () => AddBulletToSpline(MinigameManager.Instance.currentBullets));
        bus.SubscribeEvent(GameEventType.BulletCountPurchased, () => AddBullets(1, playFX: false));
        bus.SubscribeEvent(GameEventType.ExtraBulletsClaimed,
            () => AddBullets(GameConfig.Instance.ExtraBulletCount, playFX: true));
        bus.SubscribeEvent(GameEventType.BulletEvolvePurchased, EvolveOnEveryThirdPurchase);
        bus.SubscribeEvent(GameEventType.GameWon, () => SetInRun(false));
        bus.SubscribeEvent(GameEventType.FinishHit, () => SetInRun(false));
        bus.SubscribeEvent(GameEventType.SecondChanceClaimed, () => SetInRun(true));
        bus.SubscribeEvent(GameEventType.ReloadSpeedClaimed, () => PlayerStats.Instance.IncreaseFireRate(150));
    }

    protected override void OnStart()
    {
        SetTriggers(splineComputer, FirstStations);
        ShowModels();
        ResetSplineSpeed();
        // Brings the bullets from level 0 up to the stored count, which is also the level at which
        // AddBullets loads later ones, so old and new match.
        for (int i = 0; i < evolveIndex; i++)
            EvolveBullet();
        // Comes after the first call, so that the second spline keeps its own stations even if
        // splineComputer already points to it.
        SetTriggers(secondSpline, SecondStations);
        RefillQuotas();
        isOptimize = OptimizationManager.Instance.IsBoosted();
    }

    static void Celebrate(PathBullet bullet)
    {
        PoolManager.Instance.GetFromPool(PoolName.BulletEvolveFX, bullet.Transform.Position);
        HapticManager.Instance.HapticFeedback(HapticType.Light);
    }

    void SetInRun(bool inRun)
    {
        isInRun = inRun;
        SetSpeed(inRun ? PlayerStats.Instance.GetTotalRate() : 0);
    }

    void SetSpeed(float speed)
    {
        // Reaches only the bullets loaded by now; one that joins later gets its speed from
        // SpaceOut.
        foreach (var bullet in pathBullets)
            bullet.SetSpeed(speed);
    }

    void ShowModels() => pathBullets.ForEach(bullet => bullet.ReloadBullet());

    void EvolveOnEveryThirdPurchase()
    {
        // A value of 4 gives 3 % 3 = 0 and evolves, 5 and 6 give 1 and 2 and do not, and 7 evolves
        // again.
        if ((int)((PlayerStats.Instance.BulletEvolve.Value - 1) % 3) != 0)
            return;
        IncreaseEvolveIndex();
        EvolveBullet();
    }
}
