namespace Zorvane.Game;

/// <summary>Marks the object that a level scene hangs from.</summary>
public sealed class EnvironmentRoot : Component
{
    // What the level was put together from, as a note for whoever edits it.
    public Template? objectTemplate;
    public BarObject[] brickBars = [];

    public void Init(GameLevel level) { }

    public void SetName() => Object.Name = Object.Scene!.Name;
}
