namespace Zorvane.Engine;

/// <summary>A smooth closed curve through points, measured by arc length. Apps may share it.</summary>
public sealed class SplinePath
{
    const int SamplesPerSpan = 16;

    readonly Vector3[] points;
    readonly float[] distances;

    public SplinePath(params ReadOnlySpan<Vector3> points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 3);
        this.points = [.. points];
        distances = new float[points.Length * SamplesPerSpan + 1];
        for (int i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(Sample(i - 1).Point, Sample(i).Point);
        ArgumentOutOfRangeException.ThrowIfZero(Length);
    }

    public float Length => distances[^1];

    /// <summary>The same shape, grown or shrunk about the origin to a length.</summary>
    public SplinePath WithLength(float length) => new([.. points.Select(point => point * (length / Length))]);

    /// <summary>The point and the unit direction at a distance from the first point, any number of laps on.</summary>
    public (Vector3 Point, Vector3 Direction) At(double distance)
    {
        float along = (float)Wrap(distance);
        int found = Array.BinarySearch(distances, along);
        int before = Math.Min(found >= 0 ? found : ~found - 1, distances.Length - 2);
        float gap = distances[before + 1] - distances[before];
        var (point, slope) = Sample(before + (gap > 0 ? (along - distances[before]) / gap : 0));
        return (point, slope == Vector3.Zero ? Vector3.UnitZ : Vector3.Normalize(slope));
    }

    internal double Wrap(double distance) => distance - Length * Math.Floor(distance / Length);

    // Catmull-Rom: each span is a cubic whose end slopes come from the neighbouring points.
    (Vector3 Point, Vector3 Slope) Sample(float sample)
    {
        int span = (int)(sample / SamplesPerSpan);
        float t = sample / SamplesPerSpan - span;
        var (before, from, to, after) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
        var linear = (to - before) / 2;
        var cubic = (after - before + 3 * (from - to)) / 2;
        var square = to - from - linear - cubic;
        return (from + t * (linear + t * (square + t * cubic)), linear + t * (2 * square + 3 * t * cubic));
    }

    Vector3 Point(int index) => points[(index + points.Length) % points.Length];
}
