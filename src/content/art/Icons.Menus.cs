/*
 * Draws the icons of the tabs, settings and notices, the window's icon and a few white shapes to
 * tint. An on and off pair shares one helper, such as Speaker or Rocket, which is given Paper for
 * on and Steel for off; the off icon also gains a cross or a stroke, or has its needle turned.
 * Brackets matter here: a turn applies only to the piece or bracketed group that it follows.
 */
using static Zorvane.Content.Figures;
using static Zorvane.Content.Palette;
using static Zorvane.Content.Svg;

namespace Zorvane.Content;

// The tabs, the settings and the notices.
public static partial class Icons
{
    /// <summary>
    /// The brackets turn the front card and its bolt together by 10, while the card behind turns
    /// alone by -16.
    /// </summary>
    public static SvgSprite LoadTab => field ??= Icon(
        Solid(Box(17, 21, 44, 62, 7), Violet).Rotated(-16)
        + (Solid(Box(36, 15, 46, 66, 7), Paper) + Bolt(Orange).Placed(59, 47, 0.52f)).Rotated(10));

    /// <summary>
    /// The roof follows the chimney and walls to hide their joins. At the chimney's right side, 77,
    /// the slope is at about 37, just above the chimney's foot at 39.
    /// </summary>
    public static SvgSprite HomeTab => field ??= Icon(
        Inked(Box(66, 17, 11, 22, 2), Wood, 4) + Solid(Box(21, 46, 58, 44, 4), Cream) + Solid("M50 11L91 51H9Z", Red)
        + Solid("M41 90V72a9 9 0 0 1 18 0V90Z", Wood, 3.5f, 3) + Inked(Circle(50, 36, 5), Cyan, 3));

    public static SvgSprite AgeTab => field ??= Icon(
        Solid("M28 16H72Q73 38 55 50Q73 62 72 84H28Q27 62 45 50Q27 38 28 16Z", Cyan.Lighter(0.5f))
        + Fill("M34 31H66Q61 42 51 48V66Q66 72 68 83H32Q34 72 49 66V48Q39 42 34 31Z", Orange)
        + Solid(Box(20, 9, 60, 10, 5) + Box(20, 81, 60, 10, 5), Gold, 4, 3));

    public static SvgSprite ShopTab => field ??= Icon(
        Solid("M21 33H79L86 84q0 7-7 7H21q-7 0-7-7Z", Green) + Tube("M36 43V27a14 14 0 0 1 28 0V43", Cream, 6, 3.5f)
        + Inked(Spiked(50, 68, 5, 14, 7), Yellow, 2.5f));

    /// <summary>
    /// Angles run clockwise from the top, so 90 is straight right and both waves are centred on it:
    /// 55 to 125 and 50 to 130.
    /// </summary>
    public static SvgSprite SoundOn => field ??= Icon(
        Speaker(Paper) + Tube(Arc(50, 50, 18, 55, 125) + Arc(50, 50, 37, 50, 130), Cyan, 7, 4), Small);

    public static SvgSprite SoundOff => field ??= Icon(
        Speaker(Steel) + Tube("M68 40L88 60M88 40L68 60", Red, 7, 4), Small);

    public static SvgSprite HapticsOn => field ??= Icon(
        Phone(Paper) + Tube("M16 30l-7 10l7 10l-7 10l7 10M84 30l7 10l-7 10l7 10l-7 10", Cyan, 4, 3), Small);

    public static SvgSprite HapticsOff => field ??= Icon(Phone(Steel) + Slash(), Small);

    public static SvgSprite PerformanceOn => field ??= Icon(Rocket(Paper), Small);

    public static SvgSprite PerformanceOff => field ??= Icon(Rocket(Steel) + Slash(), Small);

    public static SvgSprite FrameRateOn => field ??= Icon(Gauge(Paper, 62), Small);

    public static SvgSprite FrameRateOff => field ??= Icon(Gauge(Steel, -50), Small);

    public static SvgSprite Chat => field ??= Icon(
        Solid(Box(36, 42, 56, 38, 13) + "M64 76H82L84 92Z", Green)
        + Solid(Box(8, 11, 68, 48, 16) + "M22 54H44L19 74Z", Paper)
        + Repeat(3, i => Fill(Circle(26 + i * 16, 34, 5.5f), Blue)), Large);

    public static SvgSprite Photo => field ??= Icon(
        Solid(Box(9, 28, 82, 56, 12) + Box(33, 16, 34, 20, 6), Pink) + Solid(Circle(50, 55, 19), Paper, 3.5f, 4)
        + Solid(Circle(50, 55, 10), Blue, 3, 4) + Fill(Circle(79, 40, 4), Yellow));

    public static SvgSprite Clip => field ??= Icon(
        Solid(Box(13, 42, 74, 47, 7), Violet) + Inked("M43 54L62 65L43 76Z", Paper, 2.5f)
        + (Inked(Box(16, 18, 74, 15, 3), Paper)
            + Fill("M27 18h11l-7 15H20ZM50 18h11l-7 15H43ZM73 18h11l-7 15H66Z", Ink))
            .Rotated(-11));

    public static SvgSprite NoInternet => field ??= Icon(
        Tube(Arc(50, 78, 55, -45, 45) + Arc(50, 78, 31, -45, 45), Steel, 11) + Solid(Circle(50, 76, 9), Steel)
        + Slash(),
        Large);

    public static SvgSprite Update => field ??= Icon(
        Solid(Circle(27, 48, 18) + Circle(50, 35, 24) + Circle(74, 48, 18) + Box(27, 44, 47, 22), Paper)
        + Solid("M50 92L27 67H41V43H59V67H73Z", Green, 4, 5), Large);

    public static SvgSprite Shield => field ??= Icon(
        Solid("M50 8Q66 20 85 20Q88 74 50 92Q12 74 15 20Q34 20 50 8Z", Blue)
        + Tube("M35 50L46 62L66 37", Paper, 9, 3.5f),
        Large);

    /// <summary>The window's icon: a bullet rising out of its magazine.</summary>
    public static SvgSprite AppIcon => field ??= Icon(
        Fade(Box(3, 3, 94, 94, 22), Cyan, Violet)
        + Within(Box(3, 3, 94, 94, 22), Rays(70, Color.White.WithAlpha(0.22f)))
        + Line(Box(3, 3, 94, 94, 22), Ink, 5) + Tube(Circle(50, 52, 29), Blue, 10, 3.5f)
        + Repeat(8, i => Inked(Circle(50, 21, 3.4f), Gold, 1.5f).Rotated(i * 45).Moved(0, 2))
        + Shot(38, 52, 0.9f));

    /// <summary>White rays that fade outwards, to tint and to turn behind a prize.</summary>
    public static SvgSprite Sunburst => field ??= Icon(
        Within(RayShape(50), Radial(Circle(50, 50, 50), Color.White, Color.White.WithAlpha(0), from: 0.15f)), 512);

    /// <summary>A soft white spot, to tint.</summary>
    public static SvgSprite Glow => field ??= Icon(Radial(Circle(50, 50, 50), Color.White, Color.White.WithAlpha(0)));

    public static SvgSprite Twinkle => field ??= Icon(
        Fill("M50 2Q55 45 98 50Q55 55 50 98Q45 55 2 50Q45 45 50 2Z", Color.White), 96);

    /// <summary>
    /// Twelve slices of 15 degrees start every 30, which leaves gaps as wide as the rays. The
    /// window's icon asks for a length of 70, which reaches past the corners of its 94 wide square,
    /// at most about 66 from the middle; its clip trims the rest.
    /// </summary>
    static string RayShape(float length) => Repeat(12, i => Sector(50, 50, length, i * 30, i * 30 + 15));

    static string Rays(float length, Color color) => Fill(RayShape(length), color);

    static string Speaker(Color color) => Solid("M10 37H27L50 16V84L27 63H10Z", color);

    static string Phone(Color color) =>
        Solid(Box(29, 11, 42, 78, 9), color) + Inked(Box(36, 21, 28, 50, 3), Blue, 1.5f) + Fill(Circle(50, 79, 3), Ink);

    /// <summary>
    /// Drawn upright, then turned by 45 as a whole to point to the upper right. The slash of the
    /// off icon runs from upper left to lower right, so it crosses the hull instead of lying along
    /// it.
    /// </summary>
    static string Rocket(Color color) =>
        (Inked("M42 72L50 99L58 72Z", Orange, 4) + Solid("M36 48L21 66V78L38 70H62L79 78V66L64 48Z", Red, 4, 4)
            + Solid("M50 1Q76 26 63 72H37Q24 26 50 1Z", color) + Inked(Circle(50, 35, 7), Cyan, 3.5f)).Rotated(45);

    /// <summary>
    /// The bands cover -110 to -40, -30 to 30 and 40 to 110, with 0 at the top. The needle is drawn
    /// pointing up, so its turn reads on the same scale: 62 lands in the red and -50 in the green.
    /// </summary>
    static string Gauge(Color face, float needle) =>
        Solid(Circle(50, 50, 41), face) + Line(Arc(50, 50, 29, -110, -40), Green, 9)
        + Line(Arc(50, 50, 29, -30, 30), Gold, 9)
        + Line(Arc(50, 50, 29, 40, 110), Red, 9)
        + Inked("M50 20L54 50H46Z" + Circle(50, 50, 5), Ink, 2).Rotated(needle);
}
