/*
 * Opens the Load tab, buys slots and then skills, raises the cards that show a level-up, drags the
 * best owned skills into the bought slots, and goes back to the home tab. The order matters: what
 * is bought on a visit can be levelled and equipped on the same visit. BestFirst ranks the skills
 * throughout, so it decides both which is offered the money first and which gets a slot.
 */
namespace Zorvane.Playtest;

/// <summary>Keeps the Load tab in order: buys what the money allows, levels full cards, and equips the best.</summary>
static class Loadout
{
    // Only the first two help against the finish field.
    static readonly SkillType[] BestFirst =
    [
        SkillType.BigBullet, SkillType.Critical, SkillType.Electric, SkillType.Fire, SkillType.Income,
        SkillType.Poison, SkillType.Richochet, SkillType.Push, SkillType.DoubleBullet,
    ];

    static IEnumerable<Skill> Skills => BestFirst.Select(type => SkillCatalog.Current[type]);

    static SkillSlot[] Slots => SkillManager.Instance.skillSlots;

    public static void Improve(GameSession game)
    {
        if (YearManager.Instance.GetTimeLine() < Tutorial.Timeline)
            return;
        game.OpenTab("LOAD");
        Buy(game);
        LevelUp(game);
        Equip(game);
        game.OpenTab("HOME");
    }

    static void Buy(GameSession game)
    {
        // The filter runs lazily, between purchases, so each price is checked against the money
        // that the last one left. A list made beforehand would tap for things that can no longer
        // be paid for.
        foreach (var slot in Slots.Where(slot => slot.buyPanel.IsLive && slot.price <= game.Money))
            TapUntil(game, $"{PathOf(slot)}/Buy", () => slot.IsBought);
        foreach (var skill in Skills.Where(skill => IsForSale(skill) && skill.price <= game.Money))
            TapUntil(game, PathOf(skill), () => IsOwned(skill));
    }

    static void LevelUp(GameSession game)
    {
        // Each card is visited once, so it rises by one level at most per call.
        foreach (var skill in Skills.Where(skill => game.Shows($"{PathOf(skill)}/Level up")))
        {
            int level = skill.level;
            TapUntil(game, PathOf(skill), () => skill.level > level);
        }
    }

    static void Equip(GameSession game)
    {
        SkillSlot[] slots = [.. Slots.Where(slot => slot.IsBought)];
        // With two slots bought, and BigBullet, Fire and Push owned, this gives BigBullet and
        // Fire.
        Skill[] best = [.. Skills.Where(IsOwned).Take(slots.Length)];
        foreach (var skill in best.Where(skill => SkillManager.Instance.FindSlotOf(skill) is null))
        {
            // There are no more best skills than slots, so while one of them is unplaced, and none
            // fills two slots, some slot holds something else; First would throw otherwise.
            var slot = slots.First(slot => !best.Contains(slot.GetActiveSkill()));
            game.DragOnto(PathOf(skill), PathOf(slot));
            game.RunUntil(() => slot.GetActiveSkill() == skill, seconds: 1, $"{skill.name} to be equipped");
        }
    }

    static void TapUntil(GameSession game, string path, Func<bool> done)
    {
        game.Tap(path);
        game.RunUntil(done, seconds: 1, $"{path} to answer a tap");
    }

    static bool IsOwned(Skill skill) => skill.isBuyed == 1;

    static bool IsForSale(Skill skill) => !IsOwned(skill) && !skill.SkillLocked();

    static string PathOf(Skill skill) => $"Load tab/{skill.name}";

    static string PathOf(SkillSlot slot) => $"Slots/Slot {slot.slotIndex + 1}";
}
