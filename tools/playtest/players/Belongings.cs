/*
 * Reads the player's lasting possessions from the game's live singletons into one record, which
 * can then be written out as JSON without asking the game again.
 */
using System.Text.Json.Nodes;

namespace Zorvane.Playtest;

/// <summary>What a player owns that outlasts an era. Skill levels count from 1, as on the cards.</summary>
public sealed record Belongings(
    int Slots, Dictionary<SkillType, int> SkillLevels, int PassTier, int Charms, float Tokens, bool NoAds)
{
    /// <summary>
    /// The game counts skill levels from 0, so a bought skill at level 0 is recorded as 1; a skill
    /// that is not bought has no entry.
    /// </summary>
    public static Belongings Now() => new(
        SkillManager.Instance.skillSlots.Count(slot => slot.IsBought),
        SkillCatalog.Current.All.Where(skill => skill.isBuyed == 1)
            .ToDictionary(skill => skill.cardType, skill => skill.level + 1),
        BattlePassManager.Instance.PassLevel,
        CharmManager.Instance.charms.Count(charm => charm.IsClaimed()),
        SkipIt.Instance.CurrentSkipIt,
        MorvyManager.Instance.AdsManager.IsNoAdsActive());

    public JsonObject ToJson() => new()
    {
        ["slots"] = Slots,
        ["skills"] = SkillLevels.Count,
        ["skill_levels"] = Json.Counts(SkillLevels),
        ["pass_tier"] = PassTier,
        ["charms"] = Charms,
        ["tokens"] = Tokens,
        ["no_ads"] = NoAds,
    };
}
