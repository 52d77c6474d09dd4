/*
 * Assembles the bow for a level from one limb curve, which places the ornaments, the string and
 * the returned tip alike, so a change to the curve moves them together. Parts that a level lacks
 * are null in the group. Arsenal calls Build with levels 0 to 5.
 */
using static Zorvane.Content.Fittings;
using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>From a hunter's bow to a winged golden one. They lie level, so that the whole arc shows.</summary>
static class Bows
{
    /// <summary>
    /// Indexed directly by level, so it needs an entry for each of Arsenal.Levels.
    /// </summary>
    static readonly Livery[] Liveries =
    [
        new(0xC4742F, 0xFFF0CC, 0xE8452F, 0x58CC3C),
        new(0x3FA845, 0xFFD24A, 0x8A4B26, 0xFF6B3D),
        new(0xE23B3B, 0xFFF0CC, 0x3B4370, 0xFFC529),
        new(0x2F7BF0, 0xDDE8FF, 0xFF9F2E, 0x5FF0FF),
        new(0x6B36D6, 0xFF9F2E, 0x2A2F5C, 0xFF5DD0),
        new(0xFFBE1A, 0xFFFFFF, 0xE8264A, 0x2FD0FF),
    ];

    public static WeaponParts Build(int level)
    {
        var paint = Liveries[level];
        var limb = Limbs.Curve(2.4f, 1.75f, 1.15f, recurved: level >= 2);
        // Limbs thicken from 0.19 to 0.23 over the levels, and cuffs stop at four. Ornaments sit
        // at fixed indices, so the curve must keep at least 11 points.
        var body = Group(
            Limbs.Pair(limb, 0.19f + 0.008f * level, paint, cuffs: Math.Min(level + 1, 4)),
            Cuff(limb, 0, 0.26f, 0.6f, paint.Grip),
            level == 1 ? Wing(0.6f, 2, Ivory, paint.Gem).Turned(0, -25, 0).At(limb[10]).Paired() : null,
            level >= 2 ? Jewel(0.15f, paint).At(limb[4] + new Vector3(0, 0.18f, 0)).Paired() : null,
            level is 2 or 4 ? Limbs.Thorns(limb, 0.2f + 0.15f * level, paint.Trim) : null,
            level is 3 or 4 ? Limbs.Pulleys(limb[^1], paint) : null,
            level >= 3 ? Guard(paint).At(limb[0]) : null,
            level is 3 or 5
                ? Wing(0.25f * level, level - 1, paint.Trim, paint.Gem).Turned(0, -55, 0).At(limb[5]).Paired()
                : null);

        return new(body, Limbs.String(limb[^1], 0.25f, paint, shines: level >= 4), 2.7f, limb[^1])
        {
            Loaded = Arrows.Nocked(2.9f, paint.Gem).At(0, 0.28f, 1.65f),
        };
    }

    /// <summary>
    /// The outline starts at x 0.15, so the pair leaves a gap of 0.3 in the middle.
    /// </summary>
    static Shape Guard(Livery paint) =>
        Plate(paint.Trim, 0.2f, (0.15f, 0), (0.55f, 0), (0.6f, 0.4f), (0.3f, 0.85f), (0.3f, 0.35f)).Paired();
}
