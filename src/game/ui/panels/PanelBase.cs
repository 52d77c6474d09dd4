namespace Zorvane.Game;

public enum PanelType
{
    Main = 0,
    InGame = 1,
    Success = 2,
    Fail = 3,
    Era = 4,
    LuckyWheel = 5,
}

/// <summary>A full screen that <see cref="UIManager"/> shows and hides by its type.</summary>
public abstract class PanelBase(PanelType type) : Component
{
    public PanelType Type => type;
}
