using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>
/// The screens that the menu's side buttons open. They lie outside the menu and over it, so that they cover its tabs
/// and go on working while it is hidden.
/// </summary>
public sealed class RewardScreens
{
    readonly SceneObject pass = PassScreen.Declare().Inactive();

    public DailyRewardManager Calendar { get; } = new();

    public PassKeyMovementHandler KeyFlight { get; } = new()
    {
        animatedCoinTemplate = new Template(() => Icon(Icons.PassKey, 120).Named("Key")),
        maxCoins = 20,
        minAnimDuration = 0.9f,
        maxAnimDuration = 1.7f,
        spread = 190,
    };

    public void OpenPass() => pass.IsActive = true;

    /// <summary>From the back to the front: an offer opens unasked, and must be answered first.</summary>
    public SceneObject Declare() => Layer("Rewards",
        Layer("Flying keys", KeyFlight),
        AfterimageOf(pass),
        pass,
        DailyScreen.Declare(Calendar),
        OfferPopup.Declare());

    /// <summary>Under the run's timer. It is no part of the HUD, which the wheel switches off.</summary>
    public SceneObject SkillCountdown()
    {
        var timer = Calendar.rewardSkillTimerPopup = new RewardSkillTimerPopup();
        return Pill("Skill countdown", 220, 76, timer,
            Icon(out timer.skillIcon, 100).Left(22, 4).Pulsing(0.06f),
            Text(out timer.timerText, 44, 136).Tinted(Palette.Yellow).At(28, 0))
            .TopLeft(155, 222).PopsIn().Inactive();
    }
}
