/*
 * Builds a tower from one fixed mesh for the lower courses and a template for the loose layer on
 * top, and hands both to a BarObject along with the health and the materials. The fixed courses
 * and the loose bricks share the same wedge shape and the same seat formula, so a change to the
 * radius or the course height moves them together. A loose brick stays kinematic until its body is
 * released, and Crumbling then shrinks it.
 */
using static Zorvane.Content.Shapes;
using static Zorvane.Content.TrackParts;

namespace Zorvane.Content;

/// <summary>A round tower whose bricks evolve the weapon. Its health is the damage that clears one layer.</summary>
public sealed record BarPiece(Lane Lane, float Health) : MovablePiece
{
    const int BricksPerLayer = 10;
    const int Courses = 3;
    const float Radius = 1.65f;
    const float BrickDepth = 0.85f;
    const float CourseHeight = 0.66f;
    const float PlinthHeight = 0.3f;
    /// <summary>
    /// The top of the fixed courses: 0.3 + 3 * 0.66 = 2.28.
    /// </summary>
    const float TopY = PlinthHeight + Courses * CourseHeight;

    static readonly Material[] Colors =
        [.. new[] { Palette.Violet, Palette.Cyan, Palette.Pink, Palette.Lime, Palette.Orange }.Select(Tinted)];

    static Mesh Brick => field ??= Model(Wedge(0.85f));

    /// <summary>
    /// Built on first use and then shared by all bars. Each course is turned 18 degrees further
    /// than the one below, half of a brick's 36, so the joints are staggered.
    /// </summary>
    static Mesh Tower => field ??= Model(
        Group(Enumerable.Range(0, Courses).Select(course => Wedge(CourseHeight - 0.03f).At(Seat(course + 0.5f))
            .Around(BricksPerLayer).Turned(0, (course + 1) * 180f / BricksPerLayer, 0))),
        Cylinder(Radius - 0.3f, TopY - 0.1f, new Color(0.55f, 0.55f, 0.65f), BricksPerLayer).At(0, TopY / 2, 0));

    public override SceneObject Declare(int era)
    {
        var bar = new BarObject
        {
            health = Health,
            brickMaterials = Colors,
            topBricksPrefab = new Template(Layer),
            middleBrickMeshRenderer = new MeshRenderer(Tower),
            baseCollider = Footprint(2 * Radius, TopY + 1, 2 * Radius),
        };
        return new SceneObject("Bar", new Noise(Tags.Bullet, Audio.GateBrick), bar, bar.baseCollider,
            Slide(SlideSpeed, (int)Lane.Right),
            Plinth(Radius + 0.2f),
            new SceneObject("Tower", bar.middleBrickMeshRenderer).As(out bar.middleBricks),
            new SceneObject("Layers").AsTransform(out bar.root),
            Emblem(Icons.Weapon, 2.1f).At(0, 1.3f, -Radius - 0.55f).Turned(20, 0, 0))
            .At((int)Lane, 0, 0).OpenToSkills(bar, front: Radius - 0.5f);
    }

    // Unlike other debris these bricks knock each other about, or they would all fly straight up.
    static SceneObject Layer()
    {
        var bricks = new TopBricks();
        var layer = new SceneObject("Layer", bricks);
        for (int i = 0; i < BricksPerLayer; i++)
        {
            // The bar turns each layer by three quarters, which brings the first brick round to face the runner.
            float angle = i * 360f / BricksPerLayer - 90;
            // Kinematic bodies hold the layer together. Crumbling also reads this flag as the sign
            // that the brick has not broken off yet.
            var piece = new BarObjectPiece { rb = new RigidBody { IsKinematic = true }, meshRenderer = new(Brick) };
            // Seat and brick turn by the same angle, so each brick faces outward. At course 3.66
            // the centre is at about 2.72, which puts the underside of a 0.85 high brick just
            // above TopY.
            layer.With(new SceneObject("Brick", piece.meshRenderer, piece.rb, piece, new Crumbling(piece.rb))
                .At(Vector3.Transform(Seat(Courses + 0.66f), Euler.Rotation(0, angle, 0))).Turned(0, angle, 0));
            bricks.sawPieces.Add(piece);
        }
        return layer;
    }

    /// <summary>
    /// The centre of a brick at the front of the ring, before it is turned about the axis. Course
    /// 0.5 is the middle of the lowest one, at a height of 0.63.
    /// </summary>
    static Vector3 Seat(float course) => new(0, PlinthHeight + course * CourseHeight, Radius - BrickDepth / 2);

    static Shape Wedge(float height)
    {
        const float Half = BrickDepth / 2;
        // Half a brick's width per unit of radius. The tangent of 18 degrees would close the ring
        // of ten exactly, and the 0.95 leaves narrow gaps. The half widths come to about 0.25
        // inside and 0.51 outside.
        float spread = float.TanPi(1f / BricksPerLayer) * 0.95f;
        var (inner, outer) = ((Radius - BrickDepth) * spread, Radius * spread);
        return Extrude(default, height, 0.08f, (-inner, -Half), (inner, -Half), (outer, Half), (-outer, Half))
            .Forward().Shaded(new Color(0.8f, 0.8f, 0.86f), Color.White).Glowing(0.2f);
    }

    /// <summary>Shrinks a brick as it breaks off: whole layers of them would wall off the track ahead.</summary>
    sealed class Crumbling(RigidBody body) : Component, IUpdate
    {
        public void Update()
        {
            if (body.IsKinematic)
                return;
            Transform.ScaleTo(0.62f, 0.25f);
            // Stops the updates, so the shrinking is started once and not anew on every frame.
            Enabled = false;
        }
    }
}

public static partial class TrackPlan
{
    public static BarPiece Bar(Lane lane, float health = 1) => new(lane, health);
}
