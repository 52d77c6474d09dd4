/*
 * Defines the colours and ornaments of each era's magazine as factory methods, which build new
 * shapes on every call. Arsenal keeps the methods themselves and calls one when its magazine is
 * first built. MagazineModels then sets the emblem on the hub, stretches the spoke along z to the
 * deck's radius and copies spoke and stud round the circle. The studs are turned by half a step:
 * with a count of 10, spokes come every 36 degrees and studs 18 degrees off them.
 */
using static Zorvane.Content.Fittings;
using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>
/// What sets one era's magazine apart. <paramref name="Count"/> spokes, each 1 long, cross its deck, and as many
/// studs sit on its rim, facing out along z; the emblem tops the hub. The paint's grip colour lines the channel.
/// </summary>
sealed record MagazineStyle(Livery Paint, Color Deck, int Count, Shape Spoke, Shape Stud, Shape Emblem)
{
    static readonly Color Red = Color.Hex(0xF0483E);
    static readonly Color Neon = Color.Hex(0x3FF0FF);

    /// <summary>
    /// The stud's two hoops sit at x -0.055 and 0.055, so the pair stays centred.
    /// </summary>
    public static MagazineStyle Wicker() => new(new(0xC4742F, 0xFFE2A0, 0x6B3A1E, 0x58CC3C), Color.Hex(0xE0A050), 10,
        Bar(0.05f, Color.Hex(0xA85E28)),
        Ring(0.17f, 0.055f, Color.Hex(0xFFE2A0), 7, 4).Turned(0, 0, 90).At(-0.055f, -0.04f, 0).Repeated(2, 0.11f, 0, 0),
        Group(Ball(0.2f, Color.Hex(0x58CC3C), 6).Scaled(0.8f, 0.4f, 1.2f).At(0, 0, 0.26f).Around(5),
            Ball(0.15f, Brass, 8).At(0, 0.05f, 0)));

    /// <summary>
    /// The emblem's discs share a centre, so the smaller must be thicker to show: their tops are at
    /// 0.01, 0.025 and 0.04.
    /// </summary>
    public static MagazineStyle Quiver() => new(new(0x9A5228, 0xFFD24A, 0x4F2A18, 0xE8452F), Color.Hex(0xFFF0CC), 6,
        Wedge(0.26f, Color.Hex(0x3FA845)),
        Clamp(0.34f, Color.Hex(0xFFD24A)),
        Group(Disc(0.48f, 0.02f, Red), Disc(0.32f, 0.05f, Color.White), Disc(0.16f, 0.08f, Red)));

    /// <summary>
    /// The disc is squashed along z because the tray later stretches the spoke that way. A stretch
    /// of about 1.39 makes it round again.
    /// </summary>
    public static MagazineStyle Sheriff() => new(new(0x3F7BE8, 0xFFC529, 0x252C66, 0xFF4B55), Color.Hex(0xB4C2DE), 6,
        Disc(0.27f, 0.04f, Iron).Scaled(1, 1, 0.72f).At(0, 0, 0.7f),
        Ball(0.17f, Brass, 8),
        Star(6, Brass));

    /// <summary>
    /// The emblem's base lies at 0.12 - 0.17 = -0.05, a little below its origin, so it sinks into
    /// its seat.
    /// </summary>
    public static MagazineStyle Keep() => new(new(0x6F7FB8, 0xFFC529, 0x2F3568, 0x5FD0FF), Color.Hex(0xF2F5FF), 10,
        Wedge(0.16f, Color.Hex(0xD83A3A)),
        Box(0.6f, 0.4f, 0.32f, Color.Hex(0x93A3D8), 0.05f).At(0, 0.06f, 0.03f),
        Cone(0.42f, 0.34f, Color.Hex(0x5FD0FF), 6, topRadius: 0.22f).Faceted().Glowing(0.3f).At(0, 0.12f, 0));

    public static MagazineStyle Lifebuoy() => new(new(0xF0483E, 0xFFFFFF, 0x1F2F6B, 0xFFC529), Color.Hex(0x2F8BE8), 6,
        Bar(0.12f, Color.White),
        Clamp(0.8f, Color.White),
        Star(4, Brass));

    public static MagazineStyle Tread() => new(new(0x4E8F3A, 0xFFC529, 0x26381F, 0xFF4B55), Color.Hex(0x7DB84A), 14,
        Disc(0.08f, 0.1f, Iron, 6).Scaled(1, 1, 0.72f).At(0, 0, 0.8f),
        Clamp(0.42f, Iron),
        Star(5, Color.White));

    public static MagazineStyle Cartwheel() => new(new(0xC8382F, 0xFFF0CC, 0x4F2A18, 0xFF9F2E), Color.Hex(0x7A4326), 8,
        Bar(0.2f, Color.Hex(0xF2B85A)),
        Clamp(0.22f, Ivory),
        Group(Disc(0.46f, 0.06f, Brass), Disc(0.2f, 0.14f, Color.Hex(0xD9772E))));

    /// <summary>
    /// The two cross bars lie at z 0.62 and 0.8, inside the spoke's unit length.
    /// </summary>
    public static MagazineStyle Reticle() => new(new(0x1FB5A0, 0xF2F5FF, 0x1E2450, 0xFF4B55), Color.Hex(0x343C78), 4,
        Group(Bar(0.07f, Neon), Box(0.4f, 0.1f, 0.04f, Neon, 0).At(0, 0, 0.62f).Repeated(2, 0, 0, 0.18f)).Glowing(),
        Clamp(0.5f, Color.Hex(0xFF8A1F)),
        Group(Ring(0.32f, 0.04f, Red, 12, 4), Ball(0.14f, Red, 8)).Glowing());

    public static MagazineStyle Reactor() => new(new(0xE8EEFF, 0xFF4FA8, 0x1E1A50, 0x3FF0FF), Color.Hex(0x3A2F8F), 8,
        Wedge(0.08f, Neon).Glowing(),
        Clamp(0.5f, Neon).Glowing(),
        Ball(0.4f, Neon, 12).Shaded(Color.Hex(0x2F6BFF), Neon.Lighter(0.5f)).Glowing());

    /// <summary>
    /// The box is centred, so half its length is added to make it run from z 0 to 1, as the tray's
    /// stretching expects.
    /// </summary>
    static Shape Bar(float width, Color color) => Box(width, 0.08f, 1, color, 0).At(0, 0, 0.5f);

    /// <summary>
    /// The far end is 1.4 times the given half width to each side: 0.26 gives 0.364, so 0.728
    /// across at z 1.
    /// </summary>
    static Shape Wedge(float halfWidth, Color color) =>
        Extrude(color, 0.04f, 0, (0, 0), (halfWidth * 1.4f, 1), (-halfWidth * 1.4f, 1)).Forward();

    static Shape Disc(float radius, float height, Color color, int sides = 14) =>
        Cylinder(radius, height, color, sides);

    static Shape Clamp(float width, Color color) => Box(width, 0.36f, 0.38f, color, 0.08f).At(0, -0.04f, 0);

    /// <summary>
    /// The last argument grows with the points, from 0.17 for four to 0.27 for six, and stays under
    /// 0.48 up to ten.
    /// </summary>
    static Shape Star(int points, Color color) =>
        Plate(color, 0.14f, StarOutline(points, 0.48f, 0.05f * points - 0.03f));
}
