namespace Zorvane.Game;

/// <summary>Knows which charms are revealed and which one is worn, and hangs it on the weapon.</summary>
public sealed class CharmManager : SceneSingleton<CharmManager>
{
    public const string charmSaveKey = "Charm";
    public const string visualCharmSaveKey = "VisualCharm";

    const string RevealLevelKey = "VisualCharmLevel";
    const int WinsPerCharm = 4;

    // The first charm comes a level early.
    const int HeadStart = 1;

    /// <summary>In the order of their objects. The first is worn from the start.</summary>
    public Charm[] charms = [];
    public Transform? charmCam;
    public Transform? CharmBase;

    public override int ExecutionOrder => RunOrder.CharmManager;

    public int CurrentCharmIndex => Stored(charmSaveKey);

    /// <summary>The last charm revealed, claimed or not.</summary>
    public int GetVisualCharmIndex => Stored(visualCharmSaveKey);

    static int LevelNumber => LevelManager.Instance.GetVirtualLevelIndex();

    /// <summary>The quarters of the charm bar that winning the level fills: none stands for a full bar.</summary>
    public static int QuartersAfterWinning(int levelNumber) => (int)(((long)levelNumber + HeadStart) % WinsPerCharm);

    public static float BarAfterWinning(int levelNumber) => (float)QuartersAfterWinning(levelNumber) / WinsPerCharm;

    /// <summary>Winning the level fills the bar, and the level has not revealed its charm yet.</summary>
    public static bool WinRevealsCharm(int levelNumber) =>
        QuartersAfterWinning(levelNumber) == 0 && !HasGivenItsCharm(levelNumber);

    /// <summary>Some charm is still hidden, for a full bar to reveal.</summary>
    public bool HasCharmToReveal => GetVisualCharmIndex < charms.Length - 1;

    public static void ReportReward(int index) =>
        AnalyticsHandler.Instance.AddCustomEvent($"Charm{index.ToText()} Rewarded", 1);

    public Charm CurrentCharm() => charms[CurrentCharmIndex];

    public Charm GetCharmByIndex(int index) => charms[index];

    public Charm NextCharm() => charms.AtClamped(GetVisualCharmIndex + 1);

    public void SelectCharm(int index)
    {
        App.Store.SetInt(charmSaveKey, index);
        Show(CurrentCharmIndex).PlayPunchAnimation();
    }

    /// <summary>Counts one more as revealed by this level, once, even before it is shown.</summary>
    public void RevealNextCharm() => RevealNextCharm(LevelNumber);

    /// <summary>
    /// Reveals the charm that a win has earned and its result never showed, since the game was closed before it did.
    /// </summary>
    public void RevealCharmOfWin(int levelNumber)
    {
        if (HasCharmToReveal && WinRevealsCharm(levelNumber))
            RevealNextCharm(levelNumber);
    }

    /// <summary>Reveals the level's charm, if the bar has not already, and lets it hang there as a preview.</summary>
    public void ShowNextCharm()
    {
        RevealNextCharm();
        Show(GetVisualCharmIndex);
    }

    public void ActivateNextCharm()
    {
        int index = GetVisualCharmIndex;
        App.Store.SetInt(charmSaveKey, index);
        ReportReward(index);
        Show(index).Claim();
    }

    public void SetCharmBasePosition(Transform? parent)
    {
        if (parent is null || CharmBase is null)
        {
            Log.Info(parent is null ? "Null Charm Parent" : "Null CharmBase");
            return;
        }
        Attach(CharmBase, parent);
        CharmBase.LocalRotation = Quaternion.Identity;
        SetCharmCamPositions(parent);
    }

    public void SetCharmCamPositions(Transform parent)
    {
        if (charmCam is null)
            Log.Info("CharmCam Null");
        else
            Attach(charmCam, parent);
    }

    protected override void OnCreate()
    {
        Show(CurrentCharmIndex);
        EventManager.Instance.SubscribeEvent(GameEventType.CharmRewarded, ActivateNextCharm);
    }

    static void Attach(Transform child, Transform parent)
    {
        child.SetParent(parent, keepWorldPlace: false);
        child.LocalPosition = Vector3.Zero;
    }

    // A level reveals one charm at most, however often its result is shown.
    static bool HasGivenItsCharm(int levelNumber) => App.Store.GetInt(RevealLevelKey) == levelNumber;

    void RevealNextCharm(int levelNumber)
    {
        if (HasGivenItsCharm(levelNumber))
            return;
        App.Store.SetInt(visualCharmSaveKey, GetVisualCharmIndex + 1);
        App.Store.SetInt(RevealLevelKey, levelNumber);
    }

    int Stored(string key) => Math.Clamp(App.Store.GetInt(key), 0, charms.Length - 1);

    Charm Show(int index)
    {
        foreach (var charm in charms)
            charm.Object.IsActive = charm == charms[index];
        return charms[index];
    }
}
