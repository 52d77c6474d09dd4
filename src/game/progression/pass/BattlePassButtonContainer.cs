/*
 * Draws one tier of the pass and hands out its free and premium rewards. BattlePassPanel calls
 * SetContent with the tier, then SetPassedLevelContent if that tier has been reached, which
 * enables the buttons and makes unclaimed rewards pulse. A click stops the pulse, stores the claim
 * through BattlePassData, and then pays and redraws the marks.
 */
namespace Zorvane.Game;

/// <summary>One tier's row. Each of its two rewards is locked, then claimable, then claimed.</summary>
public sealed class BattlePassButtonContainer : Component
{
    public SceneObject currentLevelHighlighterContainer = null!;
    public SceneObject currentLevelBackground = null!;
    public SceneObject progressFillBar = null!;
    public SceneObject progressFillBarBg = null!;
    public Label levelText = null!;
    public BattlePassData data = new();
    public SceneObject freeClaimIndicator = null!;
    public SceneObject premiumClaimIndicator = null!;
    public SceneObject freeClaimCompleted = null!;
    public SceneObject preiumClaimCompleted = null!;
    public BattlePassReward freeReward = null!;
    public BattlePassReward premiumReward = null!;
    public Button freeButton = null!;
    public Button passButton = null!;

    Tween? freeButtonTween;
    Tween? passButtonTween;

    public void SetContent(int index)
    {
        levelText.Text = index.ToText();
        // The store keys are built from Level, so it must be set before Load, or another tier's
        // claims would be read.
        data.Level = index;
        data.Load();
        ShowClaims();
    }

    public void SetPassedLevelContent()
    {
        ShowReached(true);
        // Claimed rewards get an enabled button too; the click handlers turn those clicks away by
        // the claim flags.
        freeButton.Interactable = passButton.Interactable = true;
        if (!data.IsFreeClaimed)
            Invite(freeButton, freeClaimIndicator, ref freeButtonTween);
        if (!data.IsPremiumClaimed)
            Invite(passButton, premiumClaimIndicator, ref passButtonTween);
    }

    public void OnCurrentLevel() => currentLevelHighlighterContainer.IsActive = true;

    public void DisableHighlight() => currentLevelHighlighterContainer.IsActive = false;

    public void OnClickFreeButton()
    {
        if (data.IsFreeClaimed)
            return;
        FreeButtonTweenKill();
        // Stored before Pay, whose ShowClaims draws from the flag, and so that a further click is
        // turned away.
        data.OnFreeClaimed();
        Pay(freeReward, freeButton);
    }

    public void OnClickPremiumButton()
    {
        if (data.IsPremiumClaimed)
            return;
        PremiumButtonTweenKill();
        data.OnPremiumClaimed();
        Pay(premiumReward, passButton);
    }

    public void FreeButtonTweenKill() => freeButton.Transform.StopPulse(freeButtonTween);

    public void PremiumButtonTweenKill() => passButton.Transform.StopPulse(passButtonTween);

    protected override void OnEnable()
    {
        // A row starts out looking unreached each time it is enabled. The panel has a later
        // execution order and then marks the rows that have been reached.
        ShowReached(false);
        data.Load();
    }

    protected override void OnDisable()
    {
        FreeButtonTweenKill();
        PremiumButtonTweenKill();
    }

    static void Invite(Button button, SceneObject indicator, ref Tween? pulse)
    {
        indicator.IsActive = true;
        // Passed by reference so that the tween lands in the row's own field, where the kill
        // methods find it.
        button.Transform.StartPulse(ref pulse);
    }

    void Pay(BattlePassReward reward, Button button)
    {
        reward.GetReward();
        ShowClaims();
        RewardFeedback.ThrowConfetti(button.Transform, under: Transform);
    }

    void ShowReached(bool reached)
    {
        currentLevelBackground.IsActive = progressFillBar.IsActive = reached;
        progressFillBarBg.IsActive = !reached;
    }

    void ShowClaims()
    {
        freeClaimCompleted.IsActive = data.IsFreeClaimed;
        preiumClaimCompleted.IsActive = data.IsPremiumClaimed;
        // This can only put an indicator out, never light it: on a tier not yet reached, an
        // unclaimed reward stays unlit until Invite lights it.
        freeClaimIndicator.IsActive &= !data.IsFreeClaimed;
        premiumClaimIndicator.IsActive &= !data.IsPremiumClaimed;
    }
}
