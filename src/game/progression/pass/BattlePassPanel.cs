namespace Zorvane.Game;

/// <summary>The screen of the pass, with one row for each tier.</summary>
public sealed class BattlePassPanel : Component
{
    public Label keyPassText = null!;
    public Label currentLevelText = null!;
    public BattlePassButtonContainer[] buttonContainers = [];
    public Image progressBar = null!;

    // After the rows, which lock themselves when they are shown.
    public override int ExecutionOrder => 1;

    // Keys may still be landing while the screen is open.
    protected override void OnEnable() => Watch(BattlePassManager.Instance.Standing, _ => SetContent());

    void SetContent()
    {
        var pass = BattlePassManager.Instance;
        currentLevelText.Text = pass.PassLevel.ToText();
        keyPassText.Text = pass.ProgressText;
        progressBar.FillAmount = pass.Progress;
        foreach (var (tier, row) in buttonContainers.Index())
        {
            row.DisableHighlight();
            row.SetContent(tier);
            if (tier <= pass.PassLevel)
                row.SetPassedLevelContent();
        }
        buttonContainers.AtClamped(pass.PassLevel).OnCurrentLevel();
        BattlePassBaseButton.Instance.StopInfo();
    }
}
