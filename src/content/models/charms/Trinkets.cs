/*
 * Builds each charm as a Shape about the origin with its front towards -z, so faces and glints sit
 * at negative z. CharmModel adds a link centred at y = 1.02, so a changed top must still reach it.
 * Eyes and HeartShape are shared pieces, and several charms build a detail once at the front and
 * then copy it round an axis.
 */
using static Zorvane.Content.Fittings;
using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>The charms without their chains. Each fills a ball of radius 1 and reaches up to y = 0.85.</summary>
static class Trinkets
{
    static readonly Color Red = Color.Hex(0xFF3B55);
    static readonly Color Orange = Color.Hex(0xFF8A1F);

    /// <summary>
    /// A heart's tip is at y = -1, so scaling by 0.52 and lifting by 0.52 brings it to the origin,
    /// where the four leaves meet.
    /// </summary>
    public static Shape Clover() => Group(
        HeartShape(Color.Hex(0x3ECF55)).Scaled(0.52f, 0.52f, 0.6f).At(0, 0.52f, 0).AroundBore(4),
        Ball(0.22f, Brass).At(0, 0, -0.1f));

    public static Shape Heart() => Group(
        HeartShape(Red).At(0, 0.15f, 0),
        Ball(0.16f, Color.White, 8).Scaled(1.3f, 0.8f, 0.4f).Turned(0, 0, 35).At(-0.5f, 0.62f, -0.3f),
        Cylinder(0.07f, 0.3f, Brass, 6).At(0, 0.74f, 0));

    public static Shape Dice()
    {
        // A pip on the front face: the box is 1.3 deep, so that face is at z = -0.65.
        var pip = Collar(-0.65f, 0.13f, 0.04f, Color.White);
        // The front shows five pips. The diagonal row of three is turned onto one side and
        // mirrored onto the other, and a quarter turn about x lifts a single pip to the top. The
        // tilt comes last, so that pips and box move as one.
        return Group(
            Box(1.3f, 1.3f, 1.3f, Color.Hex(0x8A4BF0), 0.2f, 2),
            Group(pip, pip.At(0.3f, 0.3f, 0).AroundBore(4)),
            pip.At(-0.3f, -0.3f, 0).Repeated(3, 0.3f, 0.3f, 0).Turned(0, -90, 0).Paired(),
            pip.Turned(90, 0, 0)).Turned(-18, 14, 22);
    }

    /// <summary>
    /// Beak and eyes are built about the head's centre, turned 35 degrees away from the tail, and
    /// only then moved to the head. Turning them after the move would swing them off it.
    /// </summary>
    public static Shape Duck() => Group(
        Ball(0.62f, Brass, 12).Scaled(1.3f, 0.9f, 1).At(0.1f, -0.42f, 0),
        Ball(0.48f, Brass, 12).At(-0.15f, 0.4f, 0),
        Spike(new(0.6f, -0.35f, 0), new(1.1f, 0.1f, 0), 0.3f, Brass),
        Ball(0.36f, Brass.Darker(0.1f), 8).Scaled(1.2f, 0.75f, 0.5f).At(0.2f, -0.38f, -0.52f),
        Group(Ball(0.26f, Orange, 8).Scaled(1.1f, 0.45f, 1).At(0, -0.1f, -0.48f), Eyes(0.2f, 0.14f, -0.4f, 0.08f))
            .Turned(0, 35, 0).At(-0.15f, 0.4f, 0));

    public static Shape Star() => Group(
        Extrude(Brass, 0.5f, 0.16f, StarOutline(5, 1.1f, 0.58f)).At(0, -0.15f, 0),
        Eyes(0.18f, -0.02f, -0.24f, 0.09f),
        Tube(Bend(2, new(-0.18f, -0.26f, -0.25f), new(0, -0.36f, -0.25f), new(0.18f, -0.26f, -0.25f)), 0.04f,
            Palette.Ink, 4));

    /// <summary>
    /// Each spot is flattened along z, then tipped up to lie along the cap before it is moved and
    /// copied. The upper ring tips further, 52 degrees against 24, because the cap is flatter
    /// there.
    /// </summary>
    public static Shape Mushroom() => Group(
        Lathe(Ivory, 12, (0, -0.9f), (0.4f, -0.85f), (0.48f, -0.6f), (0.32f, 0.05f)),
        Lathe(Red, 14, (0, -0.1f), (0.85f, -0.12f), (0.95f, 0.08f), (0.8f, 0.48f), (0.45f, 0.77f), (0, 0.86f)),
        Ball(0.2f, Color.White, 8).Scaled(1, 1, 0.35f).Turned(-24, 0, 0).At(0, 0.32f, 0.83f).Around(7),
        Ball(0.14f, Color.White, 6).Scaled(1, 1, 0.35f).Turned(-52, 0, 0).At(0, 0.68f, 0.54f).Around(4));

    public static Shape Bomb() => Group(
        Ball(0.8f, Iron, 14).At(0, -0.2f, 0),
        Cylinder(0.28f, 0.35f, Steel).At(0, 0.68f, 0),
        Ball(0.16f, Color.White, 8).Scaled(1, 1, 0.5f).At(-0.3f, 0.12f, -0.64f),
        Tube(Bend(2, new(0.1f, 0.7f, 0), new(0.5f, 0.88f, 0), new(0.8f, 0.68f, 0)), 0.06f, Ivory, 5),
        Extrude(Orange, 0.14f, 0.03f, StarOutline(6, 0.32f, 0.15f)).Glowing().At(0.85f, 0.62f, -0.05f));

    public static Shape Skull() => Group(
        Ball(0.78f, Ivory, 14).Scaled(1.08f, 0.95f, 0.9f).At(0, 0.12f, 0),
        Box(0.9f, 0.6f, 0.8f, Ivory, 0.14f).At(0, -0.58f, -0.14f),
        Eyes(0.32f, 0.02f, -0.52f, 0.23f),
        Cone(0.11f, 0.2f, Palette.Ink, 4).At(0, -0.28f, -0.6f),
        Box(0.05f, 0.26f, 0.04f, Palette.Ink, 0).At(-0.2f, -0.68f, -0.54f).Repeated(3, 0.2f, 0, 0));

    public static Shape Diamond() =>
        Lathe(default, 8, (0, -0.95f), (0.98f, 0.3f), (0.58f, 0.85f), (0, 0.85f))
            .Shaded(Color.Hex(0x1F8BFF), Color.Hex(0x9CF4FF)).Faceted().Glowing(0.15f);

    /// <summary>
    /// One spike with its pearl and gem is made at the front and copied every 60 degrees. The spike
    /// leans out by 12 degrees, since the band widens from 0.72 to 0.82.
    /// </summary>
    public static Shape Crown() => Group(
        Cone(0.72f, 0.6f, Brass, 12, topRadius: 0.82f).At(0, -0.4f, 0),
        Ring(0.74f, 0.14f, Color.White, 12).At(0, -0.7f, 0),
        Ball(0.66f, Red).At(0, 0.05f, 0),
        Ball(0.14f, Brass, 6).At(0, 0.76f, 0),
        Group(
            Extrude(Brass, 0.12f, 0.03f, (-0.42f, -0.15f), (0.42f, -0.15f), (0, 0.55f)).Turned(-12, 0, 0)
                .At(0, 0, -0.76f),
            Ball(0.12f, Color.White, 6).At(0, 0.52f, -0.88f),
            Ball(0.14f, Color.Hex(0x2FB8FF), 6).At(0, -0.3f, -0.78f)).Around(6));

    static Shape Eyes(float x, float y, float z, float radius) => Ball(radius, Palette.Ink, 8).At(x, y, z).Paired();

    /// <summary>
    /// Only the right half is listed, from the tip up. The mirrored half runs in reverse so that
    /// the outline goes once round without crossing itself; the tip and the notch lie on the axis
    /// and stand once, which makes 16 points.
    /// </summary>
    static Shape HeartShape(Color color)
    {
        (float X, float Y)[] right =
            [(0.5f, -0.52f), (0.86f, -0.1f), (1, 0.28f), (0.92f, 0.62f), (0.66f, 0.84f), (0.34f, 0.84f),
                (0.12f, 0.68f)];
        return Extrude(color, 0.6f, 0.14f,
            [(0, -1), .. right, (0, 0.5f), .. Enumerable.Reverse(right).Select(p => (-p.X, p.Y))]);
    }
}
