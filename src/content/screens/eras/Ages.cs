namespace Zorvane.Content;

/// <summary>How the eras are presented to the player, who knows them as ages.</summary>
public static class Ages
{
    static readonly string[] Timelines = ["TIMELINE I", "TIMELINE II", "TIMELINE III"];

    static readonly uint[] Colors =
        [0x58C85A, 0x27B5A0, 0xF5A04A, 0x5FC0F2, 0x4C8DFF, 0x86B83A, 0xF0763C, 0xE566A8, 0xA765FF];

    public static IEnumerable<int> All => Enumerable.Range(0, YearManager.EraCount);

    public static string TimelineName(int timeline) => Timelines[timeline];

    /// <summary>Counted from 0, as the locks on skill cards and slots count it.</summary>
    public static string WeaponLevel(int era) => $"LEVEL {era.ToText()} WEAPON";

    public static string Weapon(int era) => Arsenal.Of(era).Name.ToUpperInvariant();

    public static string Place(int era) => World.Of(era).Name;

    public static Color ColorOf(int era) => Color.Hex(Colors[era]);

    public static Sprite Emblem(int era) => Arsenal.Of(era).Weapons[0].Icon;

    public static IEnumerable<int> In(int timeline) =>
        Enumerable.Range(timeline * YearManager.YearsPerTimeline, YearManager.YearsPerTimeline);
}
