namespace Zorvane.Game;

/// <summary>Marks the object that a level scene hangs from.</summary>
public sealed class EnvironmentRoot : Component
{
    public void Init(GameLevel level) { }

    public void SetName() => Object.Name = Object.Scene!.Name;
}
