/*
 * Turns SVG strings into cached sprites and holds pieces that other icons reuse, such as Arrow,
 * PlusSign, Slash and TurningArrow. A property's first read builds the drawing and passes it
 * through Icon, which names the sprite after the property; later reads return the same sprite.
 * Coordinates stay in the box of 100 whatever size is asked for, so Small, Medium and Large change
 * the sprite's size and not the drawing.
 */
using System.Runtime.CompilerServices;
using static Zorvane.Content.Figures;
using static Zorvane.Content.Palette;
using static Zorvane.Content.Svg;

namespace Zorvane.Content;

/// <summary>Every icon, drawn in a box of 100 by 100 when it is first asked for. Here: the plain controls.</summary>
public static partial class Icons
{
    const float Small = 160;
    const float Medium = 256;
    const float Large = 400;

    public static SvgSprite Gear => field ??= Icon(
        Solid(Cog(50, 50, 8, 41, 31), Paper) + Inked(Circle(50, 50, 10), Blue));

    /// <summary>
    /// The shackle's ends at 48 are hidden by the body, which starts at 45 and is painted later.
    /// </summary>
    public static SvgSprite Lock => field ??= Icon(
        Tube("M33 48V33a17 17 0 0 1 34 0V48", Steel, 10) + Solid(Box(19, 45, 62, 46, 11), Gold)
        + Fill(Circle(50, 63, 7) + Box(46.5f, 63, 7, 17, 3), Ink) + Glint("M27 56v7"));

    public static SvgSprite Tick => field ??= Icon(Tube("M19 53L40 74L81 28", Green, 18));

    public static SvgSprite Cross => field ??= Icon(Tube("M26 26L74 74M74 26L26 74", Paper, 18), Small);

    public static SvgSprite Plus => field ??= Icon(PlusSign(Green), Small);

    public static SvgSprite ArrowUp => field ??= Icon(Arrow(Green), Small);

    public static SvgSprite ArrowDown => field ??= Icon(
        Solid("M50 90L13 50H34V12H66V50H87Z", Paper), Small);

    public static SvgSprite ArrowRight => field ??= Icon(Solid(SideArrow, Paper), Small);

    /// <summary>
    /// Mirrors the path of the right arrow, so one change to SideArrow alters both.
    /// </summary>
    public static SvgSprite ArrowLeft => field ??= Icon(Solid(SideArrow, Paper).Mirrored(), Small);

    /// <summary>The marker under a sweeping bar.</summary>
    public static SvgSprite Pointer => field ??= Icon(Solid("M50 14L88 82H12Z", Paper), Small);

    /// <summary>Its fingertip is at 41 from the left and 7 from the top.</summary>
    public static SvgSprite Hand => field ??= Icon(
        Solid("M33 16a8 8 0 0 1 16 0V38q9-5 13 3q9-4 12 4q11-2 11 9V66q0 9-7 17H41L17 57c-5-8 4-15 11-9l5 5Z", Paper)
        + Line("M49 39v11M62 42v10M74 46v8", Ink, 3) + Solid(Box(38, 82, 43, 11, 4), Blue, 4, 3));

    public static SvgSprite Alert => field ??= Icon(
        Solid(Circle(50, 50, 42), Red) + Line("M50 27V53M50 72v.1", Paper, 14), Small);

    /// <summary>
    /// The gold slice, from 0 to 120 degrees, fills the space between the hands: one points
    /// straight up and the other to about 119.
    /// </summary>
    public static SvgSprite Clock => field ??= Icon(
        Tube("M50 22V12M42 11H58M75 29l5-5", Steel, 7, 4) + Solid(Circle(50, 57, 35), Blue)
        + Inked(Circle(50, 57, 24), Paper, 2.5f) + Fill(Sector(50, 57, 24, 0, 120), Gold)
        + Line("M50 41V57L61 63", Ink, 5.5f));

    public static SvgSprite Video => field ??= Icon(VideoScreen());

    public static SvgSprite Restart => field ??= Icon(TurningArrow(Paper));

    /// <summary>An open ring to spin while something loads.</summary>
    public static SvgSprite Spinner => field ??= Icon(Tube(Arc(50, 50, 34, 0, 270), Paper, 13), Small);

    const string SideArrow = "M90 50L50 87V66H12V34H50V13Z";

    /// <summary>
    /// The name is filled in with that of the calling member, so call this from the property
    /// itself; called from a shared helper, it would give each sprite the helper's name.
    /// </summary>
    static SvgSprite Icon(string drawing, float size = Medium, [CallerMemberName] string name = "") =>
        Drawing(name, new Vector2(size), new Vector2(100), drawing);

    static string PlusSign(Color color) => Solid(Box(37, 12, 26, 76, 7) + Box(12, 37, 76, 26, 7), color, 8);

    static string Arrow(Color color) => Solid("M50 10L87 50H66V88H34V50H13Z", color, 7);

    static string VideoScreen() =>
        Solid(Box(9, 20, 82, 60, 14), Paper) + Inked("M42 37L64 50L42 63Z", Ink, 2.5f);

    /// <summary>
    /// The arc runs 295 degrees clockwise, from 115 to 410, which is 50 past a full turn. The
    /// head's ink goes down first and its fill last, so the shaft runs into the head with no dark
    /// line between.
    /// </summary>
    static string TurningArrow(Color color)
    {
        const string Head = "M60 43L85 16L89 47Z";
        return Line(Head, Ink, 10) + Tube(Arc(50, 52, 32, 115, 410), color, 13) + Fill(Head, color);
    }

    /// <summary>The red stroke through whatever is off or gone.</summary>
    static string Slash() => Tube("M20 18L80 82", Red, 9, 4);

    static string Sparkle(float x, float y, float size) => Inked(Spiked(x, y, 4, size, size * 0.34f), Paper, 2);
}
