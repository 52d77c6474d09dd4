using static Zorvane.Game.GameEventType;

namespace Zorvane.Playtest;

/// <summary>
/// Follows a spin of the wheel from the frame in which it was paid for and began to turn: its prize is paid as it
/// starts, and must be held before any restart.
/// </summary>
/// <param name="gunClaimed">Whether a gun was claimed in the frame in which the wheel began to turn.</param>
sealed class PaidSpin(PaidSpin.Purse start, bool gunClaimed)
{
    const float LeastMoney = 10;
    const float LeastTokens = 2;

    /// <summary>Whether the wheel is turning for a paid spin: its panel puts away all but the spin button.</summary>
    public static bool IsTurning => Panel is { Object.IsLive: true } panel && !panel.root.IsActive
        && panel.spinButton.IsActive;

    public static bool IsOpen => Panel is { Object.IsLive: true };

    /// <summary>Some prize of the wheel's has been paid: the least money, three tokens for the one spent, or a gun.</summary>
    public bool IsHeld
    {
        get
        {
            var now = Purse.Now;
            return gunClaimed || now.Money >= start.Money + LeastMoney - 0.01f || now.Tokens >= start.Tokens + LeastTokens
                || now.Guns > start.Guns || DrewGunThatIsOut;
        }
    }

    static LuckyWheelPanel? Panel => UIManager.Instance.GetPanel(PanelType.LuckyWheel) as LuckyWheelPanel;

    // Such a draw pays nothing.
    static bool DrewGunThatIsOut =>
        LuckyWheel.Instance.rewardText.Text == "Double Gun" && PlayerEvolutionHandler.Instance.IsDoubleGunActive;

    public static bool IsGun(GameEventType type) => type is DoubleGunClaimed or TripleGunClaimed;

    public void Hear(GameEventType type) => gunClaimed |= IsGun(type);

    public override string ToString() => $"a spin paid from {start} has paid nothing by {Purse.Now}";

    /// <summary>What a prize adds to.</summary>
    public readonly record struct Purse(float Money, float Tokens, int Guns)
    {
        public static Purse Now => new(Currency.Instance.CurrentCurrency, SkipIt.Instance.CurrentSkipIt, Holdings.GunsOut);
    }
}
