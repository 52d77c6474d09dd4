namespace Zorvane.Content;

/// <summary>The skills, in the order of their cards. Nearly every new weapon opens another.</summary>
public sealed class SkillCatalog
{
    public static SkillCatalog Current => App.Shared<SkillCatalog>();

    public Skill[] All { get; } =
    [
        Card(SkillType.Fire, "Fire", Icons.Fire, era: 0, price: 0),
        Card(SkillType.BigBullet, "Big Bullet", Icons.BigBullet, era: 0, price: 15),
        Card(SkillType.Income, "Income", Icons.MoneyBag, era: 1, price: 20),
        Card(SkillType.Critical, "Critical", Icons.Critical, era: 2, price: 25),
        Card(SkillType.Poison, "Poison", Icons.Poison, era: 3, price: 30),
        Card(SkillType.Richochet, "Ricochet", Icons.Ricochet, era: 4, price: 35),
        Card(SkillType.Push, "Push", Icons.Push, era: 5, price: 40),
        Card(SkillType.Electric, "Electric", Icons.Electric, era: 6, price: 45),
        Card(SkillType.DoubleBullet, "Double Bullet", Icons.DoubleBullet, era: 8, price: 50),
    ];

    public Skill this[SkillType type] => All.Single(skill => skill.cardType == type);

    /// <summary>New for each scene. The first is free: a player reaches the cards with next to no money.</summary>
    public static SkillSlot[] Slots() =>
        [Slot(0, era: 0, price: 0), Slot(1, era: 3, price: 50), Slot(2, era: 6, price: 90)];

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
