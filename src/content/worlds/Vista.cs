using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>
/// What stands on the horizon, placed as seen from a camera at z = 0: some 230 away, the picture reaches 75 to each
/// side and 42 up, and the HUD leaves most room about x = -55. The fog would swallow it whole, so it is drawn without
/// and has its haze painted on.
/// </summary>
sealed class Vista(Color fog)
{
    const float MistHeight = 9;

    // The camera is never farther than this from the eye, so a face that turns away by more is never seen.
    const float Margin = 12;

    static readonly Vector3 Eye = new(0, 12, 0);
    static readonly Material Clear = new() { IgnoresFog = true };

    readonly List<Shape> shapes = [];
    readonly List<Mover> movers = [];

    Mesh? mesh;

    // The preloader and the game may ask at once; both keep the one built first.
    Mesh Mesh => mesh ?? FirstBuilt.Keep(ref mesh, Built());

    /// <summary>Adds shapes that rise out of the ground mist and keep a share of haze above it.</summary>
    public void Add(float haze, params IEnumerable<Shape> standing) => shapes.Add(Group(standing).Map(vertex =>
        Hazed(vertex, float.Lerp(1, haze, Math.Clamp(vertex.Position.Y / MistHeight, 0, 1)))));

    /// <summary>Adds shapes that no mist reaches.</summary>
    public void Hang(params IEnumerable<Shape> floating) => shapes.AddRange(floating);

    public void Animate(float haze, Shape shape, Vector3 place, Movement movement) =>
        movers.Add(new Mover(shape.Map(vertex => Hazed(vertex, haze)).ToMesh(), place, movement));

    public SceneObject Declare() => new("Horizon",
        [new MeshRenderer(Mesh, Clear) { CastsShadow = false }, .. movers.Select(mover => mover.Declare(Clear))]);

    Mesh Built() => Model(Group(shapes)
        .Keeping((place, normal) => Vector3.Dot(normal, Eye - place) > -Margin * normal.Length()));

    Vertex Hazed(Vertex vertex, float haze) => vertex with
    {
        Color = Color.Lerp(Color.Unpack(vertex.Color), fog, haze).Pack(),
        Glow = MathF.Max(vertex.Glow, haze),
    };
}
