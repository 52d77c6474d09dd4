/*
 * Build stacks two or three barrels in a fixed body and hangs a pump below them, which Stroke.Kick
 * slides back at each shot. The height of the stack is worked out first, and the receiver, bands,
 * sights and pump all take their places from it. SpareShells and Spines add the repeated
 * ornaments.
 */
using static Zorvane.Content.Fittings;
using static Zorvane.Content.GunParts;
using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>From the farmer's double barrel to a golden one with three flared mouths.</summary>
static class Shotguns
{
    const float Length = 3.2f;

    static readonly Livery[] Liveries =
    [
        new(0x5878C8, 0xFFC529, 0xC4682A, 0xFF4B55),
        new(0xE0453A, 0xFFF0CC, 0x8A4B26, 0xFFC529),
        new(0x1FB58F, 0xFFC529, 0xFF8A1F, 0xFF4B55),
        new(0x2F7BF0, 0xFFFFFF, 0x2A2F5C, 0xFF9F2E),
        new(0x7B3FE0, 0xFF9F2E, 0x2A2F5C, 0x9CF03C),
        new(0xFFBE1A, 0xFFFFFF, 0xC81E46, 0x2FD0FF),
    ];

    public static WeaponParts Build(int level)
    {
        var paint = Liveries[level];
        int count = level < 3 ? 2 : 3;
        // Half the height of the stack: 0.43 for two barrels and 0.62 for three. The 0.19 is half
        // the 0.38 between barrels, so a change to that spacing must be made in both places.
        float top = 0.19f * count + 0.05f;
        float flare = level is 2 or 5 ? 0.32f : 0.23f;
        var barrel = Group(
            Pipe(1.4f, Length - 0.2f, 0.2f, paint.Body),
            Spindle(paint.Trim, 10, (0.2f, Length - 0.32f), (0.22f, Length - 0.2f), (flare, Length), (0.17f, Length)),
            Collar(Length - 0.05f, 0.18f, 0.02f, Palette.Ink, 8));

        // Starting at 0.24 - top centres the stack on the axis: two barrels lie at y -0.19 and
        // 0.19, three at -0.38, 0 and 0.38.
        var body = Group(
            Stock(1, paint),
            Block(0.85f, 1.45f, 0.56f, 2 * top, level == 0 ? Steel : Iron),
            Trigger(0.65f, paint.Trim).At(0, -0.3f, 0),
            Spike(new(0, top - 0.2f, 1.05f), new(0, top + 0.2f, 0.7f), 0.16f, paint.Trim),
            barrel.At(0, 0.24f - top, 0).Repeated(count, 0, 0.38f, 0),
            Block(1.42f, 1.56f, 0.6f, 2 * top + 0.04f, paint.Trim),
            Badge(1.15f, 0, 0.56f, paint),
            level >= 1 ? SpareShells(Math.Min(level + 1, 3)) : null,
            level >= 3 ? Block(2.2f, 2.34f, 0.46f, 2 * top - 0.06f, paint.Gem).Glowing(0.6f) : null,
            level >= 4 ? Drum(0.45f, 0.5f, paint).At(0, -0.85f, 1.4f) : null,
            level == 4 ? Spines(paint.Trim).At(0, top - 0.1f, 1.75f) : null,
            level == 5 ? Crest(1.9f, top - 0.1f, 1.2f, paint) : Sight(Length - 0.2f, top - 0.03f, paint.Gem));
        var pump = Group(
            Block(1.8f, 2.6f, 0.56f, 0.4f, paint.Grip),
            level >= 1 ? Slots(1.96f, 4, 0.16f, 0.6f, 0.3f, paint.Grip.Darker(0.35f)) : null).At(0, -top - 0.05f, 0);
        // From level 4 a drum hangs under the middle, so the charm moves from there to the side.
        return new(body, new(Stroke.Kick, pump), Length, level >= 4 ? new(Flank, -1.2f, 1.3f) : new(0, -0.72f, 0.95f));
    }

    static Shape Spines(Color color) => Spike(default, new(0, 0.42f, -0.2f), 0.15f, color).Repeated(3, 0, 0, 0.4f);

    /// <summary>
    /// Count is for one side and Paired doubles it: level 1 shows four shells, and higher levels
    /// six. Each next shell sits 0.24 further forward and 0.04 higher.
    /// </summary>
    static Shape SpareShells(int count) =>
        Group(Cylinder(0.1f, 0.34f, Palette.Red, 6), Cylinder(0.11f, 0.12f, Brass, 6).At(0, 0.2f, 0))
            .At(0.25f, -0.24f, 0.22f).Repeated(count, 0, 0.04f, 0.24f).Paired();
}
