namespace Zorvane.Content;

/// <summary>
/// The skills, in the order of their cards. From the fourth weapon on, each opens one or two. Money does not outlast
/// an era, so nothing costs more than one good run pays.
/// </summary>
public sealed class SkillCatalog
{
    public static SkillCatalog Current => App.Shared<SkillCatalog>();

    public Skill[] All { get; } =
    [
        Card(SkillType.Fire, "Fire", Icons.Fire, era: 0, price: 0),
        Card(SkillType.BigBullet, "Big Bullet", Icons.BigBullet, era: 3, price: 15),
        Card(SkillType.Income, "Income", Icons.MoneyBag, era: 3, price: 10),
        Card(SkillType.Poison, "Poison", Icons.Poison, era: 4, price: 12),
        Card(SkillType.Richochet, "Ricochet", Icons.Ricochet, era: 5, price: 12),
        Card(SkillType.Critical, "Critical", Icons.Critical, era: 5, price: 25),
        Card(SkillType.Electric, "Electric", Icons.Electric, era: 6, price: 18),
        Card(SkillType.Push, "Push", Icons.Push, era: 7, price: 15),
        Card(SkillType.DoubleBullet, "Double Bullet", Icons.DoubleBullet, era: 8, price: 10),
    ];

    public Skill this[SkillType type] => All.Single(skill => skill.cardType == type);

    /// <summary>New for each scene. The first is free: a player reaches the cards with next to no money.</summary>
    public static SkillSlot[] Slots() =>
        [Slot(0, era: 0, price: 0), Slot(1, era: 4, price: 20), Slot(2, era: 6, price: 30)];

    static SkillSlot Slot(int index, int era, float price) =>
        new() { slotIndex = index, lockType = LockType.Gun, lockValue = era, price = price };

    // A locked card always names the weapon that opens it, so none is locked by level.
    static Skill Card(SkillType type, string name, Sprite icon, int era, float price) => new()
    {
        AssetName = name,
        cardType = type,
        name = name,
        icon = icon,
        lockType = LockType.Gun,
        lockOpenYear = era,
        price = price,
    };
}
