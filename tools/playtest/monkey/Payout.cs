namespace Zorvane.Playtest;

/// <summary>
/// Follows the money from a level's result on: its yield is due once, plainly, or by one multiplier that was claimed
/// and paid for. A multiplier adds the share that its panel showed at the tap to all that the level has collected:
/// coins that land after the tap are paid plainly.
/// </summary>
sealed class Payout
{
    readonly Videos videos;
    readonly float balance = Wallet.CurrentCurrency;
    readonly float tokens = SkipIt.Instance.CurrentSkipIt;
    readonly int videosPaid;

    // The share of each tap on the multiplier, as its panel showed it at the end of the frame before: a video that
    // ends a later tap's may pay that one.
    readonly HashSet<float> shares = [];
    float unpaid = Wallet.CollectedMoneyInLevel;
    float? shownShare;
    bool isTapped;
    bool isClaimed;

    public Payout(Videos videos)
    {
        (this.videos, videosPaid) = (videos, videos.Paid);
        var button = UIManager.Instance.GetPanel(PanelType.Success)?.Object.Tree(includeInactive: true)
            .FirstOrDefault(each => each.Name == "MULTIPLY")?.Find<Button>();
        button?.Clicks.Subscribe(_ => isTapped = true);
    }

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
        if (isTapped && shownShare is { } share)
            shares.Add(share);
        isTapped = false;
        shownShare = panel is { IsOnOffer: true } ? Wallet.CollectedMoneyInLevel * (panel.GetPickedValue() - 1) : null;
        isClaimed |= panel is { IsRewarded: true }
            && (SkipIt.Instance.CurrentSkipIt < tokens || videos.Paid > videosPaid);
    }

    public override string ToString() => $"{Paid} for a yield of {Collected}{(isClaimed ? ", multiplied" : "")}";
}
