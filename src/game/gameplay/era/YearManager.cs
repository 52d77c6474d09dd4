namespace Zorvane.Game;

/// <summary>The era that the player is in: one of three years in one of three timelines.</summary>
public sealed class YearManager : SceneSingleton<YearManager>
{
    public const string yearKey = "_YEAR";
    public const string timeLineKey = "_TIMELINE";
    public const int YearsPerTimeline = 3;
    public const int TimelineCount = 3;
    public const int EraCount = YearsPerTimeline * TimelineCount;

    /// <summary>The era index as stored, for a scene that is still being declared and so has no manager yet.</summary>
    public static int StoredEra => StoredYear + YearsPerTimeline * StoredTimeLine;

    static int StoredYear => Math.Clamp(App.Store.GetInt(yearKey), 0, YearsPerTimeline - 1);

    static int StoredTimeLine => Math.Clamp(App.Store.GetInt(timeLineKey), 0, TimelineCount - 1);

    public int GetYear() => StoredYear;

    public int GetTimeLine() => StoredTimeLine;

    /// <summary>The era index, from 0 to 8.</summary>
    public int GetYearIndex() => StoredEra;
}
