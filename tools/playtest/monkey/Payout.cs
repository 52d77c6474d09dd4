namespace Zorvane.Playtest;

/// <summary>Follows the money from a level's result on: its yield is due once, plain or by one multiplier.</summary>
sealed class Payout
{
    readonly float balance = Wallet.CurrentCurrency;
    readonly float[] multipliers =
        [1, .. App.Current.Scenes.All<RewardMultiplierItem>().Select(cell => cell.MultiplierValue)];

    // The last coins may still be in the air, so a multiplier can have met any of these totals.
    readonly List<float> yields = [Wallet.CollectedMoneyInLevel];
    float unpaid = Wallet.CollectedMoneyInLevel;

    public bool IsSettled => unpaid == 0 && multipliers.Any(times =>
        yields.Exists(yield => MathF.Abs(yields[^1] + yield * (times - 1) - Paid) < 0.1f + balance * 1e-6f));

    static Currency Wallet => Currency.Instance;

    float Paid => Wallet.CurrentCurrency - balance;

    /// <summary>Call whenever the money changes.</summary>
    public void Count()
    {
        if (Wallet.CollectedMoneyInLevel > unpaid)
            yields.Add(yields[^1] + Wallet.CollectedMoneyInLevel - unpaid);
        unpaid = Wallet.CollectedMoneyInLevel;
    }

    public override string ToString() => $"{Paid} for a yield of {yields[^1]}";
}
