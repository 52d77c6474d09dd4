namespace Zorvane.Game;

/// <summary>Knows which charms are revealed and which one is worn, and hangs it on the weapon.</summary>
public sealed class CharmManager : SceneSingleton<CharmManager>
{
    public const string charmSaveKey = "Charm";
    public const string visualCharmSaveKey = "VisualCharm";

    const string RevealLevelKey = "VisualCharmLevel";

    /// <summary>In the order of their objects. The first is worn from the start.</summary>
    public Charm[] charms = [];
    public Transform? charmCam;
    public Transform? CharmBase;

    public override int ExecutionOrder => RunOrder.CharmManager;

    public int CurrentCharmIndex => Stored(charmSaveKey);

    /// <summary>The last charm revealed, claimed or not.</summary>
    public int GetVisualCharmIndex => Stored(visualCharmSaveKey);

    /// <summary>A level reveals one charm at most, however often its result is shown.</summary>
    public static bool LevelHasGivenItsCharm => App.Store.GetInt(RevealLevelKey) == LevelNumber;

    static int LevelNumber => LevelManager.Instance.GetVirtualLevelIndex();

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
    public void RevealNextCharm()
    {
        if (LevelHasGivenItsCharm)
            return;
        App.Store.SetInt(visualCharmSaveKey, GetVisualCharmIndex + 1);
        App.Store.SetInt(RevealLevelKey, LevelNumber);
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

    int Stored(string key) => Math.Clamp(App.Store.GetInt(key), 0, charms.Length - 1);

    Charm Show(int index)
    {
        foreach (var charm in charms)
            charm.Object.IsActive = charm == charms[index];
        return charms[index];
    }
}
