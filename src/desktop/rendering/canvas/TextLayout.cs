/*
 * Turns a label's text into letters with pens and sizes, and keeps the result until an input to
 * the layout changes. Of has the text read into letters at unscaled sizes, then Fit breaks them
 * into lines and picks one scale, then Arrange writes the final pens and sizes over the same list.
 * Since Arrange scales in place, the letters must be read afresh before each arrangement.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Zorvane.Desktop;

/// <summary>A glyph with the place of its pen and the size of its em.</summary>
public record struct Letter(Glyph Glyph, Vector2 Pen, float Size);

/// <summary>One label's letters, broken into lines, shrunk and aligned; redone only when the label changes.</summary>
public sealed class TextLayout
{
    const string SizeTag = "<size=";
    const string SizeEndTag = "</size>";
    const float LineSpacing = 1.2f;
    const float ShrinkStep = 0.95f;

    // Fattened letters would touch without it, in ems.
    const float Tracking = 0.016f;

    // What the outline adds beside a line, and what it or the descenders add above and below, in ems.
    const float SideMargin = 0.09f;
    const float EndMargin = 0.135f;

    static readonly Glyph LineBreak = new(0, default, null);

    readonly List<Letter> letters = [];
    readonly List<(int End, float Width, float Size)> lines = [];
    (string Text, float FontSize, Rect Box, TextAlign, VerticalAlign, bool Wraps, bool Outlined) source;

    public ReadOnlySpan<Letter> Of(Label label)
    {
        var wanted = (label.Text ?? "", label.FontSize, label.Bounds, label.Align, label.VerticalAlign, label.Wraps,
            label.Outlined);
        // Colour is not compared, so recolouring a label keeps its layout.
        if (source != wanted)
        {
            source = wanted;
            Read(source.Text);
            Arrange(Fit(), (int)label.Align / 2f, (int)label.VerticalAlign / 2f);
        }
        return CollectionsMarshal.AsSpan(letters);
    }

    void Read(ReadOnlySpan<char> text)
    {
        letters.Clear();
        float size = source.FontSize;
        for (int length; !text.IsEmpty; text = text[length..])
        {
            if (text.StartsWith(SizeEndTag))
            {
                (size, length) = (source.FontSize, SizeEndTag.Length);
            }
            else if (text.StartsWith(SizeTag) && text.IndexOf('>') is > 0 and int end
                && float.TryParse(text[SizeTag.Length..end], CultureInfo.InvariantCulture, out float tagged))
            {
                (size, length) = (tagged, end + 1);
            }
            else
            {
                // A size tag that is unclosed or holds no number lands here and shows as plain
                // text.
                Rune.DecodeFromUtf16(text, out var rune, out length);
                letters.Add(new Letter(rune.Value == '\n' ? LineBreak : Typeface.GlyphOf(rune.Value), default, size));
            }
        }
    }

    /// <summary>Breaks the lines, and finds the largest scale up to 1 at which they fit the box.</summary>
    float Fit()
    {
        var room = new Vector2(
            source.Box.Width > 0 ? source.Box.Width : float.MaxValue,
            source.Box.Height > 0 ? source.Box.Height : float.MaxValue);
        // Where lines break depends on the scale, so each pass breaks at the room's unscaled width
        // and stops once less than one more step of shrinking is needed. A fit of 0.97 is returned
        // at once; a fit of 0.8 leads to a pass at 0.95. Without wrapping the first pass settles
        // it.
        for (float scale = 1; ; scale *= ShrinkStep)
        {
            BreakLines(source.Wraps ? room.X / scale : float.MaxValue);
            var slack = room / Extent();
            float fitting = MathF.Min(slack.X, slack.Y);
            if (!source.Wraps || !(fitting < scale * ShrinkStep))
                return MathF.Min(fitting, scale);
        }
    }

    void BreakLines(float room)
    {
        lines.Clear();
        var line = (End: 0, Width: 0f, Size: 0f);
        var lastWordEnd = line;
        while (line.End < letters.Count)
        {
            var (glyph, _, size) = letters[line.End++];
            line.Size = MathF.Max(line.Size, size);
            // Taken before the space's advance is added, so a trailing space does not widen the
            // line, though End lies past it.
            if (glyph.Field is null)
                lastWordEnd = line;
            line.Width += Step(glyph) * size;

            // A word with no break before it stays whole however wide, leaving Fit to shrink it.
            if (glyph == LineBreak || (lastWordEnd.Width > 0 && line.Width + 2 * Margin(line.Size) > room))
            {
                lines.Add(lastWordEnd);
                // Goes back to the last break, so the letters of an unfinished word are measured
                // again on the next line.
                line = lastWordEnd = (lastWordEnd.End, 0, 0);
            }
        }
        lines.Add(line);
    }

    Vector2 Extent()
    {
        // The first line counts its cap height and end margins instead of line spacing: one line
        // of size 100 is 99.7 high, two are 219.7.
        var extent = new Vector2(0, lines[0].Size * (Typeface.CapHeight + 2 * EndMargin - LineSpacing));
        foreach (var (_, width, size) in lines)
            extent = new Vector2(MathF.Max(extent.X, width + 2 * Margin(size)), extent.Y + size * LineSpacing);
        return extent;
    }

    void Arrange(float scale, float across, float down)
    {
        // Y points up, so a down of 0 anchors at the top of the box.
        var anchor = source.Box.At(new Vector2(across, 1 - down));
        float baseline = Extent().Y * down + lines[0].Size * (LineSpacing - Typeface.CapHeight - EndMargin);
        int next = 0;
        foreach (var (end, width, size) in lines)
        {
            baseline -= size * LineSpacing;
            var pen = new Vector2(Margin(size) - (width + 2 * Margin(size)) * across, baseline);
            for (; next < end; next++)
            {
                // This copy keeps the unscaled size, which the pen advances by, as the pen is
                // scaled only when stored.
                var letter = letters[next];
                letters[next] = letter with { Pen = anchor + pen * scale, Size = letter.Size * scale };
                pen.X += Step(letter.Glyph) * letter.Size;
            }
        }
    }

    float Step(Glyph glyph) => glyph.Advance + (source.Outlined ? Tracking : 0);

    float Margin(float size) => source.Outlined ? SideMargin * size : 0;
}
