/*
 * Assembles the energy gun for a level in two groups: the body, and the glowing coils, which go
 * into the result separately with Stroke.Flash. Parts are laid out along z, the bore, and side
 * parts are built on the right and then paired. Prongs are instead copied round the bore. Level
 * decides which parts appear and how large some of them are.
 */
using static Zorvane.Content.Fittings;
using static Zorvane.Content.GunParts;
using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>From a toy ray gun to a winged cannon with a star held between its prongs.</summary>
static class EnergyGuns
{
    /// <summary>
    /// One entry per level from 0 to 5, as Build indexes it without a check.
    /// </summary>
    static readonly Livery[] Liveries =
    [
        new(0xF2F5FF, 0xFF4B6E, 0x4C5CD8, 0x3FF0FF),
        new(0xFF8A1F, 0xFFFFFF, 0x4C5CD8, 0x9CFF3C),
        new(0x2F9BFF, 0xFFFFFF, 0x3B4370, 0xFFE93C),
        new(0xFF4FA8, 0xFFFFFF, 0x5A35C8, 0x3FF0FF),
        new(0x8A5BFF, 0x3FF0C8, 0xF2F5FF, 0xFF6BE0),
        new(0xFFBE1A, 0xFFFFFF, 0xC81E46, 0x3FF0FF),
    ];

    public static WeaponParts Build(int level)
    {
        var paint = Liveries[level];
        // Fins give way to wings at level 4, 1.1 long there and 1.4 at level 5. Prongs come in
        // twos from level 2, reach further from level 3 and number four at level 5.
        var body = Group(
            Spindle(paint.Body, 14, (0, 0), (0.3f, 0.1f), (0.5f, 0.4f), (0.56f, 0.75f), (0.48f, 1.15f), (0.28f, 1.5f),
                (0, 1.5f)),
            Hoop(0.45f, 0.5f, 0.07f, paint.Trim),
            Ball(0.2f, paint.Gem, 8).Glowing().At(0, 0, 0.05f),
            Group(Ring(0.25f, 0.06f, paint.Grip, 10, 4), Ball(0.24f, paint.Gem, 8).Glowing()).At(0, 0.52f, 0.9f),
            Handle(0.85f, paint).Scaled(0.85f).At(0, -0.1f, 0),
            Pipe(1.4f, 2.6f, 0.14f, paint.Grip, 8),
            Spindle(paint.Trim, 12, (0.14f, 2.35f), (0.34f, 2.62f), (0.34f, 2.68f), (0, 2.6f)),
            level < 4
                ? Fin(paint).Paired()
                : Wing(0.3f * level - 0.1f, 3, paint.Trim, paint.Gem).Turned(0, -15, 18).At(0.7f, 0.1f, 1.1f).Paired(),
            level >= 1 ? Cell(paint).At(0.66f, 0.15f, 0.85f).Paired() : null,
            level >= 2 ? Prong(paint, level >= 3 ? 3.25f : 2.8f).AroundBore(level >= 5 ? 4 : 2) : null);
        // The hoops shrink towards the muzzle: radius 0.4 at z 1.6, 0.35 at 1.9 and 0.3 at 2.2.
        var coils = Group(
            Group(Enumerable.Range(0, 3).Select(i => Hoop(1.6f + 0.3f * i, 0.4f - 0.05f * i, 0.075f, paint.Gem))),
            Ball(0.2f + 0.02f * level, paint.Gem.Lighter(0.4f), 8).At(0, 0, 2.85f)).Glowing();
        return new(body, new(Stroke.Flash, coils), 2.9f, new(1.1f, 0, 0.5f));
    }

    static Shape Fin(Livery paint) =>
        Plate(paint.Trim, 0.14f, (0.3f, 0.35f), (1.15f, 0), (1.1f, 0.45f), (0.4f, 1.25f)).Turned(0, 0, 8);

    /// <summary>
    /// The caps are centred at z -0.36 and 0.36, so each overlaps an end of the glowing tube, which
    /// stops at 0.35.
    /// </summary>
    static Shape Cell(Livery paint) => Group(
        Collar(0, 0.16f, 0.7f, paint.Gem, 8).Glowing(),
        Collar(-0.36f, 0.21f, 0.18f, paint.Grip, 8).Repeated(2, 0, 0, 0.72f));

    /// <summary>
    /// The gem strip is 0.26 thick against the plate's 0.24, so it shows 0.01 beyond each face.
    /// </summary>
    static Shape Prong(Livery paint, float reach) => Group(
        Plate(paint.Body, 0.24f, (0.25f, 1.1f), (0.9f, 1.6f), (0.9f, 2.3f), (0.42f, reach), (0.58f, 2.2f),
            (0.56f, 1.65f)),
        Box(0.1f, 0.26f, 0.55f, paint.Gem, 0).Glowing().At(0.74f, 0, 1.95f));
}
