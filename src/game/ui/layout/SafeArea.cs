namespace Zorvane.Game;

/// <summary>Keeps its box within the part of the screen that no cut-out covers.</summary>
public sealed class SafeArea : Widget
{
    Rect lastSafeArea;
    IDisposable? disposable;

    public Rect GetSafeArea() => Screen.SafeArea;

    public void Refresh()
    {
        if (GetSafeArea() != lastSafeArea)
            ApplySafeArea(GetSafeArea());
    }

    public void ApplySafeArea(Rect area)
    {
        lastSafeArea = area;
        Rect.AnchorMin = area.Min / Screen.Size;
        Rect.AnchorMax = area.Max / Screen.Size;
    }

    public void Stop() => disposable?.Dispose();

    protected override void OnStart() => disposable = EveryFrame(Refresh, Until.Destroyed);
}
