namespace Zorvane.Desktop;

/// <summary>
/// How far each texel lies from a letter's edge, which keeps it sharp at any size and any fatness. Red holds the
/// letter and green the letter together with its drop: a half on the edge, and more inside.
/// </summary>
public sealed class DistanceField
{
    /// <summary>How far from the edge, in ems, the field tells distances apart.</summary>
    public const float Reach = 0.22f;

    public const float Drop = DropTexels / TexelsPerEm;

    const float TexelsPerEm = 72;
    const int DropTexels = 5;

    readonly int width;
    readonly int height;

    public DistanceField(List<(Vector2 From, Vector2 To)> edges, Rect ink)
    {
        var corner = ink.Min - new Vector2(Reach, Reach + Drop);
        var span = (ink.Max + new Vector2(Reach) - corner) * TexelsPerEm;
        (width, height) = ((int)span.X + 2, (int)span.Y + 2);
        Box = new Rect(corner, corner + new Vector2(width - 1, height - 1) / TexelsPerEm);

        float[] squares = new float[width * height];
        bool[] crossed = new bool[width * height];
        Array.Fill(squares, float.MaxValue);
        foreach (var (from, to) in edges)
        {
            Approach(ToTexels(from), ToTexels(to), squares);
            Cross(ToTexels(from), ToTexels(to), crossed);
        }
        Raster = Encode(squares, crossed);
    }

    /// <summary>From the middle of the lower left texel to the middle of the upper right one, in ems.</summary>
    public Rect Box { get; }

    public Raster Raster { get; }

    Vector2 ToTexels(Vector2 point) => new Vector2(point.X - Box.Min.X, Box.Max.Y - point.Y) * TexelsPerEm;

    void Approach(Vector2 from, Vector2 to, float[] squares)
    {
        var reach = new Vector2(Reach * TexelsPerEm);
        var first = Vector2.Max(Vector2.Min(from, to) - reach, Vector2.Zero);
        var last = Vector2.Min(Vector2.Max(from, to) + reach, new Vector2(width - 1, height - 1));
        var along = to - from;
        var share = along / MathF.Max(along.LengthSquared(), 1e-9f);
        for (int y = (int)first.Y; y <= last.Y; y++)
        {
            for (int x = (int)first.X; x <= last.X; x++)
            {
                var offset = new Vector2(x, y) - from;
                var away = offset - along * Math.Clamp(Vector2.Dot(offset, share), 0, 1);
                squares[y * width + x] = MathF.Min(squares[y * width + x], away.LengthSquared());
            }
        }
    }

    // Marks the first texel to the right of the edge in each row; an odd number of marks on the left means inside.
    void Cross(Vector2 from, Vector2 to, bool[] crossed)
    {
        for (int y = (int)MathF.Ceiling(MathF.Min(from.Y, to.Y)); y < MathF.Max(from.Y, to.Y); y++)
            crossed[y * width + (int)MathF.Ceiling(float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y)))] ^= true;
    }

    Raster Encode(float[] squares, bool[] crossed)
    {
        byte[] pixels = new byte[4 * squares.Length];
        bool inside = false;
        for (int i = 0; i < squares.Length; i++)
        {
            inside ^= crossed[i];
            float share = MathF.Min(MathF.Sqrt(squares[i]) / (Reach * TexelsPerEm), 1);
            byte level = (byte)MathF.Round(127.5f * (inside ? 1 + share : 1 - share));
            int above = i - DropTexels * width;
            pixels[4 * i] = level;
            pixels[4 * i + 1] = above < 0 ? level : Math.Max(level, pixels[4 * above]);
        }
        return new Raster(width, height, pixels);
    }
}
