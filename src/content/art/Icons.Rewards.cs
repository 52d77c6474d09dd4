/*
 * Draws coins, tokens, stars and prizes. CoinFace and CoinStack are the shared pieces of the money
 * icons, and WheelColor colours the slices of the wheel. Pieces are painted in the order they are
 * joined, so shadows and backs come before what lies on them.
 */
using static Zorvane.Content.Figures;
using static Zorvane.Content.Palette;
using static Zorvane.Content.Svg;

namespace Zorvane.Content;

// What the player earns.
public static partial class Icons
{
    public static SvgSprite Coin => field ??= Icon(CoinFace());

    public static SvgSprite CoinPile => field ??= Icon(
        CoinStack(33, 70, 5) + CoinStack(68, 76, 3) + CoinFace().Placed(44, 73, 0.5f) + Sparkle(80, 24, 11), Large);

    public static SvgSprite SkipIt => field ??= Icon(
        (Solid("M15 26H85q6 0 6 6V40a10 10 0 0 0 0 20V68q0 6-6 6H15q-6 0-6-6V60a10 10 0 0 0 0-20V32q0-6 6-6Z", Pink)
            + Inked("M32 39L49 50L32 61ZM52 39L69 50L52 61Z", Paper, 2.5f)).Rotated(-12));

    public static SvgSprite PassKey => field ??= Icon(
        (Solid(Circle(50, 24, 21) + Box(43, 40, 14, 58, 6) + Box(50, 68, 20, 10, 3) + Box(50, 85, 23, 10, 3), Gold)
            + Inked(Circle(50, 23, 6.5f), Violet, 3.5f) + Glint(Arc(50, 24, 15.5f, 300, 350), 3)).Rotated(-42));

    /// <summary>
    /// The outer star has the same numbers as StarSocket's, so that it fills the hollow; change
    /// both together.
    /// </summary>
    public static SvgSprite Star => field ??= Icon(
        Solid(Spiked(50, 54, 5, 45, 23), Gold) + Fill(Spiked(50, 53, 5, 26, 13), Yellow.Lighter(0.25f))
        + Glint("M48 24l-4 10", 3.5f), Large);

    /// <summary>The hollow that a star drops into.</summary>
    public static SvgSprite StarSocket => field ??= Icon(Inked(Spiked(50, 54, 5, 45, 23), Panel), Large);

    public static SvgSprite Gift => field ??= Icon(
        Solid("M50 32C36 2 12 16 27 31ZM50 32L73 31C88 16 64 2 50 32Z", Gold, 4, 4) + Solid(Box(19, 46, 62, 45, 6), Red)
        + Fill(Box(19, 50, 62, 8), Shade(Red)) + Solid(Box(12, 32, 76, 18, 5), Red, 4.5f, 4)
        + Solid(Box(43, 32, 14, 59), Gold, 2.5f, 3), Large);

    /// <summary>
    /// Slice 0 spans -30 to 30, centred under the pointer. The studs turn about the middle of the
    /// box at 50 and then move down 3, onto the wheel's centre at 53. At 36.5 out they sit on the
    /// rim, between 31 and 40.
    /// </summary>
    public static SvgSprite Wheel => field ??= Icon(
        Solid(Circle(50, 53, 40), Gold) + Line(Circle(50, 53, 31), Ink, 6)
        + Repeat(6, i => Inked(Sector(50, 53, 31, i * 60 - 30, i * 60 + 30), WheelColor(i), 1.2f))
        + Repeat(12, i => Fill(Circle(50, 13.5f, 1.8f), Paper).Rotated(i * 30).Moved(0, 3))
        + Solid(Circle(50, 53, 7), Paper, 3, 3) + Solid("M40 7H60L50 26Z", Red, 3.5f, 3), Large);

    public static SvgSprite Trophy => field ??= Icon(
        Tube("M28 22H13q0 26 22 28M72 22H87q0 26-22 28", Gold, 6, 4)
        + Solid("M26 11H74V35q0 22-18 27v9l10 8H34l10-8v-9Q26 57 26 35Z", Gold)
        + Solid(Box(26, 79, 48, 13, 4), Violet, 4, 4)
        + Fill(Spiked(50, 34, 5, 14, 6.5f), Paper) + Glint("M33 20v14", 3), Large);

    public static SvgSprite Gem => field ??= Icon(
        Tube(Circle(50, 17, 8), Gold, 4, 3) + Solid("M28 28H72L89 48L50 92L11 48Z", Cyan)
        + Fill("M28 28L36 48H11ZM50 28L64 48H36Z", Cyan.Lighter(0.6f))
        + Line("M11 48H89M28 28L36 48L50 92L64 48L72 28M36 48L50 28L64 48", Ink, 2.5f) + Sparkle(78, 26, 10), Large);

    public static SvgSprite NoAds => field ??= Icon(
        Fill(Circle(50, 50, 39), Paper) + Line("M26 64L37 36L48 64M31 56H43M56 36V64h4c19 0 19-28 0-28Z", Ink, 7)
        + Tube(Circle(50, 50, 39), Red, 9, 4) + Line("M23 23L77 77", Red, 7));

    /// <summary>
    /// Has a colour for sectors 0 to 5; any other number throws.
    /// </summary>
    static Color WheelColor(int sector) => new[] { Cyan, Pink, Green, Violet, Orange, Paper }[sector];

    /// <summary>
    /// The lighter disc is shifted by 1 and 4 and clipped to the darker one, which leaves a dark
    /// crescent at the upper left, like a sunken face. The diamond's shadow is the same shape 4
    /// lower.
    /// </summary>
    static string CoinFace() =>
        Solid(Circle(50, 50, 42), Gold) + Fill(Circle(50, 50, 30), Color.Hex(0xE8920E))
        + Within(Circle(50, 50, 30), Fill(Circle(51, 54, 30), Color.Hex(0xFFB01F)))
        + Fill("M50 33L65 53L50 73L35 53Z", Color.Hex(0xD67F0A))
        + Fill("M50 29L65 49L50 69L35 49Z", Yellow.Lighter(0.4f))
        + Fill("M50 29L65 49L50 69Z", Yellow) + Glint(Arc(50, 50, 36, 295, 335));

    /// <summary>
    /// Coins are painted from the bottom up, 11 apart, each odd one 2 to the right. The bottom
    /// value is the middle of the lowest coin's top face: with 70 and five coins, the highest face
    /// is at 26.
    /// </summary>
    static string CoinStack(float x, float bottom, int coins) => Repeat(coins, i =>
        (Inked(Oval(0, 0, 21, 9) + Box(-21, 0, 42, 7) + Oval(0, 7, 21, 9), Orange, 3.5f)
            + Fill(Oval(0, 0, 21, 9), Yellow) + Fill(Oval(0, 0, 13, 5), Gold)).Moved(x + i % 2 * 2, bottom - i * 11));
}
