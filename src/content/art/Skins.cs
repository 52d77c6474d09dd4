using System.Collections.Concurrent;
using static Zorvane.Content.Figures;
using static Zorvane.Content.Palette;
using static Zorvane.Content.Svg;

namespace Zorvane.Content;

/// <summary>The sliced sprites that widgets are made of: one for each colour and size that is asked for.</summary>
public static class Skins
{
    /// <summary>How much of a button's height is its lip and shadow, below the face.</summary>
    public const float Lip = 20;

    const float Rim = 7;

    static readonly ConcurrentDictionary<(string Kind, Color Color, float Size), SvgSprite> Drawn = [];

    /// <summary>Ink rim, a darker lip below and a line of gloss above. It wants 100 units each way.</summary>
    public static SvgSprite Button(Color color) => Sliced("Button", color, 0, new(128, 128), new(48, 56, 48, 44), () =>
        Slab(color, color.Lighter(0.2f), radius: 36, lip: 13)
        + Line("M36 19H92", Color.White.WithAlpha(0.45f), 8));

    /// <summary>A calmer slab, for whatever is read rather than pressed.</summary>
    public static SvgSprite Card(Color color) => Sliced("Card", color, 0, new(128, 128), new(52, 60, 52, 52), () =>
        Slab(color, color.Lighter(0.12f), radius: 44, lip: 9)
        + Line(Box(13, 13, 102, 86, 32), Color.White.WithAlpha(0.13f), 4));

    /// <summary>A white rounded box, to tint.</summary>
    public static SvgSprite Rounded(float radius)
    {
        float side = 2 * radius + 4;
        return Sliced("Rounded", Color.White, radius, new(side), new(radius),
            () => Fill(Box(0, 0, side, side, radius), Color.White));
    }

    /// <summary>A glossy capsule: the fill of a bar, or a price tag.</summary>
    public static SvgSprite Capsule(Color color, float height)
    {
        float end = height / 2;
        return Sliced("Capsule", color, height, new(height + 8, height), new(end, 0, end, 0), () =>
            Fade(Box(0, 0, height + 8, height, end), color.Lighter(0.15f), Shade(color, 0.12f))
            + Fill(Box(end * 0.6f, height * 0.13f, end * 0.8f + 8, height * 0.16f, height * 0.08f),
                Color.White.WithAlpha(0.4f)));
    }

    /// <summary>A banner with folded tails, 190 units high. Its face is the upper 150.</summary>
    public static SvgSprite Ribbon(Color color) => Sliced("Ribbon", color, 0, new(260, 190), new(120, 0, 120, 0), () =>
        Solid("M8 46H100V180H8L38 113Z", Shade(color), Rim) + Solid("M252 46H160V180H252L222 113Z", Shade(color), Rim)
        + Inked("M62 146H100V180ZM198 146L160 180V146Z", Shade(color, 0.6f), Rim / 2)
        + Inked(Box(60, 8, 140, 138, 22), Shade(color), Rim)
        + Fade(Box(60, 8, 140, 126, 22), color.Lighter(0.2f), color)
        + Line("M84 22H176", Color.White.WithAlpha(0.45f), 8));

    /// <summary>A fall from one colour to a deeper shade of it, to stretch over a page.</summary>
    public static SvgSprite Wash(Color color) => Sliced("Wash", color, 0, new(8, 256), default, () =>
        Fade(Box(-1, -1, 10, 258), color, Color.Lerp(Shade(color), Ink, 0.6f)));

    /// <summary>Darkens the foot of the screen, so that the menu's buttons stand out from the track.</summary>
    public static SvgSprite FootShade => Sliced("FootShade", Ink, 0, new(8, 256), default, () =>
        Fade(Box(-1, 160, 10, 97), Violet.WithAlpha(0), Panel.WithAlpha(0.25f)));

    /// <summary>Clear in the middle and white at the edges, to tint and stretch over the screen.</summary>
    public static SvgSprite Vignette => Sliced("Vignette", Color.White, 0, new(128), default, () =>
        Radial(Circle(64, 64, 92), Color.White.WithAlpha(0.15f), Color.White, from: 0.3f));

    /// <summary>White but for a soft hole in the middle, to tint and lay over the screen.</summary>
    public static SvgSprite Spotlight => Sliced("Spotlight", Color.White, 0, new(512), default, () =>
        Radial(Box(0, 0, 512, 512), Color.White.WithAlpha(0), Color.White.WithAlpha(0.9f), from: 0.17f, to: 0.36f));

    static string Slab(Color color, Color top, float radius, float lip)
    {
        const float Inner = 128 - 2 * Rim;
        return Fill(Box(2, 10, 124, 118, radius), Ink.WithAlpha(0.3f)) + Fill(Box(0, 0, 128, 121, radius), Ink)
            + Fill(Box(Rim, Rim + lip, Inner, Inner - Rim - lip, radius - Rim), Shade(color, 0.36f))
            + Fade(Box(Rim, Rim, Inner, Inner - Rim - lip, radius - Rim), top, color);
    }

    static SvgSprite Sliced(string kind, Color color, float variant, Vector2 size, Vector4 border, Func<string> draw) =>
        Drawn.GetOrAdd((kind, color, variant), _ => Drawing(kind, size, size, draw(), border));
}
