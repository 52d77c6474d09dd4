namespace Zorvane.Engine;

/// <summary>A component that hears another trigger area begin to overlap the one on its object.</summary>
public interface IAreaEnter
{
    void OnAreaEnter(TriggerArea other);
}

/// <summary>A component that hears such an overlap end.</summary>
public interface IAreaExit
{
    void OnAreaExit(TriggerArea other);
}

/// <summary>A flat trigger: its widget's box on the screen. One of no width is never in two neighbours.</summary>
public sealed class TriggerArea : Widget
{
    protected override void OnEnable() => App.Shared<AreaContacts>().Areas.Add(this);

    protected override void OnDisable() => App.Shared<AreaContacts>().Areas.Remove(this);
}

/// <summary>Compares each frame's overlaps with the last frame's. There are only ever a few areas.</summary>
sealed class AreaContacts
{
    readonly List<Rect> boxes = [];
    List<(TriggerArea Area, TriggerArea Other)> before = [];
    List<(TriggerArea Area, TriggerArea Other)> now = [];

    public List<TriggerArea> Areas { get; } = [];

    public void Report()
    {
        (before, now) = (now, before);
        FindOverlaps();
        foreach (var (area, other) in before)
        {
            if (!now.Contains((area, other)))
                area.Object.Tell(other, static (IAreaExit listener, TriggerArea left) => listener.OnAreaExit(left));
        }
        foreach (var (area, other) in now)
        {
            if (!before.Contains((area, other)))
                area.Object.Tell(other, static (IAreaEnter listener, TriggerArea met) => listener.OnAreaEnter(met));
        }
    }

    void FindOverlaps()
    {
        now.Clear();
        boxes.Clear();
        foreach (var area in Areas)
            boxes.Add(Screen.BoundsOf(area.Object));
        for (int i = 0; i < boxes.Count; i++)
        {
            for (int j = 0; j < boxes.Count; j++)
            {
                if (i != j && boxes[i].Overlaps(boxes[j]))
                    now.Add((Areas[i], Areas[j]));
            }
        }
    }
}
