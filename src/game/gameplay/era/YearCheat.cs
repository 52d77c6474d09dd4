namespace Zorvane.Game;

/// <summary>The developers' buttons for jumping between eras.</summary>
public sealed class YearCheat : Component
{
    public void NextYearCheat()
    {
        YearManager.Instance.IncreaseYear();
        LevelManager.Instance.RestartLevel();
    }

    public void ResetYearCheat() => YearManager.Instance.ResetYear();
}
