namespace Zorvane.Game;

public enum YearType
{
    Age1,
    Age2,
    Age3,
}

public enum TimeLineType
{
    TimeLine1,
    TimeLine2,
    TimeLine3,
    TimeLine4,
}

/// <summary>One gun's models in one era, by weapon level. Beyond the last level it keeps the last model.</summary>
public sealed record YearModels(YearType yearType, SceneObject[] models)
{
    public void ActivateModel(int index) => models.ShowOnly(index);

    public void DisableModels() => models.SetAllActive(false);

    public SceneObject GetModel(int index) => models.AtClamped(index);
}

/// <summary>One gun's models in the three years of a timeline.</summary>
public sealed record TimeLine(TimeLineType timeLineType, YearModels[] yearModels);

public sealed class Weapon : Component;

public sealed class YearConfigs : Component;
