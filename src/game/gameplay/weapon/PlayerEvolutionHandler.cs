/*
 * Turns evolve value into weapon levels and shows the gun models that belong to the era and level.
 * Value comes in through IncreaseEvolveValue; CheckLevelUp trades a full threshold for one level,
 * and ChangeWeapon swaps the models of the guns in use. OnStart rebuilds the level by replaying
 * the bought upgrades, so neither level nor value is stored here. The era picks the timeline and
 * the year in each gun's table of models.
 */
namespace Zorvane.Game;

/// <summary>Steps the weapon through its era's models within a level, and brings out the extra guns.</summary>
public sealed class PlayerEvolutionHandler : SceneSingleton<PlayerEvolutionHandler>
{
    public const string _BarPieceValueMultiplier = "BarPieceValueMultiplierKey";

    const int GrantsPerLevel = 10;
    static readonly Vector3 PurchaseEffectPosition = new(0, 0, 3.2f);

    public TimeLine[] timeLines = [];
    public TimeLine[] doubleGuntimeLines = [];
    public TimeLine[] tripleGuntimeLines = [];
    public Transform root = null!;
    public UpgradePart evolveUpgrade = null!;

    /// <summary>
    /// Index into both the thresholds and the models of a year; CheckLevelUp stops it at the last
    /// threshold.
    /// </summary>
    int modelLevelIndex;
    float evolveValue;
    bool isDoubleGunActive;
    bool isTripleGunActive;

    public override int ExecutionOrder => RunOrder.PlayerEvolutionHandler;

    public int ModelLevelIndex => modelLevelIndex;

    public int EvolveDamage => modelLevelIndex;

    public float EvolveValue => evolveValue;

    public bool IsDoubleGunActive => isDoubleGunActive;

    public bool IsTripleGunActive => isTripleGunActive;

    /// <summary>
    /// If a timeline held 3 years, era 7 would be timeline 2, year 1.
    /// </summary>
    static int Timeline => YearManager.Instance.LoadedEra / YearManager.YearsPerTimeline;

    static int Year => YearManager.Instance.LoadedEra % YearManager.YearsPerTimeline;

    static int[] Thresholds => GameConfig.Instance.WeaponEvolutionThresholds;

    static float BarPieceValueMultiplier => Math.Clamp(App.Store.GetFloat(_BarPieceValueMultiplier, 1), 1, 1000);

    public SceneObject GetCurrentGun() => ModelsOf(timeLines).GetModel(modelLevelIndex);

    public SceneObject GetCurrentDoubleGun() => ModelsOf(doubleGuntimeLines).GetModel(modelLevelIndex);

    public SceneObject GetCurrentTripleGun() => ModelsOf(tripleGuntimeLines).GetModel(modelLevelIndex);

    public int GetTargetEvolutionValue() => Thresholds[modelLevelIndex];

    public void IncreaseEvolveValue(float value, bool barObjectPiece)
    {
        evolveValue += barObjectPiece ? value * BarPieceValueMultiplier : value;
        // The level-up comes before the event, so that its listeners see the level and the
        // remainder as they now stand.
        CheckLevelUp();
        EventManager.Instance.RaiseEvent(GameEventType.EvolveValueIncreased);
    }

    /// <summary>One step at most: the rest waits for the next grant. The last level of the table is final.</summary>
    public void CheckLevelUp()
    {
        // Taken before the index moves on, since it is the old level's threshold that is paid: 130
        // against 100 leaves 30 for the next level.
        int threshold = GetTargetEvolutionValue();
        if (evolveValue < threshold || modelLevelIndex == Thresholds.Length - 1)
            return;
        modelLevelIndex++;
        ChangeWeapon();
        evolveValue -= threshold;
    }

    public void ChangeWeapon()
    {
        // The whole timeline is cleared, not just this year, so that no other main gun in it stays
        // visible beside the new one.
        foreach (var models in timeLines[Timeline].yearModels)
            models.DisableModels();
        ShowMainGun();
        if (isDoubleGunActive)
            ModelsOf(doubleGuntimeLines).ActivateModel(modelLevelIndex);
        if (isTripleGunActive)
            ModelsOf(tripleGuntimeLines).ActivateModel(modelLevelIndex);

        PoolManager.Instance.GetFromPool(PoolName.NewEvolveFX, root.Position);
        EventManager.Instance.RaiseEvent(GameEventType.WeaponEvolve);
        AudioManager.Instance.Play(Audio.WeaponEvolve);
    }

    public void IncreaseBarPieceValueMultiplier() => App.Store.SetFloat(
        _BarPieceValueMultiplier, BarPieceValueMultiplier + GameConfig.Instance.BarPieceValueMultiplierIncreaseAmount);

    public void TEST()
    {
        var gun = GetCurrentGun();
        Log.Info($"Timeline {Timeline}, year {Year}, level {modelLevelIndex}, model missing: {!gun.Exists()}, "
            + $"charm point missing: {gun.FindBelow<CharmPoint>() is null}");
    }

    protected override void OnStart()
    {
        var bus = EventManager.Instance;
        bus.SubscribeEvent(GameEventType.WeaponUpgradePurchased, () =>
        {
            GrantUpgradeStep();
            ShowPurchase();
        });
        bus.SubscribeEvent(GameEventType.FireRateUpgradePurchased, ShowPurchase);

        // Grants beyond those that reach the last level would change nothing.
        int replays = Math.Min(evolveUpgrade.CurrentLevel, (GrantsPerLevel + 1) * Thresholds.Length);
        // Ten rounded tenths may add up to just under a threshold; the limit of eleven grants a
        // level leaves room for that.
        for (int i = 0; i < replays; i++)
            GrantUpgradeStep();
        // A level gained in the replay has already shown its gun through ChangeWeapon; at level 0
        // nothing has yet.
        if (modelLevelIndex == 0)
            ShowMainGun();

        bus.SubscribeEvent(GameEventType.DoubleGunClaimed, () => AddGuns(third: false));
        bus.SubscribeEvent(GameEventType.TripleGunClaimed, () => AddGuns(third: true));
        bus.SubscribeEvent(GameEventType.BarPieceValueMultiplierClaimed, IncreaseBarPieceValueMultiplier);
    }

    static void ShowPurchase() => PoolManager.Instance.GetFromPool(PoolName.NewEvolveFX, PurchaseEffectPosition);

    static YearModels ModelsOf(TimeLine[] gun) => gun[Timeline].yearModels[Year];

    /// <summary>
    /// The cast keeps the fraction: a threshold of 25 gives 2.5 a step, where integer division
    /// would give 2.
    /// </summary>
    void GrantUpgradeStep() => IncreaseEvolveValue((float)GetTargetEvolutionValue() / GrantsPerLevel, false);

    void ShowMainGun()
    {
        ModelsOf(timeLines).ActivateModel(modelLevelIndex);
        CharmManager.Instance.SetCharmBasePosition(GetCurrentGun().FindBelow<CharmPoint>()?.Transform);
    }

    void AddGuns(bool third)
    {
        isDoubleGunActive = true;
        // A third gun brings the second with it, and the |= keeps the third if a double gun is
        // claimed later.
        isTripleGunActive |= third;
        ChangeWeapon();
    }
}
