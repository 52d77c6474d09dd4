namespace Zorvane.Game;

/// <summary>The tutorials that belong to a level, each of which a player gets once.</summary>
public sealed class TutorialManager : Asset
{
    public LevelSystem levelSystem = null!;
    public TutorialData[] tutorialData = [];

    public void Show()
    {
        int level = levelSystem.CurrentLevelIndex;
        foreach (var tutorial in tutorialData)
        {
            if (tutorial.Level == level)
                tutorial.Show();
        }
    }

    public void ResetTutorials() => Array.ForEach(tutorialData, tutorial => App.Store.Delete(tutorial.TutorialName));
}

/// <summary>One tutorial, and its level's place in the list, from 0.</summary>
public sealed class TutorialData(int level, string tutorialName)
{
    public readonly CallbackList onTutorialShowed = [];

    public int Level => level;

    /// <summary>The key that remembers that it was shown.</summary>
    public string TutorialName => "tutorial_" + tutorialName;

    public void Show()
    {
        if (App.Store.GetInt(TutorialName) == 1)
            return;
        onTutorialShowed.Invoke();
        App.Store.SetInt(TutorialName, 1);
    }
}
