using System.Globalization;
using static Zorvane.Game.GameEventType;

namespace Zorvane.Playtest;

/// <summary>
/// Books every change of the three balances against its cause in the frame that makes it: a purchase at the price
/// that its button showed before the tap, a reward of the amount that its screen promised, the run or a level's
/// result. It also counts each claim as the live game shows it, which must be paid once and kept. Where the
/// game may differ from its screen, <see cref="Leeway"/> says so.
/// </summary>
sealed class Ledger(GameSession game)
{
    static readonly GameEventType[] Upgrades =
    [
        WeaponUpgradePurchased, FireRateUpgradePurchased, FireRangeUpgradePurchased, IncomeUpgradePurchased,
        BulletEvolvePurchased, BulletCountPurchased,
    ];

    /// <summary>
    /// The rewards that a token or a video may pay for, beside a free level, a doubled gift and a spin. Each gun brings
    /// the other's event with it, so the two are one grant.
    /// </summary>
    static readonly Dictionary<GameEventType, string> Offers = new()
    {
        [ExtraBulletsClaimed] = "extra bullets",
        [DoubleShootClaimed] = "double shot",
        [ReloadSpeedClaimed] = "rapid fire",
        [TripleShootClaimed] = "triple shot",
        [DoubleGunClaimed] = "a gun",
        [TripleGunClaimed] = "a gun",
        [SecondChanceClaimed] = "a second chance",
        [BarPieceValueMultiplierClaimed] = "the bricks' multiplier",
        [FireRateReward] = "fire rate",
        [CharmRewarded] = "a charm",
    };

    readonly List<string> causes = [];
    readonly HashSet<string> offered = [];
    Shown shown = Shown.None;
    Balances last;
    float moneyDue;
    float tokensDue;
    int grants;
    string? open;
    float moneyHeard;
    float payment;
    Dictionary<GameEventType, string>? pricesAtPayment;
    SkillManager? sceneOfLastFrame;
    bool isLoad;
    bool isFresh = true;
    Cached cached = Cached.None;

    /// <summary>The claims that play has shown, each of which must be paid once and outlast every restart.</summary>
    public HashSet<string> Claims { get; } = [];

    public string? Foul { get; private set; }

    /// <summary>Call when a game has started: what it pays as it starts is the books' <see cref="Books"/>.</summary>
    public void Restart() => isFresh = true;

    /// <summary>Call for every event, before the game hears it.</summary>
    public void Hear(GameEventType type)
    {
        if (type == LevelLoaded)
            (cached, isLoad) = (Cached.None, true);
        if (isFresh)
            return;

        // A payment is the change that the event of its purchase follows at once. Its button still shows the price
        // that was paid, since the referee hears of the change before the buttons do.
        var (paid, tags) = (payment, pricesAtPayment);
        (payment, pricesAtPayment) = (0, null);
        if (type == CurrencyChanged)
        {
            payment = Math.Min(Currency.Instance.CurrentCurrency - moneyHeard, 0);
            moneyHeard = Currency.Instance.CurrentCurrency;
            if (payment < 0)
            {
                pricesAtPayment = [];
                foreach (var button in App.Current.Scenes.All<UpgradeButton>())
                    pricesAtPayment.TryAdd(button.upgradePart.eventType, button.currencyText.Text);
            }
        }
        else if (Upgrades.Contains(type))
            BookUpgrade(type, paid, tags);
        else if (Offers.TryGetValue(type, out string? offer))
            offered.Add(offer);
        else if (type == DailyRewardedPopup)
            BookGift();
        else if (type == AfterIncreasingYear)
            open = Leeway.NewEra;
    }

    /// <summary>Call after every frame.</summary>
    public void EndFrame(bool isRunning, bool spinBegan, bool multiplied)
    {
        if (cached == Cached.None || isFresh)
            cached = Cached.Find(game);

        // The level that replaces the scene at this frame's end brings back its boosts before it announces itself.
        var scene = SkillManager.Find();
        isLoad |= !ReferenceEquals(scene, sceneOfLastFrame);
        sceneOfLastFrame = scene;
        var now = Balances.Of(game);
        if (isFresh)
        {
            (last, shown, isFresh) = (now, Shown.Take(cached), false);
            Clear();
            return;
        }
        if (spinBegan)
            BookSpin();
        if (multiplied)
            Grant("the multiplier");
        var free = BookPassClaims();
        if (spinBegan)
            free.Add(Offers[DoubleGunClaimed]);
        BookOffers(offer => isLoad || free.Contains(offer));
        BookNewlyOwned();
        if (isRunning || Currency.Instance.CollectedMoneyInLevel < shown.Collected)
            open ??= isRunning ? Leeway.Run : Leeway.Result;

        Judge(now);
        (last, shown) = (now, Shown.Take(cached));
        Clear();
    }

    void Judge(Balances now)
    {
        float money = now.Money - last.Money;
        bool isPaid = open switch
        {
            null => IsNear(money, moneyDue),
            Leeway.NewEra or Leeway.Run => true,
            _ => money >= moneyDue - Near(moneyDue),
        };
        if (!isPaid)
            Foul ??= $"The money has changed by {money.ToText()} for {Causes(moneyDue)}.";

        float spent = tokensDue - (now.Tokens - last.Tokens);
        if (!IsNear(spent, MathF.Round(spent)) || spent < -0.01f || spent > grants + 0.01f)
            Foul ??= $"The tokens have changed by {(now.Tokens - last.Tokens).ToText()} for {Causes(tokensDue)}"
                + $" and {grants.ToText()} grants that a token may pay for.";

        float keys = now.Keys - last.Keys;
        // A batch may be earned and fly in one frame, as a win that loads the next level does.
        bool flew = (!now.KeysWaiting && last.KeysWaiting) || now.InTheAir > last.InTheAir;
        if (flew ? keys is < PassKeyMovementHandler.FewestKeys or > PassKeyMovementHandler.MostKeys : !IsNear(keys, 0))
            Foul ??= $"The pass has had {keys.ToText()} keys more{(flew ? " for a batch" : "")} in a frame.";
    }

    string Causes(float due) => causes.Count == 0 ? $"no cause, {due.ToText()} due"
        : $"{string.Join(", ", causes)}{(open is null ? "" : $", {open}")}, {due.ToText()} due";

    // What a level gives back as it loads, a boost of the pass and the wheel's gun come with no payment of their own.
    void BookOffers(Func<string, bool> isFree)
    {
        foreach (string offer in offered)
        {
            if (isFree(offer))
                causes.Add(offer);
            else
                Grant(offer);
        }
    }

    void Clear()
    {
        offered.Clear();
        isLoad = false;
        causes.Clear();
        (moneyDue, tokensDue, grants, open, payment, moneyHeard) = (0, 0, 0, null, 0, last.Money);
    }

    void Grant(string what)
    {
        grants++;
        causes.Add(what);
    }

    void Pay(string what, float money = 0, float tokens = 0)
    {
        moneyDue += money;
        tokensDue += tokens;
        causes.Add($"{what} ({(money != 0 ? money : tokens).ToText()})");
    }

    // A paid level is announced straight after its payment; a free one has none before it, and a token or a video paid.
    void BookUpgrade(GameEventType type, float paid, Dictionary<GameEventType, string>? tags)
    {
        if (paid < 0 && tags is not null && tags.TryGetValue(type, out string? tag))
            Pay($"{type}", money: -Amount(tag, float.NaN));
        else
            Grant($"a free {type}");
    }

    // The gift is paid once, from the pop-up's own figures, and only on the day that is not claimed yet.
    void BookGift()
    {
        var gifts = App.Current.Scenes.Find<DailyRewardManager>();
        var popup = App.Current.Scenes.Find<DailyRewardPopup>();
        int day = game.Store.GetInt(DailyRewardManager.currentDayKey, 1);
        if (gifts is null || popup is null || day < 1 || day > gifts.dailyRewardContainer.Length
            || Holdings.GiftDaysClaimed(game).Contains(day))
            return;
        var reward = gifts.dailyRewardContainer[day - 1].DailyRewardData;
        float amount = Amount((popup.Multiplier == 2 ? popup.doubleValueField : popup.valueField).Text, reward.amount);
        if (popup.Multiplier == 2)
            Grant("a doubled gift");
        if (reward.rewardType == RewardType.Money)
            Pay("the gift", money: amount);
        else if (reward.rewardType == RewardType.SkipIt)
            Pay("the gift", tokens: amount);
    }

    void BookSpin()
    {
        Grant("a spin");
        string prize = LuckyWheel.Instance.rewardText.Text;
        if (prize == "Skip It")
            Pay(prize, tokens: 3);
        else if (prize.EndsWith(" Money", StringComparison.Ordinal))
            Pay(prize, money: Amount(prize[..^" Money".Length], float.NaN));
    }

    // Cards and slots are bought at the price that they showed, and a charm claimed in the shop is paid for.
    void BookNewlyOwned()
    {
        foreach (var (skill, price) in shown.SkillsForSale)
        {
            if (skill.isBuyed == 1)
                Pay($"the card {skill.name}", money: -price);
        }
        foreach (var (slot, price) in shown.SlotsForSale)
        {
            if (slot.IsBought)
                Pay($"slot {slot.slotIndex}", money: -price);
        }
        foreach (int charm in Holdings.CharmsClaimed().Except(shown.Charms))
        {
            if (!Claims.Add($"charm {charm} claimed"))
                Foul ??= $"Charm {charm} has been claimed twice.";
            if (!causes.Contains(Offers[CharmRewarded]))
                Grant($"charm {charm}");
        }
    }

    // A tier's reward is paid as its card promised, in the frame in which its row shows it claimed, and once. A row
    // that was hidden may have been opened and tapped in one slow frame; one that opens reads the store, not a claim.
    /// <returns>The rewards that the claimed boosts bring, which no token pays for.</returns>
    HashSet<string> BookPassClaims()
    {
        HashSet<string> boosted = [];
        foreach (var (tier, side, row) in shown.Unclaimed)
        {
            var reward = side == "free" ? row.freeReward : row.premiumReward;
            if (row.data.Level != tier || !Holdings.IsClaimed(row.data, side))
                continue;
            string claim = Holdings.PassClaim(tier, side);
            if (!Claims.Add(claim))
                Foul ??= $"The {claim} has been paid twice.";
            if (reward is BattlePassCurrencyReward currency)
            {
                float amount = Amount(Promise(reward), currency.rewardAmount);
                if (currency.currencyRewardType == BattlePassCurrencyRewardType.Money)
                    Pay(claim, money: amount);
                else
                    Pay(claim, tokens: amount);
                continue;
            }
            causes.Add(claim);
            if (reward is BattlePassSkillReward boost)
                boosted.Add(boost.skillRewardType == BattlePassSkillRewardType.x2FireRate
                    ? Offers[FireRateReward] : Offers[DoubleGunClaimed]);
        }
        return boosted;
    }

    static string Promise(BattlePassReward reward) =>
        (reward.Object.Tree(includeInactive: true).FirstOrDefault(each => each.Name == "Amount")?.Find<Label>()?.Text
            ?? "").TrimStart('+');

    /// <param name="Keys">Every key that the pass has had: the balance, those spent on its tiers and those in the air.</param>
    readonly record struct Balances(float Money, float Tokens, float Keys, int InTheAir, bool KeysWaiting)
    {
        public static Balances Of(GameSession game)
        {
            int inTheAir = Holdings.KeysInTheAir(game);
            return new(
                Currency.Instance.CurrentCurrency,
                SkipIt.Instance.CurrentSkipIt,
                PassKey.Instance.CurrentCurrency + inTheAir
                    + GameConfig.Instance.PassLevelThresholds[..BattlePassManager.Instance.PassLevel].Sum(),
                inTheAir,
                App.Store.GetInt(PassKeyMovementHandler.rewardKey) == 1);
        }
    }

    static float Amount(string text, float otherwise) =>
        float.TryParse(text.TrimStart('x'), NumberStyles.Float, CultureInfo.InvariantCulture, out float amount)
            ? amount
            : otherwise;

    static bool IsNear(float amount, float other) => MathF.Abs(amount - other) <= Near(other);

    static float Near(float amount) => 0.011f + MathF.Abs(amount) * 1e-5f;

    /// <summary>What the screen showed at the end of a frame, for the taps of the next.</summary>
    sealed record Shown(
        float Collected, List<(Skill, float)> SkillsForSale, List<(SkillSlot, float)> SlotsForSale, List<int> Charms,
        List<(int Tier, string Side, BattlePassButtonContainer Row)> Unclaimed)
    {
        public static readonly Shown None = new(0, [], [], [], []);

        // A card whose tab has never been opened shows its price nowhere yet, and a slow frame's second tap can buy
        // it on the page that the first one opened.
        static string PriceOnCard(Cached level, Skill skill) =>
            Array.Find(level.Cards, card => card.skill == skill)?.priceText.Text ?? "";

        public static Shown Take(Cached level) => new(
            Currency.Instance.CollectedMoneyInLevel,
            [.. from skill in SkillManager.Instance.allSkills
                where skill.isBuyed != 1
                select (skill, Amount(PriceOnCard(level, skill), skill.price))],
            [.. from slot in SkillManager.Instance.skillSlots
                where !slot.IsBought
                select (slot, Amount(slot.priceText.Text, slot.price))],
            [.. Holdings.CharmsClaimed()],
            [.. from tier in Enumerable.Range(0, level.PassRows.Length)
                let row = level.PassRows[tier]
                let stored = Holdings.StoredClaims(tier)
                from side in Holdings.PassSides
                where !Holdings.IsClaimed(stored, side)
                where row.data.Level != tier || !Holdings.IsClaimed(row.data, side)
                select (tier, side, row)]);
    }

    /// <summary>What a level's screens hold, found once a level, since a search of every frame would slow the soak.</summary>
    sealed record Cached(SkillCard[] Cards, BattlePassButtonContainer[] PassRows)
    {
        public static readonly Cached None = new([], []);

        // Hidden screens too, since a tap opens them and buys in the next frame.
        public static Cached Find(GameSession game)
        {
            var all = game.App.Scenes.Loaded.SelectMany(scene => scene.Roots)
                .SelectMany(root => root.Tree(includeInactive: true)).ToList();
            return new(
                [.. all.Select(each => each.Find<SkillCard>()).OfType<SkillCard>()],
                [.. all.Select(each => each.Find<BattlePassButtonContainer>()).OfType<BattlePassButtonContainer>()]);
        }
    }
}
