namespace Zorvane.Game;

/// <summary>One cell of the multiplier's bar. It swells while the pointer is over it.</summary>
public sealed class RewardMultiplierItem : Component, IAreaEnter, IAreaExit
{
    const float SwellSeconds = 0.2f;

    public float multiplierValue;

    Tween? swell;

    public float MultiplierValue => multiplierValue;

    public void OnAreaEnter(TriggerArea other)
    {
        if (!IsPointer(other))
            return;
        Transform.SetSiblingIndex(int.MaxValue);
        SwellTo(1.4f);
    }

    public void OnAreaExit(TriggerArea other)
    {
        if (IsPointer(other))
            SwellTo(1);
    }

    // A swollen cell reaches into its neighbours.
    static bool IsPointer(TriggerArea area) => area.Object.Find<RewardMultiplierItemPicker>() is not null;

    void SwellTo(float scale)
    {
        swell?.Kill();
        swell = Transform.ScaleTo(scale, SwellSeconds);
    }
}

/// <summary>The pointer that sweeps over the cells, and remembers the last one it entered.</summary>
public sealed class RewardMultiplierItemPicker : Component, IAreaEnter
{
    /// <summary>One for the whole app: its listeners outlive a level unless they take themselves off.</summary>
    public static event Action OnMultiplierChange
    {
        add => App.Shared<Listeners>().changed += value;
        remove => App.Shared<Listeners>().changed -= value;
    }

    public float PickedMultiplierValue { get; private set; } = 1;

    public void OnAreaEnter(TriggerArea other)
    {
        if (other.Object.Find<RewardMultiplierItem>() is not { } cell)
            return;
        PickedMultiplierValue = cell.MultiplierValue;
        App.Shared<Listeners>().changed?.Invoke();
    }

    sealed class Listeners
    {
        public Action? changed;
    }
}
