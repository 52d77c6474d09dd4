using System.Runtime.CompilerServices;

namespace Zorvane.Desktop;

/// <summary>Paints all of a label's outlines before its letters, so that no outline covers a neighbour.</summary>
sealed class LabelPainter(WidgetBatch batch)
{
    // How far each layer reaches past the typeface's own edge, in ems.
    const float Fattening = 0.0225f;
    const float Outline = 0.12f;

    readonly ConditionalWeakTable<Label, TextLayout> layouts = [];

    public void Paint(Label label, in Placement place)
    {
        var letters = layouts.GetOrAdd(label, static _ => new TextLayout()).Of(label);
        if (label.Outlined)
        {
            // The outline lies under the letters too; fading faster keeps it from muddying them.
            float alpha = label.OutlineColor.A * label.Color.A * label.Color.A * place.Alpha;
            Layer(letters, place, label.OutlineColor.WithAlpha(alpha), Outline, withDrop: true);
        }
        Layer(letters, place, label.Color, label.Outlined ? Fattening : 0, withDrop: false);
    }

    void Layer(ReadOnlySpan<Letter> letters, in Placement place, Color color, float fatness, bool withDrop)
    {
        float pixelsPerUnit = place.Sharpness * place.Magnification;
        foreach (var (glyph, pen, size) in letters)
        {
            if (glyph.Field is not { } field)
                continue;

            float pixelsPerEm = size * pixelsPerUnit;
            var margin = new Vector2(MathF.Min(fatness + 1 / pixelsPerEm, DistanceField.Reach));
            var drop = new Vector2(0, withDrop ? DistanceField.Drop : 0);
            var inked = new Rect(
                (glyph.Ink.Min - margin - drop - field.Box.Min) / field.Box.Size,
                (glyph.Ink.Max + margin - field.Box.Min) / field.Box.Size);
            var box = new Rect(pen + field.Box.Min * size, pen + field.Box.Max * size);
            var brush = Brush.Letters(color, fatness, pixelsPerEm, withDrop);
            batch.Add(place, brush, box, batch.Atlas.RegionOf(field), inked);
        }
    }
}
