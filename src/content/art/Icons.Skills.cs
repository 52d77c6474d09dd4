/*
 * Draws one icon for each skill at the Large size, from back to front. Round, Bolt and CoinFace
 * are shared with other icons, so a change to one of those shows here too. Poison uses the Flask
 * path twice, as the glass and as the clip for its liquid.
 */
using static Zorvane.Content.Figures;
using static Zorvane.Content.Palette;
using static Zorvane.Content.Svg;

namespace Zorvane.Content;

// The nine skills.
public static partial class Icons
{
    /// <summary>
    /// Three flames, one inside the other, from red to yellow. The inner two share a foot at 87,
    /// above the red one's at 92, so that red still shows below them.
    /// </summary>
    public static SvgSprite Fire => field ??= Icon(
        Solid("M48 7C70 20 66 36 68 42Q75 38 76 29C96 56 84 92 50 92C20 92 8 64 24 38"
            + "Q27 46 32 48C30 30 48 26 48 7Z", Red)
        + Fill("M50 36C60 48 58 56 61 62L68 55C76 74 66 87 50 87C32 87 26 72 34 60L39 66C38 52 48 50 50 36Z", Orange)
        + Fill("M50 61C64 75 60 87 50 87C40 87 37 75 50 61Z", Yellow), Large);

    public static SvgSprite BigBullet => field ??= Icon(
        Solid("M27 48Q27 18 50 8Q73 18 73 48Z", Violet) + Solid(Box(25, 47, 50, 35, 3), Gold, 4.5f)
        + Solid(Box(21, 82, 58, 10, 4), Orange, 4, 3) + Glint("M34 56v15M36 37q1-11 9-17")
        + Tube("M15 22L8 29L15 36M85 22L92 29L85 36", Paper, 4, 3), Large);

    /// <summary>
    /// The arrowhead's ink goes under the tube and its fill over it, so no dark line parts the
    /// shaft from the head.
    /// </summary>
    public static SvgSprite Ricochet => field ??= Icon(
        Solid(Box(14, 81, 72, 11, 4), Steel, 4, 3) + Inked(Spiked(46, 72, 8, 20, 10), Yellow, 3)
        + Line("M58 21L89 11L87 44Z", Ink, 10) + Tube("M14 26L46 70L75 30", Cyan, 11)
        + Fill("M58 21L89 11L87 44Z", Cyan), Large);

    public static SvgSprite Critical => field ??= Icon(
        Solid(Spiked(50, 50, 10, 45, 29), Red, 4) + Fill(Spiked(50, 50, 10, 31, 21), Orange)
        + Tube("M50 30V52M50 70v.1", Paper, 11, 3.5f), Large);

    public static SvgSprite Push => field ??= Icon(
        Solid(Box(66, 18, 22, 66, 5), Orange).Rotated(8) + Solid("M68 50L38 80V63H10V37H38V20Z", Teal)
        + Tube("M10 22H24M10 78H24", Paper, 4, 3), Large);

    public static SvgSprite MoneyBag => field ??= Icon(
        Solid("M40 30L30 10Q42 15 50 9Q58 15 70 10L60 30C94 50 96 91 50 91C4 91 6 50 40 30Z", Green)
        + Tube("M37 30H63", Gold, 6, 3.5f) + CoinFace().Placed(50, 63, 0.44f), Large);

    public static SvgSprite DoubleBullet => field ??= Icon(
        (Round(Blue).Placed(31, 52, 0.86f) + Round(Cyan).Placed(69, 48, 0.86f)).Rotated(14), Large);

    public static SvgSprite Electric => field ??= Icon(
        Solid(Circle(50, 50, 34), Blue) + Bolt(Cyan.Lighter(0.5f))
        + Tube("M9 30l8 1l-1-9l9 1M91 70l-8-1l1 9l-9-1", Yellow, 3.5f, 3), Large);

    /// <summary>
    /// The liquid is drawn wider than the glass, from 0 to 100, and cut to the flask's shape. The
    /// stopper follows, over the flask's mouth at 18.
    /// </summary>
    public static SvgSprite Poison => field ??= Icon(
        Solid(Flask, Mist)
        + Within(Flask, Fill("M0 54Q28 44 50 54T100 52V100H0Z", Lime) + Fill(Oval(58, 98, 44, 16), Green))
        + Solid(Box(35, 9, 30, 12, 4), Violet, 4, 3) + Inked(Circle(50, 66, 12) + Box(43, 72, 14, 11, 3), Paper, 2.5f)
        + Fill(Circle(45, 67, 3.4f) + Circle(55, 67, 3.4f), Ink) + Glint("M26 54q3-7 10-11"), Large);

    const string Flask = "M40 18H60V33C92 46 88 92 50 92C12 92 8 46 40 33Z";
}
