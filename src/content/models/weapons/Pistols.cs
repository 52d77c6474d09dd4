/*
 * Build sends levels 2 and 3 to Automatic and the others to Revolver, each of which returns a
 * body, one moving part and the point where shots start. The two differ in what moves: a revolver
 * spins its chambers, an automatic kicks its slide back. ShootAnimation chooses the motion by that
 * stroke alone, so the shape and the stroke have to be changed together.
 */
using static Zorvane.Content.Fittings;
using static Zorvane.Content.GunParts;
using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>Two six-shooters, two automatics, then two hand cannons.</summary>
static class Pistols
{
    static readonly Livery[] Liveries =
    [
        new(0x5B8FE8, 0xFFC529, 0xB8562A, 0xFF4B55),
        new(0x1FB5A0, 0xFFC529, 0xFFF0CC, 0xFF4B55),
        new(0xF0483E, 0xFFF0CC, 0x3B4370, 0x5FF0FF),
        new(0x8A4BF0, 0x9CF03C, 0x2A2F5C, 0x9CF03C),
        new(0x343C78, 0xFF8A1F, 0xE8452F, 0x5FF0FF),
        new(0xFFBE1A, 0xFFFFFF, 0xC81E46, 0x2FD0FF),
    ];

    public static WeaponParts Build(int level) =>
        level is 2 or 3 ? Automatic(level, Liveries[level]) : Revolver(level, Liveries[level]);

    /// <summary>
    /// Reached with levels 0, 1, 4 and 5 only, so a test such as level &gt;= 1 here means 1, 4 and
    /// 5. The last two are the cannons, which swap the thin lower pipe and muzzle hoop for a heavy
    /// barrel block, a brake and a blade.
    /// </summary>
    static WeaponParts Revolver(int level, Livery paint)
    {
        float length = level == 0 ? 2.7f : 2.95f;
        bool cannon = level >= 4;
        var body = Group(
            Handle(0.6f, paint),
            Profile(paint.Body, 0.42f, 0.07f, (0.25f, -0.35f), (0.35f, 0.1f), (0.65f, 0.47f), (1.7f, 0.47f),
                (1.75f, -0.2f),
                (1.55f, -0.5f), (0.8f, -0.5f)),
            Spike(new(0, 0.1f, 0.55f), new(0, 0.6f, 0.1f), 0.18f, paint.Trim),
            Barrel(1.6f, length, 0.23f, paint.Body).At(0, 0.12f, 0),
            Sight(length - 0.2f, cannon ? 0.45f : 0.36f, paint.Gem),
            cannon
                ? Group(
                    Block(1.65f, length - 0.4f, 0.56f, 0.8f, paint.Body, 0.05f),
                    Slots(1.85f, 3, 0.24f, 0.58f, 0.42f, paint.Gem, 0.05f).Glowing(),
                    Brake(length + 0.05f, 0.78f, paint.Trim).At(0, 0.06f, 0),
                    Blade(1.9f, length + 0.1f * level, -0.32f, level == 4 ? Steel : paint.Trim))
                : Group(
                    Pipe(1.6f, length - 0.4f, 0.11f, Iron, 8).At(0, -0.2f, 0),
                    Hoop(length - 0.08f, 0.23f, 0.07f, paint.Trim).At(0, 0.12f, 0)),
            level == 1 ? Collar(1.95f, 0.27f, 0.1f, paint.Trim).Repeated(3, 0, 0, 0.24f).At(0, 0.12f, 0) : null,
            level >= 1 ? Badge(0.48f, -0.72f, 0.46f, paint) : null,
            level == 4 ? Scope(1.35f, 0.47f, 1.15f, paint.Grip, paint) : null,
            level == 5 ? Crest(1.9f, 0.3f, 1.3f, paint) : null);
        // The barrel sits 0.12 above the axis, but the chambers stay centred on it, because the
        // spin turns them about z and a raised cylinder would wobble. A whole shot turns them by
        // 300 degrees, which is five steps of the 60 between six chambers.
        var chambers = Group(
            Cylinder(0.43f, 0.76f, level == 5 ? paint.Grip : Steel, 12, 0.07f).Forward().At(0, 0, 1.15f),
            Pipe(0.72f, 1.45f, 0.13f, paint.Trim, 6).At(0, 0.36f, 0).AroundBore(6));
        return new(body, new(Stroke.Spin, chambers), length, new(Flank, -1.2f, 0.6f));
    }

    /// <summary>
    /// Reached with levels 2 and 3 only, so level == 3 separates the two: it adds the brake, the
    /// clip and a scope.
    /// </summary>
    static WeaponParts Automatic(int level, Livery paint)
    {
        var body = Group(
            Handle(0.65f, paint),
            Block(0.15f, 2.45f, 0.5f, 0.4f, paint.Grip, -0.25f),
            Barrel(2, 2.85f, 0.18f, Steel),
            Pipe(1.7f, 2.5f, 0.16f, paint.Trim, 8).At(0, -0.55f, 0),
            Collar(2.52f, 0.12f, 0.06f, paint.Gem, 8).Glowing().At(0, -0.55f, 0),
            level == 3
                ? Group(Brake(3.05f, 0.66f, paint.Trim), Clip(0.4f, 0.4f, Steel, paint.Body).At(0, -0.95f, 0))
                : null);
        // The barrel belongs to the body, so the slide draws back over it at each shot. The sights
        // and the scope ride on the slide and move with it; put in the body, they would hang still
        // above it.
        var slide = Group(
            Block(0.2f, 2.55f, 0.64f, 0.6f, paint.Body, 0.14f),
            Block(0.3f, 2.45f, 0.22f, 0.1f, paint.Trim, 0.44f),
            Slots(0.42f, 4, 0.17f, 0.66f, 0.36f, Iron, 0.14f),
            Block(1.25f, 2.35f, 0.67f, 0.16f, paint.Trim, 0.14f),
            Sight(2.35f, 0.46f, paint.Gem),
            level == 3 ? Scope(1.1f, 0.46f, 0.95f, paint.Grip, paint) : Sight(0.5f, 0.46f, Iron));
        // Both levels start their shots at 2.9, whatever the muzzle carries. The charm hangs 0.4
        // lower at level 3, where the clip is set below the handle.
        return new(body, new(Stroke.Kick, slide), 2.9f, new(Flank, level == 3 ? -1.6f : -1.2f, 0.65f));
    }
}
