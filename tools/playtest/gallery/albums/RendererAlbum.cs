/*
 * Shoots two sheets through Showroom.Grid: one of materials and mesh features, one with a burst of
 * each particle shape. The things are passed as functions, so Grid makes them only if the picture
 * is wanted, and after its room's app has opened.
 */
using static Zorvane.Content.Shapes;

namespace Zorvane.Playtest;

/// <summary>One of each thing that the renderer can do, to judge a change to it by.</summary>
static class RendererAlbum
{
    static readonly SvgSprite Arrows = new("Arrows", new Vector2(128), """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
        <path d="M0 0H100V100H0Z" fill="#3ECF55"/><path d="M50 15L90 55V80L50 45 10 80V55Z" fill="#fff"/></svg>
        """);

    public static void Shoot(Photographer photographer)
    {
        // The run of 0.4 seconds outlasts the trail's 0.35, so the trail has its full length. At
        // 720 degrees a second that is 252 degrees of arc.
        Showroom.Grid(photographer, "materials", Materials, spacing: 4, seconds: 0.4f);
        Showroom.Grid(photographer, "particles", () => Enum.GetValues<ParticleShape>().Select(Burst), 5, seconds: 0.3f);
    }

    /// <summary>
    /// The ten things fill rows of four in the order listed, so a new one is best added at the end
    /// to keep the others in place.
    /// </summary>
    static IEnumerable<SceneObject> Materials()
    {
        var ball = Ball(1.2f, Palette.Red, 20).At(0, 1.2f, 0);
        var crate = Box(2, 2, 2, Palette.Blue, 0.25f, 2).Turned(0, 30, 0).At(0, 1, 0);
        // Stands on the camera's side of the crate, so that the crate is seen through it.
        var pane = Box(2.6f, 2.6f, 0.1f, Palette.Green.WithAlpha(0.4f)).At(0, 1.3f, -1.4f);
        var trail = new Trail { Seconds = 0.35f, Width = 0.8f, Color = Palette.Violet };
        // The scale of -1 mirrors the crate, which reverses the winding of its triangles, and its
        // uneven sides test the normals. The arrow sheet is raised by 0.05 to keep it out of the
        // floor's plane.
        return
        [
            ball.ToMesh().Shown(),
            crate.ToMesh().Shown(),
            Model(Ring(1, 0.35f, Palette.Gold, 24, 10).Turned(-40, 0, 0).At(0, 1.2f, 0)).Shown(),
            Model(ball.Painted(Palette.Grey).Rough(0.15f)).Shown(),
            Model(crate.Scaled(0.6f), pane).Shown(),
            crate.ToMesh().Shown(material: new Material { Tint = Color.White.WithAlpha(0.5f) }),
            ball.Glowing().ToMesh().Shown(),
            crate.ToMesh().Shown().Scaled(-1, 1.5f, 0.5f),
            Model(Sheet(3, 3, Color.White)).Shown(material: new Material { Texture = Arrows }).At(0, 0.05f, 0),
            new SceneObject("Orbit", new Spinner(0, 720, 0), new SceneObject("Comet", trail).At(1.4f, 1, 0)),
        ];
    }

    static SceneObject Burst(ParticleShape shape) =>
        new SceneObject("Burst", new ParticleEmitter(StyleOf(shape))).At(0, 2, 0);

    /// <summary>
    /// The picture is taken at 0.3 seconds, well inside the Life of 1, after the particles have had
    /// time to spread.
    /// </summary>
    static ParticleStyle StyleOf(ParticleShape shape) => new(shape)
    {
        Burst = 12,
        Life = 1,
        Speed = (5, 9),
        Drag = 3,
        Size = (0.5f, 1),
        Colors = [Palette.Orange, Palette.Blue, Palette.Pink],
    };
}
