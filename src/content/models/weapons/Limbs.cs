using static Zorvane.Content.Fittings;
using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>What bows and crossbows share: a pair of limbs and the string between their tips.</summary>
static class Limbs
{
    /// <summary>The line of the right limb, from the middle at <paramref name="z"/> out to its tip.</summary>
    public static Vector3[] Curve(float z, float span, float sweep, bool recurved) => recurved
        ? Bend(3, new(0, 0, z - 0.1f), new(span * 0.36f, 0, z), new(span * 0.66f, 0, z - sweep * 0.6f),
            new(span * 0.84f, 0, z - sweep), new(span, 0, z - sweep * 0.9f))
        : Bend(3, new(0, 0, z), new(span * 0.3f, 0, z - sweep * 0.07f), new(span * 0.57f, 0, z - sweep * 0.28f),
            new(span * 0.81f, 0, z - sweep * 0.6f), new(span, 0, z - sweep));

    public static Shape Pair(Vector3[] limb, float radius, Livery paint, int cuffs) => Group(
        Tube(limb, radius, paint.Body, endRadius: radius * 0.55f),
        Group(Enumerable.Range(0, cuffs).Select(i =>
            Cuff(limb, 3 + 2 * i, radius * (1.1f - 0.07f * i), 0.14f, paint.Trim))),
        Ball(radius * 0.95f, paint.Trim, 8).At(limb[^1])).Paired();

    public static Shape Pulleys(Vector3 tip, Livery paint) =>
        Group(Cylinder(0.32f, 0.2f, Iron), Jewel(0.18f, paint).At(0, 0.12f, 0)).At(tip).Paired();

    /// <summary>Thorns along the limbs' outer edge.</summary>
    public static Shape Thorns(Vector3[] limb, float length, Color color) => Group(Enumerable.Range(0, 3).Select(i =>
        Spike(default, new Vector3(0.3f + 0.2f * i, 0, 1) * length * (1 - 0.15f * i), 0.15f, color)
            .At(limb[3 + 2 * i])))
        .Paired();

    public static Mechanism String(Vector3 tip, float drawnTo, Livery paint, bool shines)
    {
        var half = Rod(tip, new(0, 0.1f, drawnTo), 0.05f, shines ? paint.Gem : Iron, 5).Glowing(shines ? 1 : 0);
        return new(Stroke.Snap, half.Paired(), tip.Z);
    }
}
