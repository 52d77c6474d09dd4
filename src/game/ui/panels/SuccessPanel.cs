/*
 * Presents the result when the panel is enabled, then takes the player on to the next level.
 * OnEnable animates the header, shows the coin count, picks the variant from YearManager and
 * starts the stars as a coroutine. Continuing reveals the earned charm first, then either opens
 * the unlocked-charm panel or calls GoToNextLevel, which saves the money, requests an interstitial
 * and starts the fade; OnFadeComplete loads the level.
 */
namespace Zorvane.Game;

/// <summary>The screen of a won level: an ordinary win, a new era, or the end of the last one.</summary>
public sealed class SuccessPanel() : PanelBase(PanelType.Success)
{
    const float HeaderSeconds = 0.25f;
    const int YearOfCommunityInvite = 1;

    public TweenAnimation fadeAnimation = null!;
    public Transform levelCompletedText = null!;
    public Transform headerContainer = null!;

    /// <summary>Shows how many coins were picked up on the track, not what they were worth.</summary>
    public Label moneyText = null!;
    public SceneObject[] stars = [];

    /// <summary>The ordinary win, then the win that ends an era.</summary>
    public SceneObject[] winPanels = [];
    public RewardedCharmMainPanel rewardedCharmMainPanel = null!;
    public SceneObject gameCompletedPanel = null!;
    public SceneObject JoinCommunityPopup = null!;

    /// <summary>The player has settled for the plain amount.</summary>
    public bool HasContinued { get; private set; }

    public void ContinueButtonClicked()
    {
        HasContinued = true;
        rewardedCharmMainPanel.RevealEarnedCharm();
        // A charm completed on a win that also passes the year skips the unlock panel and goes
        // straight on.
        if (rewardedCharmMainPanel.IsCharmProgressFulled && !YearManager.Instance.YearPassed)
        {
            EventManager.Instance.RaiseEvent(GameEventType.CharmFulled);
            rewardedCharmMainPanel.OpenUnlockedCharmPanel();
        }
        else
        {
            GoToNextLevel();
        }
    }

    public void GoToNextLevel()
    {
        // A second press during the fade would otherwise save the money and ask for the
        // interstitial again.
        if (fadeAnimation.IsPlaying)
            return;
        Currency.Instance.SaveCollectedMoney();
        AdsController.Instance.ShowInterstitial();
        fadeAnimation.Play();
    }

    public void OnFadeComplete() => LevelManager.Instance.LoadNextLevel();

    protected override void OnEnable()
    {
        stars.SetAllActive(false);
        headerContainer.Punch(0.1f, HeaderSeconds);
        levelCompletedText.LocalScale = Vector3.Zero;
        levelCompletedText.ScaleTo(1, HeaderSeconds).Eased(Ease.OutCubic);
        moneyText.Text = Player.Instance.LevelIncome.ToText();
        ShowVariant(YearManager.Instance);
        Run(ShowStars());
    }

    void ShowVariant(YearManager years)
    {
        // The end of the last era returns early, leaving the win panels and the invitation as they
        // were.
        gameCompletedPanel.IsActive = years.LastAge;
        if (years.LastAge)
            return;

        bool passed = years.YearPassed || years.TimeLinePassed;
        JoinCommunityPopup.IsActive = passed && years.GetYear() == YearOfCommunityInvite;
        if (JoinCommunityPopup.IsActive)
        {
            JoinCommunityPopup.Transform.LocalScale /= 5;
            JoinCommunityPopup.Transform.ScaleTo(1, 0.2f);
        }
        winPanels.ShowOnly(passed ? 1 : 0);
    }

    IEnumerator<Wait> ShowStars()
    {
        foreach (var star in stars)
        {
            // Reading the scale before shrinking keeps the star's own size as the target. It
            // starts at a seventh, grows for 0.1 seconds and then punches; three stars would begin
            // at about 0, 0.3 and 0.6 seconds.
            var scale = star.Transform.LocalScale;
            star.IsActive = true;
            star.Transform.LocalScale = scale / 7;
            star.Transform.ScaleTo(scale, 0.1f).Then(() => star.Transform.Punch(scale * 0.3f, 0.1f));
            yield return Wait.Seconds(0.3f);
        }
    }
}
