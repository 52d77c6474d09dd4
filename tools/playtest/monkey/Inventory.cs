namespace Zorvane.Playtest;

/// <summary>What the player has bought or claimed for good, as the running game has it rather than the store.</summary>
public static class Inventory
{
    public static List<string> List() => [$"{Currency.Instance.CurrentCurrency.ToText()} money", .. Goods()];

    /// <summary>All but the money, which a won level may add to at a restart.</summary>
    public static List<string> Goods() =>
    [
        $"{SkipIt.Instance.CurrentSkipIt.ToText()} skip-its",
        $"era {YearManager.StoredEra}",
        $"charm {CharmManager.Instance.CurrentCharmIndex} worn",
        $"no ads: {MorvyManager.Instance.AdsManager.IsNoAdsActive()}",
        .. Enumerable.Range(0, BattlePassManager.Instance.PassLevel).Select(tier => $"pass tier {tier + 1}"),
        .. UpgradeCatalog.Current.All.Select(upgrade => $"{upgrade.saveKey} {upgrade.CurrentLevel}"),
        .. from skill in SkillCatalog.Current.All
           where skill.isBuyed == 1
           select $"{skill.name} {skill.level} with {skill.fillValue.ToText()} wins",
        .. from slot in SkillManager.Instance.skillSlots
           where slot.IsBought
           select $"slot {slot.slotIndex} with {slot.GetActiveSkill()?.name}",
        .. from charm in Enumerable.Range(0, CharmModels.All.Count)
           where CharmManager.Instance.GetCharmByIndex(charm).IsClaimed()
           select $"charm {charm}",
    ];
}
