namespace Zorvane.Playtest;

/// <summary>
/// Follows the money from a level's result on: its yield is due once, plainly, or by one multiplier that was claimed
/// and paid for. A multiplier adds the share that its panel showed at the tap to all that the level has collected:
/// coins that land after the tap are paid plainly.
/// </summary>
sealed class Payout(Videos videos)
{
    readonly float balance = Wallet.CurrentCurrency;
    readonly float tokens = SkipIt.Instance.CurrentSkipIt;
    readonly int videosPaid = videos.Paid;

    // The tap comes between two frames, so the share is one that the panel showed at the end of some frame before its
    // video began. A video that the network is slow to show leaves frames between the tap and the video, whose shares
    // count as well.
    readonly HashSet<float> shares = [];
    float unpaid = Wallet.CollectedMoneyInLevel;
    bool isClaimed;

    public bool IsSettled => unpaid == 0 && (isClaimed ? shares : [0]).Any(share =>
        MathF.Abs(Collected + share - Paid) < 0.1f + balance * 1e-6f);

    static Currency Wallet => Currency.Instance;

    float Paid => Wallet.CurrentCurrency - balance;

    // All that the level collected, paid or not.
    float Collected { get; set; } = Wallet.CollectedMoneyInLevel;

    /// <summary>Call whenever the money changes.</summary>
    public void Count()
    {
        if (Wallet.CollectedMoneyInLevel > unpaid)
            Collected += Wallet.CollectedMoneyInLevel - unpaid;
        unpaid = Wallet.CollectedMoneyInLevel;
    }

    /// <summary>Call after every frame of the result: the multiplier counts once it says so and it has been paid for.</summary>
    public void Watch()
    {
        var panel = RewardMultiplierPanel.Find();
        if (panel is { IsOnOffer: true } && !MorvyManager.Instance.AdsManager.IsInterstitialOrRewardedVisible())
            shares.Add(Wallet.CollectedMoneyInLevel * (panel.GetPickedValue() - 1));
        isClaimed |= panel is { IsRewarded: true }
            && (SkipIt.Instance.CurrentSkipIt < tokens || videos.Paid > videosPaid);
    }

    public override string ToString() => $"{Paid} for a yield of {Collected}{(isClaimed ? ", multiplied" : "")}";
}
