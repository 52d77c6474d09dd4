/*
 * Build assembles a body that stays whole and a barrel group that slides in it, then returns both
 * with Stroke.Kick. At each shot ShootAnimation pushes the barrel group back by 0.35 and returns
 * it by phase 0.6, so whatever should recoil belongs in that group and the rest in the body.
 * WireStock serves level 0 alone.
 */
using static Zorvane.Content.Fittings;
using static Zorvane.Content.GunParts;
using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>From a stubby spray gun to a golden twin-barrelled one fed from a drum.</summary>
static class MachineGuns
{
    static readonly Livery[] Liveries =
    [
        new(0xFF8A1F, 0xFFF0CC, 0x3B4370, 0x5FF0FF),
        new(0x2F7BF0, 0xFFC529, 0xB8562A, 0xFF4B55),
        new(0x3FB845, 0xFFF0CC, 0x8A4B26, 0xFF9F2E),
        new(0xE8304A, 0xFFFFFF, 0x2A2F5C, 0x5FF0FF),
        new(0x7B3FE0, 0x2BE0C8, 0x2A2F5C, 0xFF5DD0),
        new(0xFFBE1A, 0xFFFFFF, 0xC81E46, 0x2FD0FF),
    ];

    public static WeaponParts Build(int level)
    {
        var paint = Liveries[level];
        float length = level == 0 ? 2.9f : 3.05f;
        // Levels 2, 4 and 5 feed from a drum, whose first argument grows from 0.48 to 0.57; levels
        // 0, 1 and 3 use a clip. The scope comes at 3 and 4 only, so level 5 goes back to a plain
        // sight and has its crest instead.
        var body = Group(
            level == 0 ? WireStock(paint) : Stock(0.7f, paint),
            Block(0.55f, 2.05f, 0.62f, 0.72f, paint.Body),
            Block(0.7f, 1.9f, 0.65f, 0.14f, paint.Trim, 0.12f),
            Slots(0.8f, 6, 0.2f, 0.3f, 0.14f, Iron, 0.38f),
            Handle(1.15f, paint).Scaled(0.85f),
            level is 2 or >= 4
                ? Drum(0.42f + 0.03f * level, 0.5f, paint).At(0, -0.72f, 1.95f)
                : Clip(1.8f, level == 0 ? 0.95f : 1.1f, Steel, paint.Body),
            level >= 1 ? Block(2, 2.55f, 0.56f, 0.36f, paint.Grip, -0.26f) : null,
            level is 3 or 4 ? Scope(1.3f, 0.4f, 1.05f, paint.Grip, paint) : Sight(0.8f, 0.4f, paint.Trim),
            level >= 4 ? Badge(1.1f, -0.05f, 0.64f, paint) : null,
            level >= 3 ? Blade(2.5f, length + 0.3f, -0.36f, level == 5 ? paint.Trim : Steel) : null,
            level == 5 ? Crest(1.8f, 0.3f, 1.3f, paint) : null);

        var barrel = Group(
            Barrel(1.9f, length, 0.16f, Steel, 8),
            level == 2
                ? Collar(2.12f, 0.3f, 0.07f, paint.Trim).Repeated(4, 0, 0, 0.16f)
                : Group(Pipe(2, 2.6f, 0.26f, Iron), Slots(2.16f, 3, 0.17f, 0.53f, 0.16f, paint.Gem).Glowing()),
            Spindle(paint.Body, 10, (0.15f, length - 0.3f), (0.26f, length - 0.1f), (0.26f, length), (0.15f, length)));
        // From level 4 the barrel is doubled upwards, at y -0.12 and 0.30. Below that it stays on
        // the axis and carries a front sight, which recoils with it.
        var barrels = level >= 4
            ? barrel.At(0, -0.12f, 0).Repeated(2, 0, 0.42f, 0)
            : Group(barrel, Sight(2.5f, 0.26f, paint.Trim));
        return new(body, new(Stroke.Kick, barrels), length, new(Flank, -1.02f, 0.95f));
    }

    /// <summary>
    /// The rods start 0.7 apart at the rear and close to 0.3 at z 0.6, just inside the body, which
    /// begins at 0.55. The butt plate spans y -0.675 to 0.275 and so covers both rear ends.
    /// </summary>
    static Shape WireStock(Livery paint) => Group(
        Rod(new(0, 0.15f, 0), new(0, 0.15f, 0.6f), 0.09f, Steel),
        Rod(new(0, -0.55f, 0), new(0, -0.15f, 0.6f), 0.09f, Steel),
        Block(-0.1f, 0.1f, 0.4f, 0.95f, paint.Grip, -0.2f));
}
