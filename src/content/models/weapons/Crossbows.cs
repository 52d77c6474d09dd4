/*
 * Assembles the crossbow for a level around a fixed tiller. The main limb curve places the
 * pulleys, thorns and wings, and its last point also anchors the cord and goes into the result, so
 * these stay joined when the curve changes. Higher levels add parts or swap them, with null
 * standing for a part left out.
 */
using static Zorvane.Content.Fittings;
using static Zorvane.Content.GunParts;
using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>From a plain wooden crossbow to a golden siege engine with two pairs of limbs.</summary>
static class Crossbows
{
    /// <summary>
    /// Build reads this by level without clamping, so a new level needs a new entry.
    /// </summary>
    static readonly Livery[] Liveries =
    [
        new(0xE0453A, 0xFFC529, 0xB86A30, 0x5FD0FF),
        new(0x2F7BF0, 0xDDE8FF, 0x8A4B26, 0xFF6B3D),
        new(0x1FB58F, 0xFFC529, 0x3B4370, 0xFF4B55),
        new(0xFF7A29, 0xFFF0CC, 0x8C2B3A, 0x5FF0FF),
        new(0x38C4F5, 0xFFFFFF, 0x4A35B8, 0xFF5DD0),
        new(0xFFBE1A, 0xFFFFFF, 0xC81E46, 0x2FD0FF),
    ];

    public static WeaponParts Build(int level)
    {
        var paint = Liveries[level];
        var limb = Limbs.Curve(2.35f, 1.55f, 0.8f, recurved: level >= 2);
        // Level 0 has no cuffs and levels from 2 up have two. Drums grow from radius 0.27 at level
        // 1 to 0.39 at level 5. The second pair of limbs, from level 3, has its own smaller curve
        // and lies 0.25 lower.
        var body = Group(
            Tiller(paint),
            Limbs.Pair(limb, 0.19f, paint, cuffs: Math.Min(level, 2)),
            level < 4
                ? Ring(0.3f, 0.07f, paint.Trim, 8, 5).At(0, -0.05f, 2.85f)
                : Plate(paint.Trim, 0.2f, (-0.45f, 2.5f), (0.45f, 2.5f), (0.5f, 2.8f), (0, 3.35f), (-0.5f, 2.8f)),
            level >= 1 ? Drum(0.24f + 0.03f * level, 0.2f, paint).At(0.42f, -0.1f, 0.55f).Paired() : null,
            level >= 2 ? Limbs.Pulleys(limb[^1], paint) : null,
            level >= 3
                ? Limbs.Pair(Limbs.Curve(1.45f, 1.15f, 0.6f, recurved: false), 0.15f, paint, 0).At(0, -0.25f, 0)
                : null,
            level is 2 or 4 ? Limbs.Thorns(limb, 0.15f + 0.15f * level, paint.Trim) : null,
            level >= 4 ? Jewel(0.18f, paint).At(0, 0.18f, 0.25f) : null,
            level == 5 ? Wing(1.2f, 3, paint.Trim, paint.Gem).Turned(0, -55, 0).At(limb[4]).Paired() : null);

        var cord = Limbs.String(limb[^1], 0.75f, paint, shines: level >= 4);
        return new(body, cord, 2.8f, limb[^1]) { Loaded = Arrows.Nocked(2.1f, paint.Body).At(0, 0.3f, 1.75f) };
    }

    /// <summary>
    /// The steel block reaches y 0.17 while the grip plate ends at 0.11, so it stands 0.06 proud.
    /// Scaling the handle after it is placed also moves it, from z 0.6 to 0.48.
    /// </summary>
    static Shape Tiller(Livery paint) => Group(
        Plate(paint.Grip, 0.46f, (-0.38f, 0), (0.38f, 0), (0.36f, 0.8f), (0.24f, 1.2f), (0.24f, 2.5f), (-0.24f, 2.5f),
            (-0.24f, 1.2f), (-0.36f, 0.8f)).At(0, -0.12f, 0),
        Block(0.7f, 2.5f, 0.2f, 0.1f, Steel, 0.12f),
        Block(-0.08f, 0.1f, 0.84f, 0.54f, paint.Trim, -0.12f),
        Block(0.55f, 0.78f, 0.4f, 0.3f, Iron, 0.15f),
        Block(2.1f, 2.6f, 0.66f, 0.56f, paint.Trim, -0.07f),
        Handle(0.6f, paint).Scaled(0.8f));
}
