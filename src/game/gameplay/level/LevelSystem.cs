namespace Zorvane.Game;

/// <summary>Where the player stands in the chapters of levels, and how many levels they have passed in all.</summary>
public class LevelSystem : Asset
{
    public const string LevelKey = "level";
    public const string ChapterKey = "chapter";
    public const string VirtualLevelKey = "virtualLevel";

    /// <summary>Where the level number stops counting, which only a tampered save gets to see.</summary>
    public const int LastNumber = 999_999;

    public SubLevel[] levels = [];
    public GameEvent onLevelsReset = new();
    public GameEvent onChapterReset = new();
    public IntGameEvent onLevelPassed = new();
    public IntGameEvent onChapterPassed = new();

    // Where the list goes on after its last level.
    public int restartChapterIndex;
    public int restartLevelIndex;

    int currentChapterIndex;
    int currentLevelIndexInChapter;
    int virtualLevelIndexForUI;

    public virtual int CurrentChapterIndex
    {
        get => currentChapterIndex;
        set => currentChapterIndex = Save(ChapterKey, value, MaxChapterIndex());
    }

    public virtual int CurrentLevelIndexInChapter
    {
        get => currentLevelIndexInChapter;
        set => currentLevelIndexInChapter = Save(LevelKey, value, LevelCountInChapter - 1);
    }

    /// <summary>The levels passed in all eras; the level number is one more.</summary>
    public int VirtualLevelIndexForUI
    {
        get => virtualLevelIndexForUI;
        set => virtualLevelIndexForUI = Save(VirtualLevelKey, value, LastNumber - 1);
    }

    public virtual int LevelCountInChapter => levels[CurrentChapterIndex].Levels.Length;

    /// <summary>The place in the list with all chapters laid end to end.</summary>
    public virtual int CurrentLevelIndex => LevelsBefore(CurrentChapterIndex) + CurrentLevelIndexInChapter;

    public int TotalLevelCount => LevelsBefore(levels.Length);

    public Level Current => levels[CurrentChapterIndex].Levels[CurrentLevelIndexInChapter];

    public int MaxChapterIndex() => levels.Length - 1;

    public int MaxLevelIndex() => levels[restartChapterIndex].Levels.Length - 1;

    public void ProceedToNextLevel()
    {
        bool endsChapter = CurrentLevelIndexInChapter == LevelCountInChapter - 1;
        if (!endsChapter)
            CurrentLevelIndexInChapter++;
        else if (CurrentChapterIndex < MaxChapterIndex())
            MoveTo(CurrentChapterIndex + 1, 0);
        else
            MoveTo(restartChapterIndex, restartLevelIndex);

        onLevelPassed.Raise(CurrentLevelIndexInChapter);
        if (endsChapter)
            onChapterPassed.Raise(CurrentChapterIndex);
        VirtualLevelIndexForUI++;
    }

    public void ProceedToPreviousLevel()
    {
        if (CurrentLevelIndexInChapter > 0)
            CurrentLevelIndexInChapter--;
        else if (CurrentChapterIndex > 0)
            MoveTo(CurrentChapterIndex - 1, levels[CurrentChapterIndex - 1].Levels.Length - 1);
        else
            MoveTo(restartChapterIndex, restartLevelIndex);
        VirtualLevelIndexForUI--;
    }

    public void ResetLevel()
    {
        CurrentLevelIndexInChapter = 0;
        // A new era clears the stored progress, but the level number must be there if the player quits right now.
        App.Store.SetInt(VirtualLevelKey, VirtualLevelIndexForUI);
        onLevelsReset.Raise();
    }

    public void ResetChapter()
    {
        MoveTo(0, CurrentLevelIndexInChapter);
        onChapterReset.Raise();
    }

    public void SetLevel(int chapter, int level)
    {
        MoveTo(chapter, level);
        SetVirtualLevel();
    }

    public void SetVirtualLevel() => VirtualLevelIndexForUI = CurrentLevelIndex;

    protected override void OnLoad()
    {
        MoveTo(App.Store.GetInt(ChapterKey), App.Store.GetInt(LevelKey));
        VirtualLevelIndexForUI = App.Store.GetInt(VirtualLevelKey);
    }

    // The store keeps the value as given, so a place saved with a longer list is not lost to a shorter one.
    static int Save(string key, int value, int most)
    {
        App.Store.SetInt(key, value);
        return Math.Clamp(value, 0, most);
    }

    void MoveTo(int chapter, int level)
    {
        CurrentChapterIndex = chapter;
        CurrentLevelIndexInChapter = level;
    }

    int LevelsBefore(int chapter) => levels.Take(chapter).Sum(each => each.Levels.Length);

    /// <summary>One chapter.</summary>
    public sealed class SubLevel(Level[] levels)
    {
        public Level[] Levels => levels;
    }
}
