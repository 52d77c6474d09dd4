/*
 * Build gathers a body that gains fittings with level and a barrel that recoils through it under
 * Stroke.Kick. Shroud, Bipod and Rails are body parts and do not slide; the muzzle fittings are
 * grouped with the barrel and do. Shots start at the same Length for each level, even where the
 * rails reach further.
 */
using static Zorvane.Content.Fittings;
using static Zorvane.Content.GunParts;
using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>From a hunting rifle to a golden rail gun, always under an outsize scope.</summary>
static class SniperRifles
{
    const float Length = 3.4f;

    static readonly Livery[] Liveries =
    [
        new(0x1FB5A0, 0xFFF0CC, 0xD9772E, 0x5FF0FF),
        new(0x6BB83A, 0xFFC529, 0x3F7A35, 0xFF4B55),
        new(0xF2F5FF, 0xFF7A29, 0x2F7BF0, 0x5FF0FF),
        new(0xE8304A, 0xFFFFFF, 0x3B4370, 0xFFE95F),
        new(0x8A4BF0, 0x2BE0C8, 0x2A2F5C, 0xFF5DD0),
        new(0xFFBE1A, 0xFFFFFF, 0xC81E46, 0x2FD0FF),
    ];

    public static WeaponParts Build(int level)
    {
        var paint = Liveries[level];
        // From level 2 a handle replaces the bare trigger. Scaled works about the weapon's origin,
        // so 0.8 also draws the handle from z 1.25 back to 1.0, the z at which the charm hangs.
        var body = Group(
            Stock(0.85f, paint),
            Block(0.7f, 1.75f, 0.52f, 0.54f, paint.Body),
            Block(0.8f, 2.35f, 0.46f, 0.34f, paint.Grip, -0.22f),
            Scope(1.35f, 0.25f, 1.25f + 0.04f * level, level == 0 ? Iron : paint.Body, paint),
            Rod(new(0, 0.05f, 0.95f), new(0.45f, 0.05f, 0.95f), 0.05f, Steel),
            Ball(0.13f, paint.Trim, 6).At(0.48f, 0.05f, 0.95f),
            level >= 2 ? Handle(1.25f, paint).Scaled(0.8f) : Trigger(0.7f, paint.Trim).At(0, -0.3f, 0),
            level >= 1 ? Bipod(paint) : null,
            level >= 2 ? Clip(1.8f, 0.6f, Steel, paint.Trim) : null,
            level >= 3 ? Shroud(paint) : null,
            level >= 4 ? Rails(paint) : null,
            level >= 4 ? Badge(0.35f, -0.22f, 0.44f, paint) : null,
            level == 5 ? Crest(2.75f, 0.25f, 0.95f, paint) : null);
        // The muzzle changes in kind as well as size: collars at 0, a thick sleeve at 1, a brake
        // at 2 and 3 that widens from 0.48 to 0.53, and at 4 and 5 three glowing hoops at z 2.8,
        // 3.04 and 3.28.
        var barrel = Group(
            Barrel(1.7f, Length, 0.13f, Steel, 8),
            level switch
            {
                0 => Group(Collar(Length - 0.15f, 0.19f, 0.26f, paint.Body), Collar(2.3f, 0.18f, 0.12f, paint.Trim)),
                1 => Group(Barrel(Length - 0.8f, Length, 0.22f, paint.Body),
                    Collar(2.75f, 0.24f, 0.1f, paint.Trim).Repeated(2, 0, 0, 0.5f)),
                2 or 3 => Brake(Length, 0.38f + 0.05f * level, paint.Trim),
                _ => Hoop(2.8f, 0.19f, 0.06f, paint.Gem).Glowing().Repeated(3, 0, 0, 0.24f),
            });
        return new(body, new(Stroke.Kick, barrel), Length, level >= 2 ? new(Flank, -0.96f, 1) : new(0, -0.72f, 1));
    }

    static Shape Shroud(Livery paint) =>
        Group(Block(1.7f, 2.6f, 0.48f, 0.46f, paint.Body), Slots(1.9f, 4, 0.18f, 0.5f, 0.22f, paint.Gem).Glowing());

    /// <summary>
    /// Both legs start from one point at x 0, so mirroring joins them at the top. The foot repeats
    /// the rod's end point; move the two together.
    /// </summary>
    static Shape Bipod(Livery paint) => Group(
        Rod(new(0, -0.25f, 2.25f), new(0.25f, -0.95f, 2.65f), 0.065f, Iron),
        Ball(0.13f, paint.Trim, 6).At(0.25f, -0.95f, 2.65f)).Paired();

    /// <summary>
    /// One rail is drawn above the bore and AroundBore(2) sets its twin opposite. Its front tip at
    /// 3.55 stands 0.15 beyond the barrel's end.
    /// </summary>
    static Shape Rails(Livery paint) =>
        Profile(paint.Trim, 0.24f, 0.05f, (2.4f, 0.15f), (2.55f, 0.48f), (3.1f, 0.45f), (3.55f, 0.27f), (2.7f, 0.27f))
            .AroundBore(2);
}
