using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>A stretch while it is laid out. It keeps props off the track, the conveyor and each other.</summary>
sealed class Plot(int kind)
{
    public const float Length = 40;
    public const float GroundY = -0.3f;
    public const int Left = -1;
    public const int Right = 1;

    const float Tall = 3;
    const float Lift = 0.15f;

    // Farther out, a shadow would fall outside the picture, or too far ahead to be drawn.
    const float ShadowReach = 24;

    readonly Random random = new(kind * 7919 + 17);
    readonly List<Shape> floor = [];
    readonly List<Shape> props = [];
    readonly List<Mover> movers = [];
    readonly List<(Vector2 Centre, float Radius)> taken = [];
    readonly List<(Vector2 Centre, float Radius)> clearings = [];

    public int Kind => kind;

    /// <summary>The side for this stretch's set piece; it alternates from kind to kind.</summary>
    public int Side => kind % 2 == 0 ? Right : Left;

    /// <summary>The ground's height at an x and a z.</summary>
    public Func<float, float, float> Height { get; set; } = (_, _) => GroundY;

    /// <summary>The x at a distance outwards from the verge. The conveyor takes room on the left.</summary>
    public static float Beside(int side, float distance) => side == Left ? -9.6f - distance : 6.9f + distance;

    public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    public T OneOf<T>(params ReadOnlySpan<T> items) => items[random.Next(items.Length)];

    /// <summary>Adds ground, kerbs and markings, which cast no shadow.</summary>
    public void Lay(params IEnumerable<Shape> shapes) => floor.AddRange(shapes);

    /// <summary>Adds props that are already in their place.</summary>
    public void Add(params IEnumerable<Shape> shapes) => props.AddRange(shapes);

    /// <summary>
    /// Stands a prop with its nearest point a distance from the verge, and tells where its origin went. Props are
    /// made for the right side, where the track lies towards -x, and are mirrored for the left.
    /// </summary>
    public Vector3 Put(Shape prop, int side, float distance, float z)
    {
        var bounds = prop.ToMesh();
        float x = Beside(side, distance - bounds.Min.X);
        var place = new Vector3(x, Height(x, z), z);
        taken.Add((new Vector2(x + side * bounds.Center.X, z + bounds.Center.Z), Footprint(bounds)));
        props.Add(prop.Scaled(side, 1, 1).At(place));
        return place;
    }

    /// <summary>Puts a prop, and keeps tall things from being strewn between it and the camera.</summary>
    public Vector3 Feature(Shape prop, int side, float distance, float z)
    {
        var place = Put(prop, side, distance, z);
        clearings.Add((new Vector2(Beside(side, distance), z - 5), 3));
        return place;
    }

    public void Animate(Shape shape, Vector3 place, Movement movement) =>
        movers.Add(new Mover(shape.Lifted(Lift).ToMesh(), place, movement));

    /// <summary>Strews props over both sides, each sized by chance. One that finds no room is left out.</summary>
    public void Scatter(int count, float near, float far, Func<Shape> prop, bool turn = true)
    {
        for (int i = 0; i < count; i++)
        {
            int side = i % 2 == 0 ? Left : Right;
            var shape = prop().Scaled(Between(0.85f, 1.2f)).Turned(0, turn ? Between(0, 360) : 0, 0);
            var bounds = shape.ToMesh();
            for (int attempt = 0; attempt < 10; attempt++)
            {
                float distance = Between(near, far);
                float z = Between(1, Length - 1);
                var centre = new Vector2(Beside(side, distance + bounds.Size.X / 2), z);
                if (Meets(taken, centre, bounds) || (bounds.Max.Y > Tall && Meets(clearings, centre, bounds)))
                    continue;
                Put(shape, side, distance, z);
                break;
            }
        }
    }

    /// <summary>Strews things low enough to grow right behind the kerbs, beside the conveyor too.</summary>
    public void Fringe(int count, Func<Shape> sprig) => Lay(Row(count, i =>
        sprig().Turned(0, Between(0, 360), 0).At(Between(7.1f, 10) * (i % 2 == 0 ? Left : Right), GroundY, 0)));

    /// <summary>Edges both sides of the track with a row of pieces, each made about the kerb's centre line.</summary>
    public void Kerbs(int count, Func<int, Shape> piece) =>
        Lay(Row(count, i => piece(i).At(Roadway.HalfWidth + 0.35f, GroundY, 0).Paired()));

    /// <summary>Strews flat marks over the track, between two distances from its centre line.</summary>
    public void Mark(int count, float near, float far, Func<Shape> mark)
    {
        for (int i = 0; i < count; i++)
        {
            // Each has a slice of the stretch to itself, so that no two fight over the same pixels.
            float z = (i + Between(0.3f, 0.7f)) * Length / count;
            float x = Between(near, far) * (i % 2 == 0 ? Left : Right);
            floor.Add(mark().Turned(0, Between(0, 360), 0).At(x, Roadway.MarkingY, z));
        }
    }

    /// <summary>Pieces at even steps along the whole stretch.</summary>
    public static Shape Row(int count, Func<int, Shape?> piece) =>
        Group(Enumerable.Range(0, count).Select(i => piece(i)?.At(0, 0, (i + 0.5f) * Length / count)));

    public Stretch ToStretch()
    {
        var standing = Group(props).Lifted(Lift);
        var backRows = standing.Keeping((place, _) => MathF.Abs(place.X) > ShadowReach);
        var frontRows = standing.Keeping((place, _) => MathF.Abs(place.X) <= ShadowReach);
        return new Stretch(Model(Group([.. floor, backRows]).Seen()), Model(frontRows.SeenOrSunlit()), [.. movers]);
    }

    // Crowns and eaves may overlap a little.
    static float Footprint(Mesh bounds) => MathF.Max(bounds.Size.X, bounds.Size.Z) * 0.4f;

    static bool Meets(List<(Vector2 Centre, float Radius)> circles, Vector2 centre, Mesh bounds) =>
        circles.Exists(circle => Vector2.Distance(circle.Centre, centre) < circle.Radius + Footprint(bounds));
}
