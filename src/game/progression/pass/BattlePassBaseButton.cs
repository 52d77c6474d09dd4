/*
 * Mirrors the standing of BattlePassManager in a label and a bar, which a watch refreshes when the
 * tier or the keys change. PassLevelUp starts the pulse and shows the info object; BattlePassPanel
 * ends both through StopInfo when it fills in its rows.
 */
namespace Zorvane.Game;

/// <summary>The menu's pass button. It counts the keys, and calls for attention when a tier is reached.</summary>
public sealed class BattlePassBaseButton : SceneSingleton<BattlePassBaseButton>
{
    public SceneObject root = null!;
    public SceneObject infoObject = null!;
    public Slider progressBar = null!;
    public Label passKeyCountText = null!;

    Tween? levelUpTween;

    public void SetContent()
    {
        var pass = BattlePassManager.Instance;
        passKeyCountText.Text = pass.ProgressText;
        progressBar.MaxValue = pass.Threshold;
        // No step is left at the last tier, so the bar is shown full, whatever keys are held, to
        // match the "MAX" label.
        progressBar.Value = pass.IsAtLastTier ? pass.Threshold : PassKey.Instance.CurrentCurrency;
    }

    public void LevelUpTween() => root.Transform.StartPulse(ref levelUpTween);

    public void StopInfo()
    {
        root.Transform.StopPulse(levelUpTween);
        infoObject.IsActive = false;
    }

    public void ToggleBattlePass(bool shown) => root.IsActive = shown;

    protected override void OnCreate()
    {
        infoObject.IsActive = false;
        Watch(BattlePassManager.Instance.Standing, _ => SetContent(), Until.Destroyed);
        EventManager.Instance.SubscribeEvent(GameEventType.PassLevelUp, () =>
        {
            LevelUpTween();
            infoObject.IsActive = true;
        });
    }
}
