/*
 * Build bends a handle and one arm, dresses the arm, and mirrors it into a fork. The band is the
 * moving part: Stroke.Snap flattens it towards the plane through its tied ends, then draws it out
 * again. The stone is handed over apart from the band as Loaded, so it can be hidden at the shot
 * and shown again once the band is redrawn.
 */
using static Zorvane.Content.Fittings;
using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>From a forked twig to a winged golden sling.</summary>
static class Slings
{
    static readonly Livery[] Liveries =
    [
        new(0xC4742F, 0xFFF0CC, 0xF0483E, 0x58CC3C),
        new(0x96502A, 0x35C9B0, 0xFFB52E, 0xFF4B55),
        new(0xD8383A, 0xFFE2A0, 0x46508A, 0x35C9FF),
        new(0x3F86F5, 0xFFC529, 0xFF7A29, 0xFF4B7A),
        new(0x7B3FE0, 0xFF9F2E, 0x2BE0B0, 0xFFE95F),
        new(0xFFBE1A, 0xFFFFFF, 0xE8264A, 0x2FD0FF),
    ];

    public static WeaponParts Build(int level)
    {
        var paint = Liveries[level];
        float span = 1 + 0.04f * level;
        var (crotch, tip) = (new Vector3(0, -0.4f, 1.5f), new Vector3(span, 0.75f, 2.45f));
        var handle = Bend(4, new(0, -0.65f, 0.1f), crotch);
        // Cuffs, wings, the band and the charm are placed by index into this line, up to arm[8].
        // Another step count or number of control points would shift them all.
        var arm = Bend(3, crotch, new(span * 0.62f, -0.22f, 1.78f), new(span, 0.2f, 2.12f), tip);
        var pouch = new Vector3(0, 0.5f, 0.55f);

        // This is the right arm only, and whatever goes in it appears on both sides. Finial gives
        // null at level 0, which passes through to Group.
        var side = Group(
            Tube(arm, 0.25f, paint.Body, endRadius: 0.19f),
            Cuff(arm, 8, 0.26f, 0.26f, paint.Trim),
            level >= 1 ? Cuff(arm, 3, 0.28f, 0.16f, paint.Trim) : null,
            level >= 3 ? Cuff(arm, 5, 0.27f, 0.12f, paint.Trim) : null,
            Finial(level, paint)?.At(tip),
            level >= 4
                ? Wing(0.55f + 0.12f * level, level - 1, paint.Trim, paint.Gem).Turned(-35, -20, 20).At(arm[5])
                : null,
            level is 2 or 3 ? Spike(default, new(0.6f, 0.05f, 0), 0.16f, paint.Trim).At(arm[4]) : null);
        // The twig's single leaf is placed here, outside the mirrored side. Scaling x by -1 after
        // the move flips its position too, so it ends up on the left arm.
        var body = Group(
            side.Paired(),
            Tube(handle, 0.26f, paint.Body),
            Cuff(handle, 2, 0.3f, 0.6f, level is 0 or 5 ? paint.Grip : paint.Trim),
            level == 0
                ? Leaf(paint.Gem).Turned(-45, 0, 25).At(arm[4]).Scaled(-1, 1, 1)
                : Ball(0.36f, paint.Body, 8).At(crotch),
            level >= 2
                ? Jewel(0.16f + 0.02f * level, paint).Turned(-30, 0, 0).At(crotch + new Vector3(0, 0.32f, 0))
                : null);
        // The rods end 0.3 from the pouch's middle, inside its ends at 0.33, so the joints stay
        // covered. The pouch is stretched before it is moved; otherwise its height of 0.5 would
        // double as well.
        var band = Group(
            Rod(arm[8], pouch + new Vector3(0.3f, 0, 0), 0.075f, paint.Grip).Paired(),
            Tube(Bend(2, new(-0.33f, 0, 0.05f), new(-0.2f, 0, -0.22f), new(0.2f, 0, -0.22f), new(0.33f, 0, 0.05f)),
                0.09f,
                Wood.Darker(0.35f), 6).Scaled(1, 2, 1).At(pouch));

        // The band's plane is the z of arm[8], where the rods are tied, so those ends hold still
        // while the pouch flies forward.
        return new(body, new(Stroke.Snap, band, arm[8].Z), 2.4f,
            arm[level >= 4 ? 3 : 6] + new Vector3(0.22f, -0.05f, -0.15f))
        {
            Loaded = Stones.Build(0).At(pouch + new Vector3(0, 0.08f, 0.08f)),
        };
    }

    static Shape? Finial(int level, Livery paint) => level switch
    {
        0 => null,
        1 => Group(Ball(0.26f, paint.Body, 8), Wing(0.7f, 2, Ivory, paint.Gem).Turned(-50, 0, 0)
            .At(0.15f, -0.2f, -0.1f)),
        2 or 4 => Tube(Bend(2, default, new(0.08f, 0.35f, 0.15f), new(-0.18f, 0.7f, 0.3f)), 0.2f,
            paint.Trim, endRadius: 0.02f),
        _ => Group(Ring(0.22f, 0.09f, paint.Trim, 8, 4),
            Ball(0.3f, paint.Gem, 6).Faceted().Glowing(0.4f).At(0, 0.27f, 0.08f)),
    };

    static Shape Leaf(Color color) =>
        Plate(color, 0.06f, (0, 0), (0.4f, -0.16f), (0.7f, -0.13f), (0.95f, 0.05f), (0.65f, 0.22f), (0.35f, 0.18f));
}
