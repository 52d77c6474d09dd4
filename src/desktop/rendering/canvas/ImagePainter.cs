namespace Zorvane.Desktop;

/// <summary>Cuts an image into quads: whole, in nine slices, or as much of it as is filled.</summary>
sealed class ImagePainter(WidgetBatch batch)
{
    const int DensitiesPerDoubling = 4;

    // A punch swells a widget by less than this many doublings, and should not have its sprite drawn again.
    const float ToleratedSwell = 0.4f;

    // A sign that passes the camera would fill the atlas for the sake of a few frames. A sprite that is larger
    // than this by nature is a backdrop, and may swell as it likes. In canvas units.
    const float LargestSwell = 480;

    public void Paint(Image image, in Placement place)
    {
        var box = image.Bounds;
        if (box.Width <= 0 || box.Height <= 0 || image.FillAmount <= 0)
            return;

        if (image.Sprite is not { } sprite)
        {
            Whole(image, place, Brush.Flat(image.Color), box, default);
        }
        else if (sprite is SvgSprite drawing && drawing.Border != Vector4.Zero && !image.KeepsAspect && !IsPie(image))
        {
            Sliced(image, place, drawing, box);
        }
        else
        {
            float scale = MathF.Min(box.Width / sprite.Size.X, box.Height / sprite.Size.Y);
            if (image.KeepsAspect)
                box = Rect.Around(box.Center, sprite.Size * scale);
            var region = RegionOf(sprite, scale, place);
            Whole(image, place, Brush.Picture(image.Color), box, region);
        }
    }

    static bool IsPie(Image image) => image is { FillDirection: FillDirection.Clockwise, FillAmount: < 1 };

    static Rect FilledPart(Image image) => image.FillDirection == FillDirection.Up
        ? new Rect(0, 0, 1, image.FillAmount)
        : new Rect(0, 0, image.FillAmount, 1);

    /// <summary>Where a clock's hand meets the edge of the box, in shares of it.</summary>
    static Vector2 OnRim(float turns)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    // The size at rest is matched closely. What is animated only counts in doublings, so it asks for few rasters.
    Rect RegionOf(Sprite sprite, float restingScale, in Placement place)
    {
        float restingDensity = restingScale * place.Sharpness;
        float longSide = MathF.Max(sprite.Size.X, sprite.Size.Y);
        float room = longSide > LargestSwell ? float.MaxValue : LargestSwell / (restingScale * longSide);
        float animatedScale = MathF.Min(place.Magnification, MathF.Max(room, 1));
        float doublings = MathF.Ceiling(MathF.Log2(restingDensity) * DensitiesPerDoubling) / DensitiesPerDoubling
            + MathF.Ceiling(MathF.Log2(animatedScale) - ToleratedSwell);
        return batch.Atlas.RegionOf(sprite, MathF.Pow(2, doublings));
    }

    void Whole(Image image, in Placement place, in Brush brush, Rect box, Rect region)
    {
        if (!IsPie(image))
        {
            batch.Add(place, brush, box, region, FilledPart(image));
            return;
        }

        for (float from = 0; from < image.FillAmount; from += 0.25f)
        {
            var corner = OnRim(MathF.Min(from + 0.125f, image.FillAmount));
            var end = OnRim(MathF.Min(from + 0.25f, image.FillAmount));
            batch.Add(place, brush, box, region, [new Vector2(0.5f), OnRim(from), corner, end]);
        }
    }

    void Sliced(Image image, in Placement place, SvgSprite sprite, Rect box)
    {
        var (near, far) = (sprite.Border.AsVector2(), new Vector2(sprite.Border.Z, sprite.Border.W));
        var room = box.Size / ((near + far) * image.BorderScale);
        float squeeze = MathF.Min(1, MathF.Min(room.X, room.Y));
        float scale = image.BorderScale * squeeze;
        var region = RegionOf(sprite, image.BorderScale, place);

        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + near * scale, box.Max - far * scale, box.Max];
        ReadOnlySpan<Vector2> atlasCuts =
            [region.Min, region.At(near / sprite.Size), region.At(Vector2.One - far / sprite.Size), region.Max];
        var filledCorner = box.At(FilledPart(image).Max);
        for (int slice = 0; slice < 9; slice++)
        {
            var cell = Slice(cuts, slice);
            var shown = Vector2.Min(filledCorner, cell.Max) - cell.Min;
            if (shown.X > 0 && shown.Y > 0)
            {
                var part = new Rect(Vector2.Zero, shown / cell.Size);
                batch.Add(place, Brush.Picture(image.Color), cell, Slice(atlasCuts, slice), part);
            }
        }
    }

    static Rect Slice(ReadOnlySpan<Vector2> cuts, int index)
    {
        var (row, column) = Math.DivRem(index, 3);
        return new Rect(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }
}
