namespace Zorvane.Content;

/// <summary>Scenery is only ever seen from above the track, looking down it, so many of its faces can go.</summary>
static class Sight
{
    /// <summary>Lower than at noon, to light the faces that the player reads.</summary>
    public static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.45f, 0.76f, -0.5f));

    const float LowestEye = 7;
    const float HighestEye = 17;
    const float Farthest = 240;

    public static Shape Seen(this Shape shape) => shape.Keeping(FacesAnEye);

    /// <summary>The faces that a camera can see, and those that the sun needs for a shadow.</summary>
    public static Shape SeenOrSunlit(this Shape shape) =>
        shape.Keeping((place, normal) => Vector3.Dot(normal, ToSun) > 0 || FacesAnEye(place, normal));

    /// <summary>Keeps shaded sides from going dull.</summary>
    public static Shape Lifted(this Shape shape, float glow) =>
        shape.Map(vertex => vertex with { Glow = MathF.Max(vertex.Glow, glow) });

    static bool FacesAnEye(Vector3 place, Vector3 normal)
    {
        // The picture is narrow: what stands far to the side has left it long before the camera draws level.
        float nearest = MathF.Max(0, 1.5f * (MathF.Abs(place.X) - 2 * Roadway.HalfWidth));
        var bestEye = new Vector3(
            MathF.CopySign(Roadway.HalfWidth, normal.X),
            normal.Y > 0 ? HighestEye : LowestEye,
            place.Z - (normal.Z > 0 ? nearest : Farthest));
        return Vector3.Dot(normal, bestEye - place) > 0;
    }
}
