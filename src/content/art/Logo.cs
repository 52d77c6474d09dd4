/*
 * Builds the sprites of the name once and keeps the list. The O is a picture from Magazine, while
 * the others are stroke paths that Letter paints in layers. Both go through Sprite, which gives
 * them the same size and box, so they line up side by side.
 */
using static Zorvane.Content.Figures;
using static Zorvane.Content.Palette;
using static Zorvane.Content.Svg;

namespace Zorvane.Content;

/// <summary>The game's name, a sprite to a letter so that each can move. The O is a loaded magazine.</summary>
public static class Logo
{
    public static IReadOnlyList<SvgSprite> Letters => field ??=
    [
        Letter("Z", "M29 22H71L29 72H71"),
        Sprite("O", Magazine()),
        Letter("R", "M31 72V22H52c25 0 25 29 0 29H33M53 52L70 72"),
        Letter("V", "M28 22L50 72L72 22"),
        Letter("A", "M27 72L50 22L73 72M36 60H64"),
        Letter("N", "M30 72V22L70 72V22"),
        Letter("E", "M69 22H33V72H69M33 47H61"),
    ];

    /// <summary>
    /// Gold strokes of 18 over ink ones of 28 leave a rim of 5 on each side; the copies moved down
    /// give the letter its depth.
    /// </summary>
    static SvgSprite Letter(string name, string strokes) => Sprite(name,
        Line(strokes, Ink, 28).Moved(0, 9) + Line(strokes, Ink, 28) + Line(strokes, Shade(Orange), 18).Moved(0, 7)
        + Line(strokes, Gold, 18) + Line(strokes, Yellow, 11).Moved(-1, -2)
        + Line(strokes, Color.White.WithAlpha(0.7f), 2.5f).Moved(-3, -4.5f));

    /// <summary>
    /// The six rounds sit 21 from the centre, each turned 60 degrees on from the last.
    /// </summary>
    static string Magazine() =>
        Inked(Circle(50, 50, 39), Shade(Blue, 0.5f)) + Tube(Circle(50, 50, 35), Cyan, 7, 3)
        + Repeat(6, i => (Solid(Circle(50, 29, 7.5f), Gold, 2, 2) + Fill(Circle(50, 29, 3.2f), Red)).Rotated(i * 60))
        + Solid(Circle(50, 50, 7), Paper, 2.5f, 2);

    static SvgSprite Sprite(string letter, string drawing) =>
        Drawing($"Logo {letter}", new Vector2(260), new Vector2(100), drawing);
}
