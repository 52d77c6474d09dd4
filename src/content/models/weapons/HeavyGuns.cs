/*
 * Build turns a level from 0 to 5 into a still body and a separate rotor of barrels, both painted
 * from that level's livery. Feed, Rockets and Shield make the side parts, which Build picks by
 * level, passing Group a null for what a level lacks. The rotor goes out with Stroke.Spin, so
 * ShootAnimation turns it about z at each shot and lets the next shot go on from where it stopped.
 */
using static Zorvane.Content.Fittings;
using static Zorvane.Content.GunParts;
using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>Rotary guns that gain barrels, belts, a shield and rockets.</summary>
static class HeavyGuns
{
    static readonly Livery[] Liveries =
    [
        new(0x5FA83A, 0xFFC529, 0xC4742F, 0xFF4B55),
        new(0xF2A93B, 0x3B4370, 0x4E8F3A, 0xFF4B55),
        new(0x2F7BF0, 0xFFFFFF, 0xFF7A29, 0x5FF0FF),
        new(0xE0353A, 0xFFC529, 0x3B4370, 0xFFE95F),
        new(0x5A35C8, 0x9CF03C, 0x2A2F5C, 0xFF5DD0),
        new(0xFFBE1A, 0xFFFFFF, 0xC81E46, 0x2FD0FF),
    ];

    public static WeaponParts Build(int level)
    {
        const float Length = 3;
        var paint = Liveries[level];
        // Level 0 has one ammunition box, levels 1 to 3 a mirrored pair, and from 4 rocket pods
        // take their place. Feed sets itself at x 0.92, but Rockets is built about its own origin,
        // so it must be moved before Paired mirrors it; the other way round, both pods would land
        // on the right.
        var body = Group(
            Block(0.25f, 1.35f, 1, 0.85f, paint.Body),
            Slots(0.5f, 4, 0.2f, 0.55f, 0.87f, paint.Trim),
            Spindle(paint.Body, 12, (0.4f, 1.3f), (0.55f, 1.42f), (0.55f, 1.65f), (0, 1.65f)),
            Tube([new(0.3f, 0.15f, 0.3f), new(0.45f, 0.3f, -0.05f), new(0.45f, -0.3f, -0.05f),
                new(0.3f, -0.2f, 0.3f)], 0.09f,
                Iron, 6).Paired(),
            Jewel(0.16f, paint).Turned(-90, 0, 0).At(0, 0.05f, 0.24f),
            level == 0 ? Feed(paint) : level < 4 ? Feed(paint).Paired() : Rockets(paint).At(0.85f, 0.1f, 0.3f).Paired(),
            level >= 2
                ? Ring(0.2f, 0.045f, paint.Gem, 10, 4).Forward().At(0, 0.75f, 1.5f)
                : Sight(1.5f, 0.55f, paint.Gem),
            level >= 3 ? Shield(paint) : null,
            level == 5
                ? Wing(1.1f, 3, paint.Trim, paint.Gem).Turned(-25, -30, 10).At(0.85f, 0.2f, 1.6f).Paired()
                : null);
        // The barrels number 3, 4, 5, 6, 7 and 7 over the levels while their radius shrinks from
        // 0.16 to 0.12. Keep this group centred on the z axis: the spin turns it as one, so a part
        // set off-centre would orbit.
        var rotor = Group(
            Barrel(1.6f, Length, 0.16f - 0.008f * level, Steel, 6).At(0, 0.3f, 0).AroundBore(Math.Min(3 + level, 7)),
            Pipe(1.6f, Length - 0.1f, 0.16f, level >= 4 ? paint.Gem : Iron, 6).Glowing(level >= 4 ? 1 : 0),
            Collar(Length - 0.25f, 0.5f, 0.2f, paint.Body, 12),
            level >= 1 ? Collar(2.15f, 0.48f, 0.1f, paint.Trim, 12) : null);
        return new(body, new(Stroke.Spin, rotor), Length, new(1.35f, 0, 0.7f));
    }

    /// <summary>An ammunition box on the right, and the belt that arches from it into the gun.</summary>
    static Shape Feed(Livery paint) => Group(
        Block(0.35f, 1.25f, 0.62f, 0.66f, paint.Grip, -0.15f).At(0.92f, 0, 0),
        Block(0.32f, 1.28f, 0.66f, 0.12f, paint.Trim, 0.02f).At(0.92f, 0, 0),
        Group(Bend(2, new(1.05f, 0.25f, 0.8f), new(0.8f, 0.5f, 0.8f), new(0.45f, 0.48f, 0.8f)).Select(link => Group(
            Collar(0, 0.085f, 0.4f, Brass, 5),
            Spindle(Grades.Colors[0], 5, (0.085f, 0.2f), (0, 0.42f))).At(link))));

    /// <summary>
    /// The inner Paired puts two rockets in a pod, at x 0.16 either side of its middle. Build's own
    /// Paired then makes four, at 0.69 and 1.01 on each side of the gun.
    /// </summary>
    static Shape Rockets(Livery paint) => Group(
        Block(0, 0.85f, 0.7f, 0.66f, paint.Grip),
        Slots(0.25f, 2, 0.35f, 0.72f, 0.68f, paint.Trim),
        Spindle(paint.Gem, 6, (0, -0.08f), (0.13f, -0.08f), (0.14f, 1), (0, 1.35f)).Glowing(0.4f).At(0.16f, 0.14f, 0)
            .Paired());

    static Shape Shield(Livery paint)
    {
        (float, float)[] outline = [(0.3f, -0.5f), (1.15f, -0.4f), (1.25f, 0.35f), (0.95f, 0.8f), (0.3f, 0.9f)];
        // The slice drops the first point, so the trim runs up the outer side and over the top,
        // leaving the lower and inner edges bare. Mirroring comes last, so both halves tilt
        // symmetrically.
        return Group(
            Extrude(paint.Body, 0.14f, 0.04f, outline),
            Tube([.. outline[1..].Select(p => new Vector3(p.Item1, p.Item2, 0))], 0.09f, paint.Trim, 5))
            .Turned(12, 12, 0).At(0, 0, 1.75f).Paired();
    }
}
