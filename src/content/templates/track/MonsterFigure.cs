/*
 * Builds the monster's body from shared meshes and a given skin, and the animations that move it.
 * The constructor puts the parts together first, storing their transforms, and then makes the
 * Animator, whose states move those transforms. Each state gets its arm movement from Waving and
 * adds its own on top. The face looks towards negative z.
 */
using static Zorvane.Content.Shapes;
using static Zorvane.Content.TrackParts;

namespace Zorvane.Content;

/// <summary>A round, one-eyed monster that faces the runner, and all the ways in which it moves.</summary>
sealed class MonsterFigure
{
    static readonly Color Shade = new(0.82f, 0.76f, 0.86f);

    readonly Transform body;
    readonly Transform[] feet = new Transform[2];
    readonly Transform[] arms = new Transform[2];

    public MonsterFigure(Material skin)
    {
        // Has to run before the animator is made: the out arguments here set body, feet and arms,
        // which the states take as their targets.
        Root = new SceneObject("Figure", Foot(0), Foot(1),
            Hide.Shown("Body", skin).With(Shadowless(Face), Arm(0), Arm(1)).At(0, 0.45f, 0).AsTransform(out body));

        // Its own left is the runner's right.
        Animator = new Animator(
            Idle(), Walk("WalkLeft", heading: -32), Walk("WalkRight", heading: 32), Flinch(), Die());

        SceneObject Foot(int i) => new SceneObject("Foot", Shadowless(Paw, skin))
            .At(Side(i) * 0.62f, 0.26f, -0.2f).AsTransform(out feet[i]);

        SceneObject Arm(int i) => new SceneObject("Arm", Shadowless(Limb, skin))
            .At(Side(i) * 1.1f, 1.3f, -0.1f).Turned(0, 0, Side(i) * 50).AsTransform(out arms[i]);
    }

    public SceneObject Root { get; }

    public Animator Animator { get; }

    static Mesh Hide => field ??= Model(
        Ball(1.25f, default, 14).Scaled(1, 1.05f, 0.9f).At(0, 1.25f, 0).Shaded(Shade, Color.White).Glowing(0.5f));

    // Tipped back, as the camera looks down on it.
    static Mesh Face => field ??= Model(Group(
        Ball(0.6f, Color.White, 12).Scaled(1, 1, 0.6f).Glowing(0.7f).At(0, 0.22f, -0.95f),
        Ball(0.29f, Palette.Ink, 8).Scaled(1, 1, 0.5f).At(0, 0.17f, -1.24f),
        Ball(0.09f, Color.White, 5).Glowing().At(-0.1f, 0.29f, -1.36f),
        Box(0.62f, 0.18f, 0.3f, Palette.Ink).At(0.27f, 0, 0).Turned(0, 0, 16).Paired().At(0, 0.68f, -1.08f),
        Ball(0.5f, Palette.Ink, 8).Scaled(1.1f, 0.42f, 0.5f).At(0, -0.58f, -0.84f),
        Cone(0.13f, 0.3f, Color.White, 5).Glowing(0.6f).At(0.26f, -0.52f, -1.08f).Paired(),
        Tube(Bend(2, new(0.65f, 0.9f, -0.2f), new(1.05f, 1.3f, -0.3f), new(1, 1.8f, -0.4f)),
            0.28f, Palette.Cream, 6, 0.05f)
            .Paired()).Turned(16, 0, 0).At(0, 1.3f, 0));

    static Mesh Paw => field ??= Model(Ball(0.45f, Shade, 8).Scaled(1, 0.62f, 1.4f));

    static Mesh Limb => field ??=
        Model(Tube([default, new(0, -0.75f, 0)], 0.2f, Shade.Lighter(0.5f), 6, endRadius: 0.3f));

    static int Side(int index) => 2 * index - 1;

    /// <summary>
    /// One full swing while phase goes from 0 to 1: 0 at the start, 1 at 0.25, -1 at 0.75 and 0
    /// again at the end, so that a looping state has no jump.
    /// </summary>
    static float Wave(float phase) => float.SinPi(2 * phase);

    AnimationState Idle() => Waving(new AnimationState("Idle", 1.1f) { Loops = true, IsDefault = true }, 14)
        .Scale(body, phase => Vector3.One + new Vector3(-0.03f, 0.05f, -0.03f) * Wave(phase));

    /// <summary>
    /// Root holds the heading while the body rocks, so the two turns act on different transforms.
    /// Abs makes two hops of one wave, one to each foot's step, as the feet run half a cycle apart.
    /// </summary>
    AnimationState Walk(string name, float heading) => Waving(new AnimationState(name, 0.55f) { Loops = true }, 28)
        .Turn(Root.Transform, _ => new Vector3(0, heading, 0))
        .Turn(body, phase => new Vector3(0, 0, 8 * Wave(phase)))
        .Move(body, phase => Vector3.UnitY * (0.16f * MathF.Abs(Wave(phase))))
        .Move(feet[0], phase => Stride(phase + 0.5f))
        .Move(feet[1], Stride);

    /// <summary>
    /// The foot is lifted in the first half of the phase, while z goes from 0.35 to -0.35, the way
    /// the monster faces. In the second half it slides back along the ground.
    /// </summary>
    static Vector3 Stride(float phase) => new(0, 0.4f * MathF.Max(Wave(phase), 0), 0.35f * Wave(phase + 0.25f));

    AnimationState Flinch() => Waving(new AnimationState("Hit", 0.32f) { BlendSeconds = 0.03f }, 70)
        .Turn(body, (0, default), (0.25f, new(24, 0, 0)), (1, default))
        .Scale(body, (0, Vector3.One), (0.25f, new(1.2f, 0.8f, 1.1f)), (0.6f, new(0.94f, 1.08f, 1)), (1, Vector3.One));

    /// <summary>
    /// The fall is over by 0.4 of the time and the shrinking starts at 0.6, so the monster is seen
    /// lying first. Holds keeps it at its tiny last size.
    /// </summary>
    AnimationState Die() => Waving(new AnimationState("Die", 0.9f) { Holds = true }, 80)
        .Move(Root.Transform, (0, default), (0.2f, new(0, 1.8f, 1)), (0.45f, new(0, 0.9f, 2)), (1, new(0, 0.2f, 2.6f)))
        .Turn(Root.Transform, (0, default), (0.4f, new(85, 0, 0)))
        .Scale(Root.Transform, (0.6f, Vector3.One), (1, new(0.01f)));

    AnimationState Waving(AnimationState state, float degrees) => state
        .Turn(arms[0], phase => new Vector3(0, 0, -degrees * Wave(phase)))
        .Turn(arms[1], phase => new Vector3(0, 0, degrees * Wave(phase)));
}
