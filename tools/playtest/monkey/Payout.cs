namespace Zorvane.Playtest;

/// <summary>
/// Follows the money from a level's result on: its yield is due once, plainly, or by one multiplier that was claimed
/// and paid for. A multiplier adds its share of the yield at the tap to all that the level has collected.
/// </summary>
sealed class Payout(Videos videos)
{
    readonly float balance = Wallet.CurrentCurrency;
    readonly float tokens = SkipIt.Instance.CurrentSkipIt;
    readonly int videosPaid = videos.Paid;
    readonly float[] multipliers =
        [1, .. App.Current.Scenes.All<RewardMultiplierItem>().Select(cell => cell.MultiplierValue)];

    // The last coins may still be in the air, so a multiplier can have met any of these totals.
    readonly List<float> yields = [Wallet.CollectedMoneyInLevel];
    float unpaid = Wallet.CollectedMoneyInLevel;
    bool isClaimed;

    public bool IsSettled => unpaid == 0 && (isClaimed ? multipliers : [1]).Any(times =>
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

    /// <summary>Call after every frame of the result: the multiplier counts once it says so and it has been paid for.</summary>
    public void Watch() => isClaimed |= RewardMultiplierPanel.Find() is { IsRewarded: true }
        && (SkipIt.Instance.CurrentSkipIt < tokens || videos.Paid > videosPaid);

    public override string ToString() => $"{Paid} for a yield of {yields[^1]}{(isClaimed ? ", multiplied" : "")}";
}
