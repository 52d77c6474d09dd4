namespace Zorvane.Game;

/// <summary>The ladder of tiers that pass keys climb.</summary>
public sealed partial class BattlePassManager : SceneSingleton<BattlePassManager>, IUpdate
{
    public const string passLevelKey = "Pass-level";

    int passLevel;

    public override int ExecutionOrder => RunOrder.BattlePassManager;

    /// <summary>The tier that has been reached, from 0.</summary>
    public int PassLevel => passLevel;

    public bool IsAtLastTier => passLevel == LastTier;

    /// <summary>The keys that the step to the next tier takes.</summary>
    public int Threshold => GameConfig.Instance.PassLevelThresholds.AtClamped(passLevel);

    /// <summary>How much of that step is paid for, from 0 to 1.</summary>
    public float Progress => IsAtLastTier ? 1 : Keys / Threshold;

    public string ProgressText => IsAtLastTier ? "MAX" : $"{Keys.ToText()}/{Threshold.ToText()}";

    static float Keys => PassKey.Instance.CurrentCurrency;

    static int LastTier => GameConfig.Instance.PassLevelThresholds.Length - 1;

    public void IncreasePassLevel() => App.Store.SetInt(passLevelKey, passLevel = Math.Min(passLevel + 1, LastTier));

    /// <summary>Rows store their own claims, so nothing is left to do here.</summary>
    public void ClaimFreePass(int level) { }

    /// <summary>One tier a frame, however many keys there are.</summary>
    public void Update()
    {
        if (!IsAtLastTier && Keys >= Threshold)
        {
            PassKey.Instance.AddCurrency(-Threshold);
            IncreasePassLevel();
            EventManager.Instance.RaiseEvent(GameEventType.PassLevelUp);
        }
    }

    /// <summary>All that a display of the pass depends on, to watch for changes.</summary>
    public (int Tier, float Keys) Standing() => (passLevel, Keys);

    protected override void OnCreate()
    {
        passLevel = Math.Clamp(App.Store.GetInt(passLevelKey), 0, LastTier);
        CheckAllRewards();
    }

    // No earlier: by now the stats have their base values and the guns are listening.
    protected override void OnStart() => ActivateAllRewards();
}
