using System.Globalization;

namespace Zorvane.Playtest;

/// <summary>
/// All that the player holds or is owed, as the running game has it, taken before a restart and again after it.
/// The amounts that a restart pays into are kept apart; the goods must come back as they were.
/// </summary>
/// <param name="Owed">A won level's money, which the restart must pay.</param>
/// <param name="Tier">The pass's tier, which keys in the air may raise as they are paid at the start.</param>
/// <param name="Keys">Every key that the pass has had: the balance, those spent on its tiers and those in the air.</param>
/// <param name="KeysWaiting">Whether a batch of keys is waiting to fly, as it may at the next start.</param>
/// <param name="CharmOwed">The charm that the won level has earned and not revealed yet.</param>
/// <param name="SkillSeconds">The countdown of a gift's skill, as it reads.</param>
public sealed record Holdings(
    float Money, float Owed, int Tier, float Keys, bool KeysWaiting, int? CharmOwed, int? SkillSeconds,
    List<string> Goods)
{
    /// <summary>
    /// The rewards that stay with a level until it is won, beside a gift's skill: the books' own list, as the offers
    /// promise them "for the whole level", whatever the game keeps.
    /// </summary>
    public static readonly GameEventType[] Lasting =
    [
        GameEventType.ExtraBulletsClaimed, GameEventType.DoubleShootClaimed, GameEventType.ReloadSpeedClaimed,
        GameEventType.TripleShootClaimed, GameEventType.DoubleGunClaimed, GameEventType.TripleGunClaimed,
    ];

    public static readonly string[] BoostKeys =
        [BattlePassManager.passPowerKey, BattlePassManager.passDoubleGunKey, BattlePassManager.passTripleGunKey];

    /// <param name="won">The number of the level, if it is won: it may have been left already, and be loading the next.</param>
    /// <param name="given">What the level has been given since it loaded: only a level that is not won keeps it.</param>
    /// <param name="boostsAt">When the pass boosts are judged: one clock for both sides of a restart.</param>
    /// <param name="isLoading">
    /// Whether a level's scene has loaded and not yet announced it: it gives back what the level keeps as it does, so
    /// until then the player holds what the level's record holds.
    /// </param>
    public static Holdings Take(
        GameSession game, int? won, IEnumerable<GameEventType> given, DateTime boostsAt, bool isLoading = false)
    {
        var currency = Currency.Instance;
        var skills = SkillManager.Instance;
        var kept = isLoading ? LevelRewards.HeldSkill() : null;
        bool hasSkill = won is null && skills.HasRewardSkill;
        var charms = CharmManager.Instance;
        int? charmOwed = won is { } level && CharmManager.WinRevealsCharm(level) && charms.HasCharmToReveal
            ? charms.GetVisualCharmIndex + 1
            : null;
        return new(
            currency.CurrentCurrency,
            won is null ? 0 : currency.CollectedMoneyInLevel,
            BattlePassManager.Instance.PassLevel,
            PassKey.Instance.CurrentCurrency + KeysInTheAir(game)
                + GameConfig.Instance.PassLevelThresholds[..BattlePassManager.Instance.PassLevel].Sum(),
            game.Store.GetInt(PassKeyMovementHandler.rewardKey) == 1,
            charmOwed,
            kept is (_, var seconds) && won is null ? (int)seconds
                : hasSkill && game.Find("Skill countdown")?.FindBelow<Label>() is { } countdown ? SecondsOn(countdown.Text)
                : null,
            [
                .. Belongings(game),
                .. won is not null ? []
                    : isLoading ? KeptByTheLevel(game, [.. Lasting.Where(LevelRewards.Holds)], boostsAt, kept?.Skill)
                    : KeptByTheLevel(game, given, boostsAt, skills.HasRewardSkill ? RewardSkill(skills) : null),
            ]);
    }

    /// <summary>Whether a pass boost is over by now, as the pass would find it at a load.</summary>
    public static bool HasRunOut(KeyValueStore store, string boost, DateTime now) =>
        TimeOf(store, boost) is not (var start, var duration) || now - start >= duration;

    /// <summary>When a boost began and how long it lasts, if it can be read.</summary>
    public static (DateTime Start, TimeSpan Duration)? TimeOf(KeyValueStore store, string boost) =>
        DateTime.TryParse(store.GetString(boost), CultureInfo.InvariantCulture, out var start)
        && TimeSpan.TryParse(store.GetString(boost + "maxTime"), CultureInfo.InvariantCulture, out var duration)
            ? (start, duration)
            : null;

    public static int KeysInTheAir(GameSession game) =>
        PassKeyMovementHandler.Find()?.Transform.Children.Count(key => key.Object.IsActive) ?? 0;

    public static int GunsOut => PlayerEvolutionHandler.Instance.IsTripleGunActive ? 3
        : PlayerEvolutionHandler.Instance.IsDoubleGunActive ? 2 : 1;

    static IEnumerable<string> Belongings(GameSession game)
    {
        var store = game.Store;
        var charms = CharmManager.Instance;
        var thresholds = GameConfig.Instance.PassLevelThresholds;
        return
        [
            $"{SkipIt.Instance.CurrentSkipIt.ToText()} skip-its",
            $"era {YearManager.StoredEra}",
            $"no ads: {MorvyManager.Instance.AdsManager.IsNoAdsActive()}",
            .. PassClaims(thresholds.Length),
            .. from boost in BoostKeys where store.Has(boost) select $"boost {boost}",
            .. from boost in BoostKeys
               let time = TimeOf(store, boost)
               where time is not null
               select $"{BoostEnd} {boost} at {time.Value.Start + time.Value.Duration:s}",
            Revealed(charms.GetVisualCharmIndex),
            $"charm {charms.CurrentCharmIndex} worn",
            .. from charm in CharmsClaimed() select $"charm {charm} claimed",
            .. UpgradeCatalog.Current.All.Select(upgrade => $"{upgrade.saveKey} {upgrade.CurrentLevel}"),
            $"evolution {store.GetInt(GunManager.evolveIndexKey)}",
            $"bricks worth x{store.GetFloat(PlayerEvolutionHandler._BarPieceValueMultiplier, 1).ToText()}",
            .. from skill in SkillCatalog.Current.All
               where skill.isBuyed == 1
               select $"{skill.name} {skill.level} with {skill.fillValue.ToText()} wins",
            .. from slot in SkillManager.Instance.skillSlots
               where slot.IsBought
               select $"slot {slot.slotIndex} with {slot.GetActiveSkill()?.name}",
            $"gift day {store.GetInt(DailyRewardManager.currentDayKey, 1)}",
            .. from day in GiftDaysClaimed(game) select $"{Forfeits.GiftDay} {day} claimed",
        ];
    }

    /// <summary>What a level that is not won keeps until its win, and what it loses at a restart.</summary>
    static SkillType RewardSkill(SkillManager skills) => skills.GetSkillByIndex(skills.GetSkillCount() - 1).cardType;

    static IEnumerable<string> KeptByTheLevel(
        GameSession game, IEnumerable<GameEventType> given, DateTime boostsAt, SkillType? giftSkill)
    {
        var held = Lasting.Where(reward => (given.Contains(reward) || IsOut(reward)) && !IsBoosted(reward)).ToList();

        // The third gun brings the second with it, whoever else brought that.
        if (held.Contains(GameEventType.TripleGunClaimed) && !held.Contains(GameEventType.DoubleGunClaimed))
            held.Add(GameEventType.DoubleGunClaimed);
        foreach (var reward in held)
            yield return LevelReward(reward);
        if (giftSkill is { } skill)
            yield return $"{Forfeits.GiftSkill} {skill}";
        if (Currency.Instance.CollectedMoneyInLevel > 0)
            yield return $"{Forfeits.RunMoney} {Currency.Instance.CollectedMoneyInLevel.ToText()}";
        if (given.Contains(GameEventType.SecondChanceClaimed))
            yield return Forfeits.SecondChance;

        // A gun that a boost keeps out goes with the boost; one whose boost is over, with the level.
        bool IsBoosted(GameEventType gun) =>
            GunBoosts(gun).Any(boost => game.Store.Has(boost) && !HasRunOut(game.Store, boost, boostsAt));
    }

    /// <summary>The boosts that bring out a gun: the third brings the second with it.</summary>
    public static string[] GunBoosts(GameEventType gun) => gun switch
    {
        GameEventType.DoubleGunClaimed => [BattlePassManager.passDoubleGunKey, BattlePassManager.passTripleGunKey],
        GameEventType.TripleGunClaimed => [BattlePassManager.passTripleGunKey],
        _ => [],
    };

    // A gun is the level's while it is out, whoever brought it out.
    static bool IsOut(GameEventType gun) => gun switch
    {
        GameEventType.DoubleGunClaimed => PlayerEvolutionHandler.Instance.IsDoubleGunActive,
        GameEventType.TripleGunClaimed => PlayerEvolutionHandler.Instance.IsTripleGunActive,
        _ => false,
    };

    /// <summary>The days of the calendar that are claimed, in the store or on the live calendar.</summary>
    public static SortedSet<int> GiftDaysClaimed(GameSession game)
    {
        var days = new SortedSet<int>(game.Store.GetString(DailyRewardManager.claimedRewardsKey).Split(',')
            .Select(day => int.TryParse(day, out int number) ? number : 0).Where(day => day > 0));
        if (game.App.Scenes.Find<DailyRewardManager>() is { } calendar)
            days.UnionWith(calendar.dailyRewardContainer.Index().Where(cell => cell.Item.claimFeedback.IsActive)
                .Select(cell => cell.Index + 1));
        return days;
    }

    public static IEnumerable<int> CharmsClaimed() => Enumerable.Range(0, CharmModels.All.Count)
        .Where(charm => CharmManager.Instance.GetCharmByIndex(charm).IsClaimed()
            || App.Store.GetInt(Charm.SaveKeyOf(charm)) == 1);

    public static string PassClaim(int tier, string side) => $"pass tier {tier} {side} claimed";

    // In the store, or on the pass's live rows: what the rows show, whether or not it reached the store.
    static IEnumerable<string> PassClaims(int tiers)
    {
        var live = App.Current.Scenes.Loaded.SelectMany(scene => scene.Roots)
            .SelectMany(root => root.AllBelow<BattlePassButtonContainer>(includeInactive: true)).ToList();
        for (int tier = 0; tier < tiers; tier++)
        {
            var stored = StoredClaims(tier);
            var rows = live.Where(row => row.data.Level == tier).Select(row => row.data).ToList();
            foreach (string side in PassSides)
            {
                if (IsClaimed(stored, side) || rows.Exists(row => IsClaimed(row, side)))
                    yield return PassClaim(tier, side);
            }
        }
    }

    /// <summary>The two rewards of a tier.</summary>
    public static readonly string[] PassSides = ["free", "premium"];

    public static bool IsClaimed(BattlePassData tier, string side) =>
        side == "free" ? tier.IsFreeClaimed : tier.IsPremiumClaimed;

    /// <summary>A tier's claims as the store has them.</summary>
    public static BattlePassData StoredClaims(int tier)
    {
        var stored = new BattlePassData { Level = tier };
        stored.Load();
        return stored;
    }

    public const string BoostEnd = "the end of boost";

    public static string Revealed(int charm) => $"charms revealed to {charm}";

    public static string LevelReward(GameEventType reward) => $"the level's {reward}";

    static int? SecondsOn(string countdown) =>
        countdown.Split(':') is [var minutes, var seconds]
        && int.TryParse(minutes, out int whole) && int.TryParse(seconds, out int rest)
            ? whole * 60 + rest
            : null;
}
