namespace Zorvane.Game;

/// <summary>Holds one object per era, and shows the current era's.</summary>
public sealed class YearHandler : Component
{
    public SceneObject[] yearModels = [];

    public SceneObject GetYearContainer() => yearModels.AtClamped(YearManager.Instance.GetYearIndex());

    protected override void OnEnable() => yearModels.ShowOnly(YearManager.Instance.GetYearIndex());
}

/// <summary>Gives the ground its era's material.</summary>
public sealed class GroundYearHandler : Component
{
    public MeshRenderer meshRenderer = null!;
    public Material[] materials = [];

    protected override void OnEnable() =>
        meshRenderer.Material = materials.AtClamped(YearManager.Instance.GetYearIndex());
}

/// <summary>Shows what the era's weapon throws.</summary>
public sealed class ThrowableManager : Component
{
    public SceneObject[] throwables = [];

    protected override void OnEnable() => throwables.ShowOnly(YearManager.Instance.GetYearIndex());
}

public sealed class EvolveObjectYearHandler : Component;
