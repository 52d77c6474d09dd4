using System.Globalization;

namespace Zorvane.Game;

/// <summary>Counts down a skill that was a reward, and takes it away at zero. It ends with its level.</summary>
public sealed class RewardSkillTimerPopup : Component
{
    public Image skillIcon = null!;
    public Label timerText = null!;

    float remainingTimeInSeconds;
    int shownSeconds = -1;
    Routine? countdown;

    public void StartTimer(float minutes, Sprite? icon)
    {
        remainingTimeInSeconds = minutes * 60;
        skillIcon.Sprite = icon;
        countdown?.Dispose();
        countdown = Run(CountDown());
    }

    public void SetTimerText(double seconds)
    {
        int whole = Math.Max(0, (int)seconds);
        if (whole != shownSeconds)
            timerText.Text = string.Create(CultureInfo.InvariantCulture, $"{whole / 60:D2}:{whole % 60:D2}");
        shownSeconds = whole;
    }

    IEnumerator<Wait> CountDown()
    {
        // Changing the equipped cards ends the skill early.
        while (remainingTimeInSeconds > 0 && SkillManager.Instance.HasRewardSkill)
        {
            SetTimerText(remainingTimeInSeconds);
            LevelRewards.KeepSkillTime(remainingTimeInSeconds);
            yield return Wait.NextFrame;
            remainingTimeInSeconds -= Time.Delta;
        }

        SkillManager.Instance.DisableSkill();
        LevelRewards.LetSkillGo();
        SetTimerText(remainingTimeInSeconds = 0);
        Object.IsActive = false;
    }
}
