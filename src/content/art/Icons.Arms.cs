/*
 * Draws the upgrade and offer icons as joined pieces of SVG, painted in the order they are joined,
 * so later pieces cover earlier ones. Each property builds its sprite on first use and keeps it.
 * Helpers such as Gun, Round and Bolt draw one motif in the box of 100, and the properties scale
 * and place copies of it, often with an Arrow or PlusSign beside it.
 */
using static Zorvane.Content.Figures;
using static Zorvane.Content.Palette;
using static Zorvane.Content.Svg;

namespace Zorvane.Content;

// What makes the weapon better: upgrades and offers.
public static partial class Icons
{
    public static SvgSprite Rate => field ??= Icon(Bolt(Yellow));

    /// <summary>
    /// The target is shrunk and put at 47, 54 and the arrow's shaft starts at 48, 53, so the two
    /// have to move together to keep the hit in the middle.
    /// </summary>
    public static SvgSprite Range => field ??= Icon(
        Target().Placed(47, 54, 0.92f) + Solid("M70 19L80 8L82 19L93 21L82 31L71 30Z", Cyan, 3.5f, 3)
        + Tube("M48 53L79 22", Cream, 4.5f, 3));

    public static SvgSprite Income => field ??= Icon(
        CoinFace().Placed(44, 48, 0.86f) + Arrow(Green).Placed(76, 72, 0.5f));

    public static SvgSprite Bullet => field ??= Icon(
        Round(Red).Placed(36, 50, 1) + PlusSign(Green).Placed(73, 60, 0.5f));

    /// <summary>
    /// Painted from the bottom up: each chevron sits 22 higher than the last and lies over it.
    /// </summary>
    public static SvgSprite Evolve => field ??= Icon(
        Chevron(Teal).Moved(0, 44) + Chevron(Green).Moved(0, 22) + Chevron(Lime));

    public static SvgSprite Weapon => field ??= Icon(
        Gun(Steel).Placed(48, 50, 0.95f) + Arrow(Green).Placed(75, 72, 0.5f));

    public static SvgSprite DoubleGun => field ??= Icon(
        Gun(Cyan).Placed(42, 35, 0.78f) + Gun(Steel).Placed(58, 66, 0.78f), Large);

    public static SvgSprite TripleGun => field ??= Icon(
        Gun(Gold).Placed(36, 27, 0.64f) + Gun(Cyan).Placed(50, 50, 0.64f) + Gun(Steel).Placed(64, 73, 0.64f), Large);

    public static SvgSprite DoubleShot => field ??= Icon(Shot(-12, 31, 0.86f) + Shot(12, 69, 0.86f), Large);

    /// <summary>
    /// The outer two lean 20 degrees either way and are painted first, so the larger middle shot
    /// lies over them.
    /// </summary>
    public static SvgSprite TripleShot => field ??= Icon(
        Shot(-20, 24, 0.7f).Moved(0, 6) + Shot(20, 76, 0.7f).Moved(0, 6) + Shot(0, 50, 0.8f).Moved(0, -4), Large);

    /// <summary>
    /// The middle cartridge is larger and comes after the outer two, so it stands in front of them.
    /// </summary>
    public static SvgSprite ExtraBullets => field ??= Icon(
        Round(Red).Placed(20, 54, 0.74f) + Round(Red).Placed(68, 54, 0.74f) + Round(Red).Placed(44, 48, 0.92f)
        + PlusSign(Green).Placed(76, 75, 0.46f), Large);

    public static SvgSprite FastReload => field ??= Icon(
        TurningArrow(Cyan).Placed(50, 50, 1.08f) + Bolt(Yellow).Placed(49, 53, 0.62f), Large);

    public static SvgSprite SecondChance => field ??= Icon(
        Heart(Red) + TurningArrow(Paper).Placed(50, 51, 0.5f), Large);

    public static SvgSprite BrokenHeart => field ??= Icon(
        Heart(Red) + Line("M50 27L42 44L57 55L46 68L50 86", Ink, 6), Large);

    /// <summary>Bricks that are worth more to the evolve bar.</summary>
    public static SvgSprite BrickBonus => field ??= Icon(
        Brick(8, 66, Violet) + Brick(48, 66, Blue) + Brick(8, 42, Cyan) + Brick(48, 42, Violet) + Brick(18, 18, Pink)
        + Arrow(Green).Placed(76, 29, 0.52f), Large);

    static string Heart(Color color) =>
        Solid("M50 88C18 66 8 50 8 34C8 10 40 4 50 27C60 4 92 10 92 34C92 50 82 66 50 88Z", color)
        + Glint("M18 33q1-10 11-12");

    static string Bolt(Color color) => Solid("M60 8L20 56H44L37 92L81 39H55Z", color, depth: 5);

    static string Chevron(Color color) => Solid("M50 9L84 32V47L50 26L16 47V32Z", color, 4, 4);

    static string Brick(float x, float y, Color color) => Solid(Box(x, y, 38, 22, 4), color, 3, 4);

    static string Target() =>
        Solid(Circle(50, 50, 42), Red) + Fill(Circle(50, 50, 30), Paper) + Fill(Circle(50, 50, 20), Red)
        + Fill(Circle(50, 50, 9), Paper);

    /// <summary>An upright cartridge.</summary>
    static string Round(Color tip) =>
        Solid("M36 44Q36 19 50 9Q64 19 64 44Z", tip, depth: 5) + Solid(Box(34, 43, 32, 40, 3), Gold, 4.5f)
        + Solid(Box(31, 83, 38, 8, 3), Orange, 4, 2) + Glint("M42 53v18");

    /// <summary>
    /// The flame comes first so that the cartridge hides its upper end. The whole is leaned about
    /// the middle of the box before it is scaled and moved, so x says where that middle lands,
    /// whatever the lean.
    /// </summary>
    static string Shot(float lean, float x, float scale) =>
        (Inked("M39 70Q40 88 50 102Q60 88 61 70Z", Orange, 4) + Fill("M45 70L50 92L55 70Z", Yellow)
            + Round(Red).Placed(50, 38, 0.84f)).Rotated(lean).Placed(x, 48, scale);

    /// <summary>
    /// The grip starts at 44 and the slide ends at 48, so painting the slide later hides the join.
    /// The three marks go last and take a darker shade of the slide's own colour.
    /// </summary>
    static string Gun(Color slide) =>
        Line("M38 48v14h12q8 0 8-14", Ink, 6) + Solid("M19 44H42L35 82H11Z", Wood)
        + Inked(Box(80, 29, 12, 12, 2), Grey, 4)
        + Inked(Box(72, 17, 6, 8, 1), Red, 3.5f) + Solid(Box(11, 23, 72, 25, 6), slide)
        + Line("M22 31v9M29 31v9M36 31v9", Shade(slide, 0.5f), 3);
}
