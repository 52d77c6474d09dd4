namespace Zorvane.Game;

/// <summary>The era that the player is in: one of three years in one of three timelines.</summary>
public sealed class YearManager : SceneSingleton<YearManager>
{
    public const string yearKey = "_YEAR";
    public const string timeLineKey = "_TIMELINE";
    public const int YearsPerTimeline = 3;
    public const int TimelineCount = 3;
    public const int EraCount = YearsPerTimeline * TimelineCount;

    const float StartingMoney = 3.5f;

    /// <summary>This level has passed the age gate.</summary>
    public bool YearPassed { get; private set; }

    /// <summary>The era that this level passed was the last of its timeline.</summary>
    public bool TimeLinePassed { get; private set; }

    /// <summary>The era that this level passed was the last of all.</summary>
    public bool LastAge { get; private set; }

    /// <summary>The era of the level on screen. The age gate changes the stored one while the run goes on.</summary>
    public int LoadedEra { get; } = StoredEra;

    /// <summary>The era index as stored, for a scene that is still being declared and so has no manager yet.</summary>
    public static int StoredEra => EraIn(App.Store);

    static int StoredYear => StoredEra % YearsPerTimeline;

    static int StoredTimeLine => StoredEra / YearsPerTimeline;

    public static int EraIn(KeyValueStore store) => Math.Clamp(store.GetInt(yearKey), 0, YearsPerTimeline - 1)
        + YearsPerTimeline * Math.Clamp(store.GetInt(timeLineKey), 0, TimelineCount - 1);

    public int GetYear() => StoredYear;

    public int GetTimeLine() => StoredTimeLine;

    /// <summary>The era index, from 0 to 8.</summary>
    public int GetYearIndex() => StoredEra;

    /// <summary>Begins the next era with fresh upgrades and money. After the last, the player stays in it.</summary>
    public void IncreaseYear()
    {
        YearPassed = true;
        int next = StoredEra + 1;
        string passed = $"Year{StoredYear.ToText()} Passed";
        AnalyticsHandler.Instance.AddCustomEvent(passed, LevelManager.Instance.GetVirtualLevelIndex());
        MorvyManager.Instance.FirebaseManager.CustomEvent(passed);
        PrefsToBeDeleted();

        TimeLinePassed |= next % YearsPerTimeline == 0;
        LastAge = next == EraCount;
        StoreEra(Math.Min(next, EraCount - 1));

        LevelManager.Instance.ResetLevels();
        Currency.Instance.SetCurrency(StartingMoney);
        EventManager.Instance.RaiseEvent(GameEventType.AfterIncreasingYear);
    }

    public void PrefsToBeDeleted()
    {
        Currency.Instance.ResetCurrency();
        UpgradeManager.Instance.ResetAllUpgrades();
        App.Store.Delete(LevelSystem.LevelKey);
        App.Store.Delete(LevelSystem.ChapterKey);
        App.Store.Delete(LevelSystem.VirtualLevelKey);
        App.Store.Delete(PlayerEvolutionHandler._BarPieceValueMultiplier);
        App.Store.Delete(GunManager.evolveIndexKey);
    }

    public void ResetYear() => App.Store.SetInt(yearKey, 0);

    public void DecreaseYear() => App.Store.SetInt(yearKey, Math.Clamp(App.Store.GetInt(yearKey), 1, 11) - 1);

    public void CheckLastAge()
    {
        LastAge = App.Store.GetInt(timeLineKey) == TimelineCount;
        if (LastAge)
            StoreEra(EraCount - 1);
    }

    protected override void OnEnable() => EventManager.Instance.SubscribeEvent(GameEventType.NextYear, IncreaseYear);

    static void StoreEra(int era)
    {
        App.Store.SetInt(yearKey, era % YearsPerTimeline);
        App.Store.SetInt(timeLineKey, era / YearsPerTimeline);
    }
}
